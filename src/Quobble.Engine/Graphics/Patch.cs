namespace Quobble.Engine.Graphics;

/// <summary>An image at its place in a texture.</summary>
public sealed record Patch(Texture Texture, int Left, int Top, PackedImage Image)
{
    /// <summary>The edge pixels are repeated outwards, so that a stretched image never picks up its neighbour.</summary>
    public const int Border = 1;

    public PixelRect Source => new(Left + Border, Top + Border, Image.Width, Image.Height);
    public PixelRect WithBorder => new(Left, Top, Image.Width + 2 * Border, Image.Height + 2 * Border);
}
