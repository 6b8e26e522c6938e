using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>What a shape is filled with: one colour, or a colour for each pixel of the box around the shape.</summary>
internal sealed class Paint
{
    private readonly Func<int, int, PixelRect, byte>? pattern;

    public Paint(byte colour) => Colour = colour;

    public Paint(Func<int, int, PixelRect, byte> pattern) => this.pattern = pattern;

    /// <summary>Null for a pattern.</summary>
    public byte? Colour { get; }

    public byte At(int x, int y, PixelRect box) => pattern?.Invoke(x, y, box) ?? Colour.GetValueOrDefault();
}
