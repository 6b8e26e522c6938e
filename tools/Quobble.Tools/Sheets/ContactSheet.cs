/*
 * Flows sprites into rows from left to right and rows into pages, and yields a page when the next
 * sprite would run off its foot. Lay measures a sprite and notes its rectangle; Draw later paints
 * the label and frames into it. Measure and Draw both rely on Cell and Columns, so a change to the
 * spacing must reach both or frames will leave their rectangle. Pages are drawn as the caller asks
 * for them.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;

namespace Quobble.Tools.Sheets;

/// <summary>Lays sprites out like words on pages, each with its name above its frames. Sizes are in screen pixels.</summary>
internal sealed class ContactSheet(BitmapFont font, int scale)
{
    private const int PageWidth = 1860;
    private const int PageHeight = 1660;
    private const int Gap = 10;
    private const int FrameGap = 2;
    private const int LabelScale = 2;
    private const int LabelHeight = BitmapFont.CellHeight * LabelScale + FrameGap;

    /// <summary>A middle tone, against which both outlines and highlights show.</summary>
    private static readonly uint Backing = Color.FromBytes(92, 104, 100).Packed;

    /// <summary>
    /// Needs at least one sprite, because the last page is drawn whatever it holds and Draw takes a
    /// maximum over its items.
    /// </summary>
    public IEnumerable<SheetImage> Lay(IEnumerable<SpriteSheet> sprites)
    {
        var placed = new List<(SpriteSheet Sprite, PixelRect Area)>();
        var (x, y, bottom) = (Gap, Gap, 0);
        foreach (var sprite in sprites)
        {
            var (width, height) = Measure(sprite);
            // The test for x > Gap keeps a sprite wider than the page from wrapping for ever: it
            // gets a row of its own and the image grows to fit. The test on y below does the same
            // for height.
            if (x > Gap && x + width > PageWidth)
                (x, y) = (Gap, bottom + Gap);
            if (y > Gap && y + height > PageHeight)
            {
                yield return Draw(placed);
                placed.Clear();
                (x, y, bottom) = (Gap, Gap, 0);
            }
            placed.Add((sprite, new(x, y, width, height)));
            x += width + Gap;
            bottom = Math.Max(bottom, y + height);
        }
        yield return Draw(placed);
    }

    private static string Label(SpriteSheet sprite) => sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..];

    private (int Width, int Height) Cell(SpriteSheet sprite) =>
        (sprite.Width * scale + FrameGap, sprite.Height * scale + FrameGap);

    /// <summary>
    /// As many cells as fit across the page, but no more than there are frames. At scale 3 a sprite
    /// 32 wide has cells of 98, so 18 fit: 7 frames take 7 columns and 40 take 18. A sprite must
    /// have a frame, or the bounds of Clamp cross and it throws.
    /// </summary>
    private int Columns(SpriteSheet sprite) =>
        Math.Clamp((PageWidth - Gap) / Cell(sprite).Width, 1, sprite.Frames.Count);

    private (int Width, int Height) Measure(SpriteSheet sprite)
    {
        var (cell, columns) = (Cell(sprite), Columns(sprite));
        // Rounds up, so that a part-filled row counts: 40 frames in 18 columns need 3 rows.
        var rows = (sprite.Frames.Count + columns - 1) / columns;
        var label = Label(sprite).Length * BitmapFont.CellWidth * LabelScale;
        return (Math.Max(label, columns * cell.Width), LabelHeight + rows * cell.Height);
    }

    private SheetImage Draw(List<(SpriteSheet Sprite, PixelRect Area)> placed)
    {
        var image = new SheetImage(
            placed.Max(item => item.Area.Right) + Gap,
            placed.Max(item => item.Area.Bottom) + Gap
        );
        foreach (var (sprite, area) in placed)
        {
            foreach (var (index, letter) in Label(sprite).Index())
                image.Draw(font.Glyph(letter), area.X + index * BitmapFont.CellWidth * LabelScale, area.Y, LabelScale);
            var (cell, columns) = (Cell(sprite), Columns(sprite));
            foreach (var (index, frame) in sprite.Frames.Index())
            {
                // Frames fill a row before the next begins: with 18 columns, frame 20 lands in
                // column 2 of row 1, counted from zero.
                var (x, y) = (
                    area.X + index % columns * cell.Width,
                    area.Y + LabelHeight + index / columns * cell.Height
                );
                image.Fill(new(x, y, frame.Width * scale, frame.Height * scale), Backing);
                image.Draw(frame, x, y, scale);
            }
        }
        return image;
    }
}
