using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>Frames of one size that are kept side by side: the first time one of them is drawn, room is made for all.</summary>
internal sealed class FrameGroup(Atlas atlas)
{
    private readonly Lock reserving = new();
    private Atlas.Slot[]? slots;
    private int count;

    /// <summary>A new frame's place among the others. All join before any is drawn.</summary>
    public int Join() => Interlocked.Increment(ref count) - 1;

    public Patch Place(int index, PackedImage image)
    {
        lock (reserving)
            slots ??= atlas.Reserve(image.Width, image.Height, count);
        return slots[index].Hold(image);
    }
}
