/*
 * Checks how a bordered texture of 32 by 32 is cut into quads to fill an outline of 100 by 40.
 * Each quad pairs a place on the screen with the texels shown there, and `Build` gathers them for
 * a given tiling and clip.
 */
using Quobble.Engine;
using Quobble.Engine.Widgets;

namespace Quobble.Tests.Engine.Widgets;

public sealed class BorderedTilingTests
{
    private static readonly Rect Outline = new(0, 0, 100, 40);
    private static readonly BorderedTiling Tiled = new() { Borders = Borders.All(8) };

    /// <summary>
    /// Borders of 8 leave a middle of 84 by 24 for tiles of 16: 6 columns and 2 rows give 12 quads,
    /// the edges 16 and the corners 4, so 32. Borders of 16 leave no middle texels, so the middle
    /// is stretched. Side borders of 20 use up the width only, giving 3 columns by 4 rows.
    /// </summary>
    public static TheoryData<BorderedTiling, int> Layouts =>
        new()
        {
            { Tiled, 32 },
            { Tiled with { StretchHorizontally = true, StretchVertically = true }, 9 },
            { Tiled with { Borders = default }, 8 },
            { Tiled with { Borders = Borders.All(16) }, 9 },
            { Tiled with { Borders = new Borders(20, 8, 20, 8) }, 12 },
        };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void QuadsCoverTheOutlineExactly(BorderedTiling tiling, int count)
    {
        var quads = Build(tiling, Outline);

        Assert.Equal(count, quads.Count);
        // A lost, doubled or uncut quad would change the summed area.
        Assert.Equal(100 * 40, quads.Sum(quad => quad.Position.Width * quad.Position.Height));
    }

    [Fact]
    public void ACutTileShowsTheTexelsThatLayUnderWhatIsLeft()
    {
        var shifted = Build(Tiled with { TilingOffset = new Vector2(4, 0) }, Outline);
        // The offset cuts 4 texels off the first tile, so it is 12 wide and its texels start at 8
        // + 4.
        Assert.Contains(new TileQuad(new Rect(8, 8, 12, 16), new Rect(12, 8, 12, 16)), shifted);

        var halved = Build(Tiled, new Rect(0, 0, 50, 40));
        Assert.Equal(50, halved.Max(quad => quad.Position.Right));
        // The third column starts at 8 + 2 × 16 = 40 and is clipped at 50; the second row starts
        // at 24 and ends at the border at 32.
        Assert.Contains(new TileQuad(new Rect(40, 24, 10, 8), new Rect(8, 8, 10, 8)), halved);
    }

    private static List<TileQuad> Build(BorderedTiling tiling, Rect clip)
    {
        List<TileQuad> quads = [];
        tiling.Build(new Vector2(32, 32), Outline, clip, quads);
        return quads;
    }
}
