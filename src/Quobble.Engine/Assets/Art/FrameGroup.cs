using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>Frames of one size that are kept side by side: the first time one of them is drawn, room is made for all.</summary>
internal sealed class FrameGroup(Atlas atlas)
{
    private readonly Lock placing = new();
    private Atlas.Slot[]? slots;
    private Patch?[] placed = [];
    private int count;

    /// <summary>A new frame's place among the others. All join before any is drawn.</summary>
    public int Join() => Interlocked.Increment(ref count) - 1;

    /// <summary>The frame's picture in its slot. Two threads drawing it at once get the same patch.</summary>
    public Patch Place(int index, PackedImage image)
    {
        lock (placing)
        {
            if (slots is null)
                (slots, placed) = (atlas.Reserve(image.Width, image.Height, count), new Patch?[count]);
            if (index >= slots.Length)
                throw new InvalidOperationException("A frame joined its group after the group was given room.");
            return placed[index] ??= slots[index].Hold(image);
        }
    }
}
