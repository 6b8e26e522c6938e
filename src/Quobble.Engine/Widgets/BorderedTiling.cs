namespace Quobble.Engine.Widgets;

/// <summary>
/// Fills a rectangle of any size from one small frame cut into nine: the corners keep their size, and the edges and
/// the centre repeat or stretch.
/// </summary>
public sealed record BorderedTiling
{
    private const float SmallestTexel = 0.001f;

    public Borders Borders { get; init; }
    public bool StretchHorizontally { get; init; }
    public bool StretchVertically { get; init; }
    public bool HasCenter { get; init; } = true;

    /// <summary>Shifts the repeated tiles left and down, in texels.</summary>
    public Vector2 TilingOffset { get; init; }

    /// <summary>Never 0, at which no number of tiles would fill anything.</summary>
    public Vector2 SizePerTexel
    {
        get;
        init => field = Vector2.Max(value, new Vector2(SmallestTexel));
    } = Vector2.One;

    /// <summary>A sprite draws a texel to each pixel of the main camera, in place of <see cref="SizePerTexel"/>.</summary>
    public bool PixelPerTexel { get; init; }

    /// <summary>Replaces the list's contents with the quads that cover as much of the outline as lies in the clip.</summary>
    public void Build(Vector2 frameSize, Rect outline, Rect clip, List<TileQuad> quads)
    {
        quads.Clear();
        var across = new Axis(outline.Left, outline.Right, frameSize.X, Borders.Left, Borders.Right, SizePerTexel.X);
        var up = new Axis(outline.Bottom, outline.Top, frameSize.Y, Borders.Bottom, Borders.Top, SizePerTexel.Y);
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                if (column == 1 && row == 1 && !HasCenter)
                    continue;
                var x = across.Band(column, StretchHorizontally, TilingOffset.X);
                var y = up.Band(row, StretchVertically, TilingOffset.Y);
                Fill(x, y, clip, quads);
            }
        }
    }

    private static void Fill(Band x, Band y, Rect clip, List<TileQuad> quads)
    {
        if (x.To <= x.From || y.To <= y.From)
            return;
        var shown = new Rect(x.From, y.From, x.To - x.From, y.To - y.From).Intersect(clip);
        var texels = new Rect(x.TexelFrom, y.TexelFrom, x.Texels, y.Texels);
        for (var left = x.FirstTile; left < x.To; left += x.Tile)
        {
            for (var bottom = y.FirstTile; bottom < y.To; bottom += y.Tile)
                ClipAndAddQuad(new Rect(left, bottom, x.Tile, y.Tile), texels, shown, quads);
        }
    }

    private static void ClipAndAddQuad(Rect position, Rect texels, Rect clip, List<TileQuad> quads)
    {
        var kept = position.Intersect(clip);
        if (kept.Width <= 0 || kept.Height <= 0)
            return;
        var perUnit = texels.Size / position.Size;
        var min = texels.Min + (kept.Min - position.Min) * perUnit;
        quads.Add(new TileQuad(kept, Rect.Between(min, min + kept.Size * perUnit)));
    }

    /// <summary>One of the three stretches along an axis, with the tiles that fill it.</summary>
    private readonly record struct Band(
        float From,
        float To,
        float FirstTile,
        float Tile,
        float TexelFrom,
        float Texels
    )
    {
        public static Band Whole(float from, float to, float texelFrom, float texels) =>
            new(from, to, from, to - from, texelFrom, texels);
    }

    private readonly record struct Axis(float Min, float Max, float Frame, float Low, float High, float TexelSize)
    {
        public Band Band(int index, bool stretch, float offset)
        {
            var (innerMin, innerMax) = (Min + Low * TexelSize, Max - High * TexelSize);
            if (index == 0)
                return BorderedTiling.Band.Whole(Min, innerMin, 0, Low);
            if (index == 2)
                return BorderedTiling.Band.Whole(innerMax, Max, Frame - High, High);

            // Borders that use up the whole frame leave nothing to repeat, so the seam between them is stretched.
            var texels = Frame - Low - High;
            if (stretch || texels <= 0)
                return BorderedTiling.Band.Whole(innerMin, innerMax, Low, MathF.Max(texels, 0));
            var tile = texels * TexelSize;
            return new Band(innerMin, innerMax, innerMin - Maths.Repeat(offset * TexelSize, tile), tile, Low, texels);
        }
    }
}
