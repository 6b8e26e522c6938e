/*
 * Draws shapes from the numbers on a line, filled with the line's paint. Each command reads its
 * points in the block's own coordinates and applies the scope's transform, then passes pixels to
 * Canvas.Fill or outlines to Shapes. Upright boxes and simple ellipses take a direct path, while
 * rounded or turned ones become polygons. Strokes and dots aim at pixel centres, and Speckle and
 * Ridge draw their variation from the call's chance and seed.
 */
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>The commands that fill a shape with a paint.</summary>
internal static class ShapeCommands
{
    private const int EllipseCorners = 32;
    private const int RidgeOctaves = 4;

    /// <summary>
    /// Covers the whole canvas, whatever the scope's transform.
    /// </summary>
    public static void Fill(Call call) => call.Canvas.Fill(call.Canvas.Area, call.Paint);

    public static void Rect(Call call)
    {
        var (corner, size) = (call.Point(0), call.Point(2));
        if (size.X <= 0 || size.Y <= 0)
            return;
        // The cut is held to half the shorter side, so that opposite corners cannot overlap.
        var cut = MathF.Min(call.Number("round", 0), MathF.Min(size.X, size.Y) / 2);
        if (cut > 0 || !IsUpright(call))
            Polygon(call, RoundedCorners(corner, size, cut));
        else
            call.Canvas.Fill(Box(call, corner, size), call.Paint);
    }

    public static void Circle(Call call) => Ellipse(call, new(call[2]));

    public static void Ellipse(Call call) => Ellipse(call, call.Point(2));

    public static void Poly(Call call) => Polygon(call, call.Points());

    public static void Blob(Call call) => Polygon(call, Shapes.Smooth(call.Points(), closed: true));

    public static void Line(Call call) => Stroke(call, PixelCentres(call));

    public static void Curve(Call call) => Stroke(call, Shapes.Smooth(PixelCentres(call), closed: false));

    public static void Dot(Call call)
    {
        var (points, paint) = (PixelCentres(call), call.Paint);
        // A dot fills one canvas pixel however much the block is scaled.
        foreach (var point in points)
            call.Canvas.Fill(new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), 1, 1), paint);
    }

    public static void Speckle(Call call)
    {
        var (box, paint) = (Box(call, call.Point(0), call.Point(2)), call.Paint);
        var (count, wide, tall) = (call[4], call.Number("wide", 1), call.Number("tall", 1));
        // A fractional count rounds up: 2.5 makes three specks.
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (box.X + Below(box.Width), box.Y + Below(box.Height));
            // The position is chosen for the speck's top left, so a larger speck can reach past
            // the box. A 'wide' of 3 gives widths from 1 to 3. Each speck draws x, y, width and
            // height in that order, and reordering them would change the picture.
            call.Canvas.Fill(new(x, y, 1 + Below(wide), 1 + Below(tall)), paint);
        }

        int Below(float limit) => (int)(call.Random() * limit);
    }

    /// <summary>Fills a box whose top edge wanders. The edge ends at the height it starts at, so strips tile.</summary>
    public static void Ridge(Call call)
    {
        var (corner, size, rise) = (call.Point(0), call.Point(2), call[4]);
        // A width of 200 at the default size of 60 gives 3 hills. The number must be whole for the
        // two ends to meet.
        var hills = Math.Max(1, Maths.RoundToInt(size.X / MathF.Max(1, call.Number("size", 60))));
        var (rough, seed, columns) = (call.Number("rough", 35) / 100, call.NextSeed(), Math.Max(1, (int)size.X));
        var levels = new float[columns + 1];
        for (var octave = 0; octave < RidgeOctaves; octave++)
        {
            // Each octave doubles the hills, 3, 6, 12, 24, and its weight shrinks by the
            // roughness: 1, 0.35, 0.1225 by default.
            var period = hills << octave;
            var (noise, weight) = (new RollingNoise(seed, period), MathF.Pow(rough, octave));
            for (var x = 0; x <= columns; x++)
                levels[x] += weight * noise.At(x * period / size.X, octave);
        }

        // Stretches the levels to run from 0 to 1, so the edge uses the full rise. The tiny
        // minimum avoids dividing by zero when all levels are equal.
        var (low, range) = (levels.Min(), MathF.Max(levels.Max() - levels.Min(), float.Epsilon));
        var edge = levels.Select((level, x) => corner + new Vector2(x, (level - low) / range * rise));
        // Closes the outline through the bottom right and then the bottom left corner.
        Polygon(call, [.. edge, corner + size, corner + size with { X = 0 }]);
    }

    public static PixelRect Box(Call call, Vector2 corner, Vector2 size) =>
        Shapes.Bounds(Shapes.Transform([corner, corner + size], call.Scope.Transform));

    /// <summary>
    /// True for moves, scaling and flips, which keep a box's sides level; turning or slanting sets
    /// the other two terms.
    /// </summary>
    private static bool IsUpright(Call call) => call.Scope.Transform is { M12: 0, M21: 0 };

    private static void Polygon(Call call, Vector2[] corners) =>
        Shapes.Polygon(call.Canvas, Shapes.Transform(corners, call.Scope.Transform), call.Paint);

    private static void Ellipse(Call call, Vector2 radii)
    {
        var (centre, transform) = (call.Point(0), call.Scope.Transform);
        if (radii.X <= 0 || radii.Y <= 0)
            return;
        // A circle looks the same when turned, so it needs no polygon. Other turned ellipses are
        // traced with 32 corners.
        if (IsUpright(call) || radii.X == radii.Y)
        {
            Shapes.Ellipse(
                call.Canvas,
                Vector2.Transform(centre, transform),
                radii * Shapes.ScaleOf(transform),
                call.Paint
            );
            return;
        }
        var around = Enumerable.Range(0, EllipseCorners).Select(i => Maths.Direction(i * 360f / EllipseCorners));
        Polygon(call, [.. around.Select(direction => centre + direction * radii)]);
    }

    private static Vector2[] RoundedCorners(Vector2 corner, Vector2 size, float cut)
    {
        // The extra half pixel makes the smallest cut take off exactly the corner pixel.
        var radius = cut > 0 ? cut + 0.8f : 0;
        var (near, far) = (corner + new Vector2(radius), corner + size - new Vector2(radius));
        // The order must match the angles: centre number n is swept from n times 90 degrees in
        // seven points, 15 degrees apart. With no cut, each group of seven falls on one sharp
        // corner.
        Vector2[] centres = [far, new(near.X, far.Y), near, new(far.X, near.Y)];
        return
        [
            .. centres.SelectMany(
                (centre, quarter) =>
                    Enumerable.Range(0, 7).Select(i => centre + radius * Maths.Direction(quarter * 90 + i * 15))
            ),
        ];
    }

    /// <summary>
    /// The half is added before the transform, so it grows with the block's scale and still marks
    /// the middle of the block's own pixel.
    /// </summary>
    private static Vector2[] PixelCentres(Call call) =>
        Shapes.Transform(call.Points(), Matrix3x2.CreateTranslation(0.5f, 0.5f) * call.Scope.Transform);

    private static void Stroke(Call call, Vector2[] points)
    {
        // The points are already transformed but the widths are not, so they are scaled here.
        // Without 'taper' the stroke ends as wide as it began.
        var (width, scale) = (call.Number("width", 1), Shapes.ScaleOf(call.Scope.Transform));
        Shapes.Stroke(call.Canvas, points, width * scale, call.Number("taper", width) * scale, call.Paint);
    }
}
