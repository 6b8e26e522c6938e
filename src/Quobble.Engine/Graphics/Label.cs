using Quobble.Engine.Assets;

namespace Quobble.Engine.Graphics;

/// <summary>Text in the bitmap font. It may hold line breaks and <see cref="ColorCode"/>s.</summary>
public sealed class Label(string text = "") : Renderer
{
    /// <summary>The room a character takes at the ordinary size, in units.</summary>
    public const int CharWidth = BitmapFont.CellWidth * Screen.PixelSize;
    public const int CharHeight = BitmapFont.CellHeight * Screen.PixelSize;

    /// <summary>In pixels of the font.</summary>
    private static readonly Vector2 PlateMargin = new(4, 1);

    private readonly TextLayout layout = new();
    private (string? Text, int Columns) arrangedFor;
    private TextAlign? align;

    /// <summary>Reads back exactly as it was set.</summary>
    public string Text { get; set; } = text;

    /// <summary>The text without its colour codes.</summary>
    public string PlainText => ColorCode.Strip(Text);

    /// <summary>Units to a pixel of the font.</summary>
    public float PixelSize { get; set; } = Screen.PixelSize;

    /// <summary>Lines break between words to stay within this many units; 0 breaks none.</summary>
    public float WrapWidth { get; set; }

    /// <summary>Extra units between lines.</summary>
    public float LineGap { get; set; }

    /// <summary>Which spot of the whole block sits on the node; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>How lines lie within the block. It follows the anchor until set.</summary>
    public TextAlign Align
    {
        get => align ?? (TextAlign)MathF.Round(Anchor.X * 2);
        set => align = value;
    }

    /// <summary>A one-pixel edge that keeps the text readable over a picture.</summary>
    public Color? Outline { get; set; }

    /// <summary>A plate behind the block, for a text over a busy picture.</summary>
    public Color? Plate { get; set; }

    public int LineCount => Arranged.Lines.Count;
    public float Width => Arranged.Columns * Cell.X;
    public float Height => LineCount * (Cell.Y + LineGap) - LineGap;
    public Vector2 Size => new(Width, Height);

    public override Rect LocalBounds => new(-Anchor.X * Width, -Anchor.Y * Height, Width, Height);

    private Vector2 Cell => new Vector2(BitmapFont.CellWidth, BitmapFont.CellHeight) * PixelSize;

    private TextLayout Arranged
    {
        get
        {
            var wanted = (Text, WrapWidth > 0 ? Math.Max(1, (int)(WrapWidth / Cell.X)) : int.MaxValue);
            if (wanted != arrangedFor)
                layout.Arrange(Text, wanted.Item2);
            arrangedFor = wanted;
            return layout;
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Plate is { } plate && Text != "")
        {
            var area = Rect.Around(LocalBounds.Center, Size + 2 * PixelSize * PlateMargin);
            painter.Draw(World.Art.White.Frames[0], area, plate with { A = plate.A * Alpha });
        }
        if (Outline is { } edge)
        {
            for (var cell = 0; cell < 9; cell++)
                if (cell != 4)
                    DrawLines(painter, new Vector2(cell % 3 - 1, cell / 3 - 1) * PixelSize, edge);
        }
        DrawLines(painter, Vector2.Zero, null);
    }

    private void DrawLines(Painter painter, Vector2 offset, Color? onlyColor)
    {
        var (block, cell) = (LocalBounds.Moved(offset), Cell);
        var bottom = block.Top - cell.Y;
        foreach (var (start, length) in layout.Lines)
        {
            var left = block.Left + (block.Width - length * cell.X) * (int)Align / 2;
            for (var i = 0; i < length; i++)
            {
                var (character, coded) = layout.Glyphs[start + i];
                var color = (onlyColor ?? coded) is { } own ? own with { A = own.A * Alpha } : Color;
                if (character != ' ')
                    painter.Draw(
                        World.Art.Font.Glyph(character),
                        new Rect(left + i * cell.X, bottom, cell.X, cell.Y),
                        color
                    );
            }
            bottom -= cell.Y + LineGap;
        }
    }
}
