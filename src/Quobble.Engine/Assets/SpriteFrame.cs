using Quobble.Engine.Assets.Art;
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets;

/// <summary>
/// One still image. Its size is known at once; it is only painted, and given a place in a texture, when
/// <see cref="Texture"/> or <see cref="Source"/> is first read, so a game without a window never paints.
/// </summary>
public sealed class SpriteFrame
{
    private readonly Func<PackedImage> paint;
    private readonly FrameGroup group;
    private readonly int place;
    private PackedImage? image;
    private Patch? patch;

    internal SpriteFrame(int width, int height, Func<PackedImage> paint, FrameGroup group) =>
        (Width, Height, this.paint, this.group, place) = (width, height, paint, group, group.Join());

    /// <summary>In art pixels.</summary>
    public int Width { get; }

    /// <summary>In art pixels.</summary>
    public int Height { get; }

    public Texture Texture => Placed.Texture;
    public PixelRect Source => Placed.Source;

    private Patch Placed => patch ?? LazyInitializer.EnsureInitialized(ref patch, () => group.Place(place, Paint()));

    /// <summary>Paints it unless that is done. A thread never waits for another: at worst both paint the same picture.</summary>
    public PackedImage Paint() => LazyInitializer.EnsureInitialized(ref image, paint);

    internal bool IsPainted => Volatile.Read(ref image) is not null;

    /// <summary>A copy of the packed colours, top row first.</summary>
    public uint[] ReadPixels()
    {
        var pixels = new uint[Width * Height];
        Paint().Unpack(pixels);
        return pixels;
    }
}
