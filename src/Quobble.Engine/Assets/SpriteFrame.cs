using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets;

/// <summary>
/// One still image. Its size is known at once; it is only painted, and given a place in a texture, when
/// <see cref="Texture"/> or <see cref="Source"/> is first read, so a game without a window never paints.
/// </summary>
public sealed class SpriteFrame
{
    private readonly Lazy<(Texture Texture, PixelRect Source)> placed;

    /// <summary>A frame that shows part of an existing texture.</summary>
    public SpriteFrame(Texture texture, PixelRect source)
        : this(source.Width, source.Height, () => (texture, source)) { }

    internal SpriteFrame(int width, int height, Func<(Texture, PixelRect)> place)
    {
        Width = width;
        Height = height;
        placed = new(place);
    }

    /// <summary>In art pixels.</summary>
    public int Width { get; }

    /// <summary>In art pixels.</summary>
    public int Height { get; }

    public Texture Texture => placed.Value.Texture;
    public PixelRect Source => placed.Value.Source;

    /// <summary>The packed colour at a pixel counted from the frame's top left.</summary>
    public uint PixelAt(int x, int y) => Texture.Pixels[(Source.Y + y) * Texture.Width + Source.X + x];
}
