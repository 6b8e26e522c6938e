namespace Quobble.Engine.Graphics;

/// <summary>A part of a texture, from its top left. Fractions let a clipped sprite end inside a pixel.</summary>
public readonly record struct TexelRect(float X, float Y, float Width, float Height)
{
    public static TexelRect Whole(ITexture texture) => new(0, 0, texture.Width, texture.Height);

    public static implicit operator TexelRect(PixelRect area) => new(area.X, area.Y, area.Width, area.Height);
}
