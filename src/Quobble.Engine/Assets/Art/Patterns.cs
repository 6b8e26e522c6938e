/*
 * Builds paints whose colour is worked out for each pixel when a shape is filled. Each maker
 * returns a Paint around a function of the canvas pixel and the shape's box, and often asks
 * another paint for the final colour, so patterns can be nested. Bricks, panes, checks, stripes
 * and tiles count from the box's corner, whereas dither, grain and blotches use canvas coordinates
 * and so line up between neighbouring shapes. None leaves a pixel unpainted.
 */
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>The paints that vary from pixel to pixel. Patterns start at the top left of the shape they fill.</summary>
internal static class Patterns
{
    public static Paint Dither(Paint paint, float share, Paint rest) =>
        new((x, y, box) => (Noise.Dither(x, y, share) ? paint : rest).At(x, y, box));

    /// <summary>
    /// Measured at the pixel's middle: a box 4 high gives 0.125, 0.375, 0.625 and 0.875.
    /// </summary>
    public static float Down(int x, int y, PixelRect box) => (y - box.Y + 0.5f) / box.Height;

    public static float Across(int x, int y, PixelRect box) => (x - box.X + 0.5f) / box.Width;

    /// <summary>
    /// Reaches 1 at the middle of each side and about 1.41 towards the corners.
    /// </summary>
    public static float Outwards(int x, int y, PixelRect box) =>
        2 * new Vector2(Across(x, y, box) - 0.5f, Down(x, y, box) - 0.5f).Length();

    /// <summary>Two stops blend evenly; more make flat bands with dithered seams, as a sky wants.</summary>
    public static Paint Gradient((Paint Paint, float At)[] stops, Func<int, int, PixelRect, float> measure)
    {
        var steepness = stops.Length > 2 ? 2 : 1;
        return new(
            (x, y, box) =>
            {
                var at = measure(x, y, box);
                var to = 1;
                // Finds the pair of stops around the position, which needs stops in rising order.
                // Positions beyond the last stay with the last pair.
                while (to < stops.Length - 1 && at > stops[to].At)
                    to++;
                var share = (at - stops[to - 1].At) / (stops[to].At - stops[to - 1].At);
                // At steepness 2, shares up to 0.25 show only the first paint and from 0.75 only
                // the second, so the dither is confined to the middle.
                return stops[Noise.Dither(x, y, (share - 0.5f) * steepness + 0.5f) ? to : to - 1].Paint.At(x, y, box);
            }
        );
    }

    public static Paint Grain(Paint paint, float share, uint seed) =>
        new((x, y, box) => Noise.At(seed, x, y) < share ? paint.At(x, y, box) : ArtPalette.None);

    /// <summary>Patches with dithered rims; they meet themselves across a picture of the given width.</summary>
    public static Paint Blotches(Paint paint, float share, Vector2 size, int width, uint seed)
    {
        const float RimSteepness = 9;
        // A whole number of cells must fit the width or the edges would not meet: width 100 with
        // size 24 gives 4.
        var period = Math.Max(1, Maths.RoundToInt(width / size.X));
        // Squeezes the share towards a half: 0 becomes 0.19 and 1 becomes 0.81.
        var threshold = 0.5f + (share - 0.5f) * 0.62f;
        // The fine noise is also sampled at three times the coordinate, so its tripled period ends
        // at the same width.
        var (coarse, fine) = (new RollingNoise(seed, period), new RollingNoise(seed + 1, period * 3));
        return new(
            (x, y, box) =>
            {
                var (across, down) = ((float)x * period / width, y / size.Y);
                var level = 0.72f * coarse.At(across, down) + 0.28f * fine.At(across * 3, down * 3);
                // Half the pixels are covered where level equals threshold. Coverage becomes full
                // or empty about 0.056 to either side.
                var covered = Noise.Dither(x, y, 0.5f + (threshold - level) * RimSteepness);
                return covered ? paint.At(x, y, box) : ArtPalette.None;
            }
        );
    }

    /// <summary>Staggered courses, with the odd brick in the second paint. Upright, they are boards.</summary>
    public static Paint Bricks(Paint face, Paint odd, Paint joint, int length, int thickness, bool upright, uint seed)
    {
        const float OddShare = 0.16f;
        return new(
            (x, y, box) =>
            {
                var (along, across) = upright ? (y - box.Y, x - box.X) : (x - box.X, y - box.Y);
                var course = across / thickness;
                // Every second course is shifted by half a length, so 8 gives 4.
                along += course % 2 * length / 2;
                // The joint is the last pixel of each length and thickness: a brick of 8 by 4
                // shows 7 by 3 of its face.
                if (across % thickness == thickness - 1 || along % length == length - 1)
                    return joint.At(x, y, box);
                // Chance depends on the brick's own indices, so all its pixels agree.
                return (Noise.At(seed, along / length, course) < OddShare ? odd : face).At(x, y, box);
            }
        );
    }

    /// <summary>Whole panes only, centred in the shape, with a gap around each. The wall is left alone.</summary>
    public static Paint Windows(Paint dark, Paint lit, float litShare, int width, int height, int gap, uint seed) =>
        new(
            (x, y, box) =>
            {
                var (column, row) = (Pane(x - box.X, box.Width, width, gap), Pane(y - box.Y, box.Height, height, gap));
                if (column < 0 || row < 0)
                    return ArtPalette.None;
                return (Noise.At(seed, column, row) < litShare ? lit : dark).At(x, y, box);
            }
        );

    public static Paint Checks(Paint first, Paint second, int width, int height) =>
        new((x, y, box) => (((x - box.X) / width + (y - box.Y) / height) % 2 == 0 ? first : second).At(x, y, box));

    /// <summary>
    /// The steps set the direction counted in: 0 and 1 count rows, 1 and 1 count diagonals. With
    /// width 2 and gap 1, two pixels take the first paint and one the second.
    /// </summary>
    public static Paint Stripes(Paint first, Paint second, int width, int gap, int stepX, int stepY) =>
        new(
            (x, y, box) =>
                (Noise.Wrap((x - box.X) * stepX + (y - box.Y) * stepY, width + gap) < width ? first : second).At(
                    x,
                    y,
                    box
                )
        );

    public static Paint Tile(Canvas tile) =>
        new(
            (x, y, box) =>
                tile[Noise.Wrap(x - box.X, tile.Width), Noise.Wrap(y - box.Y, tile.Height)]
                    is not ArtPalette.Clear
                        and var colour
                    ? colour
                    : ArtPalette.None
        );

    /// <summary>
    /// Gives the index of the pane at an offset, or -1 in a gap or margin. For length 20, size 2
    /// and gap 3, three panes fit after a margin of 4, at 4, 9 and 14. If none fits, the answer is
    /// -1 throughout.
    /// </summary>
    private static int Pane(int offset, int length, int size, int gap)
    {
        var count = (length - gap) / (size + gap);
        offset -= (length - count * (size + gap) + gap) / 2;
        return offset >= 0 && offset / (size + gap) < count && offset % (size + gap) < size
            ? offset / (size + gap)
            : -1;
    }
}
