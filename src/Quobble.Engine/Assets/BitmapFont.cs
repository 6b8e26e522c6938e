namespace Quobble.Engine.Assets;

/// <summary>The monospaced font: a white glyph for each printable ASCII character, to be tinted when drawn.</summary>
public sealed class BitmapFont
{
    /// <summary>A glyph's size in art pixels, the gap to its right and the room for descenders included.</summary>
    public const int CellWidth = 6;
    public const int CellHeight = 10;

    /// <summary>Capitals fill the rows from <see cref="CapTop"/> down to just above <see cref="Baseline"/>.</summary>
    public const int CapTop = 1;
    public const int Baseline = 8;

    internal const char First = ' ';
    internal const char Last = '~';

    private readonly IReadOnlyList<SpriteFrame> glyphs;

    internal BitmapFont(IReadOnlyList<SpriteFrame> glyphs) => this.glyphs = glyphs;

    public static bool Has(char character) => character is >= First and <= Last;

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    public SpriteFrame Glyph(char character) => glyphs[(Has(character) ? character : '?') - First];
}
