/*
 * Turns polygons, ellipses, strokes and small images into canvas pixels. Each drawing method first
 * takes a pixel box from Bounds, then tests or spans the pixels within it; the filled shapes and
 * strokes also hand that box to the paint. Smooth and Transform only compute new points, which can
 * then be drawn as a polygon or stroke. Nothing is kept between calls.
 */
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>Finds the pixels of a shape given in canvas coordinates: those whose centres lie inside it.</summary>
internal static class Shapes
{
    /// <summary>
    /// The most points that Smooth makes for one segment, reached when its ends are 24 pixels
    /// apart.
    /// </summary>
    private const int CurveSteps = 8;

    /// <summary>
    /// Halves go up, also below zero: 2.5 gives 3 and -2.5 gives -2. MathF.Round would send halves
    /// to the even number, so equal shapes could differ by a pixel with their position.
    /// </summary>
    public static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    /// <summary>
    /// Needs at least one point. A side is at least one pixel, so a shape from 1.2 to 1.4 still
    /// gets a box at 1 of width 1.
    /// </summary>
    public static PixelRect Bounds(params ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var (x, y) = (Round(min.X), Round(min.Y));
        return new(x, y, Math.Max(1, Round(max.X) - x), Math.Max(1, Round(max.Y) - y));
    }

    public static void Polygon(Canvas canvas, Vector2[] corners, Paint paint)
    {
        var box = Bounds(corners);
        var crossings = new List<float>();
        for (var y = Math.Max(0, box.Y); y < Math.Min(canvas.Height, box.Bottom); y++)
        {
            crossings.Clear();
            var level = y + 0.5f;
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[i + 1 < corners.Length ? i + 1 : 0]);
                // An end exactly on the level counts as above it, so a corner there is not counted
                // twice where the outline passes through. A level edge never crosses, which also
                // keeps the division from zero. A closed outline thus gives an even number of
                // crossings, taken in pairs below.
                if (from.Y <= level != to.Y <= level)
                    crossings.Add(float.Lerp(from.X, to.X, (level - from.Y) / (to.Y - from.Y)));
            }
            crossings.Sort();
            for (var i = 0; i < crossings.Count; i += 2)
                canvas.PutRow(Round(crossings[i]), Round(crossings[i + 1]), y, paint, box);
        }
    }

    /// <summary>An upright ellipse, trimmed slightly so that small ones come out round rather than square.</summary>
    public static void Ellipse(Canvas canvas, Vector2 centre, Vector2 radii, Paint paint)
    {
        const float Trim = 0.1f;
        var box = Bounds(centre - radii, centre + radii);
        for (var y = box.Y; y < box.Bottom; y++)
        {
            // Runs from -1 at the top to 1 at the bottom. With centre 2 and radius 2, row 0 gives
            // -0.75 and a half width of about 1.22, so the row runs from 1 to 3; row 1 runs from 0
            // to 4.
            var down = (y + 0.5f - centre.Y) / radii.Y;
            var half = MathF.Max(0, radii.X * MathF.Sqrt(MathF.Max(0, 1 - down * down)) - Trim);
            canvas.PutRow(Round(centre.X - half), Round(centre.X + half), y, paint, box);
        }
    }

    /// <summary>A stroke through the points, whose width runs from one value to another along it.</summary>
    public static void Stroke(Canvas canvas, Vector2[] points, float startWidth, float endWidth, Paint paint)
    {
        var margin = new Vector2(MathF.Max(startWidth, endWidth) / 2);
        var box = Bounds(points.Aggregate(Vector2.Min) - margin, points.Aggregate(Vector2.Max) + margin);
        // Dabs overlap, so the pixels are gathered first and each is put once.
        var covered = new HashSet<(int X, int Y)>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (Floor(points[i]), Floor(points[i + 1]));
            // One step for each pixel along the longer axis leaves no gaps. The minimum of 1
            // avoids dividing by zero when both ends share a pixel.
            var steps = (int)MathF.Max(1, MathF.Max(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y)));
            for (var step = 0f; step <= steps; step++)
            {
                // Each segment takes an equal share of the change in width, whatever its length:
                // with three points and widths 1 to 3, the middle point gets 2.
                var width = float.Lerp(startWidth, endWidth, (i + step / steps) / (points.Length - 1));
                Dab(covered, Vector2.Lerp(from, to, step / steps), Math.Max(1, Round(width)));
            }
        }
        foreach (var (x, y) in covered)
            canvas.Put(x, y, paint.At(x, y, box));
    }

    /// <summary>Points along a smooth curve through the given ones.</summary>
    public static Vector2[] Smooth(Vector2[] points, bool closed)
    {
        var smooth = new List<Vector2>();
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            // About one point for every three pixels: a distance of 10 gives 3 steps.
            var steps = Math.Clamp((int)Vector2.Distance(b, c) / 3, 1, CurveSteps);
            for (var step = 0f; step < steps; step++)
            {
                var t = step / steps;
                // A Catmull-Rom curve from b to c, with a and d setting the slopes. At t = 1 it
                // would reach c, which the next segment adds as its own start; an open curve has
                // its last point added at the end.
                smooth.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return closed ? [.. smooth] : [.. smooth, points[^1]];

        Vector2 At(int i) => points[closed ? Noise.Wrap(i, points.Length) : Math.Clamp(i, 0, points.Length - 1)];
    }

    /// <summary>Copies a small image, each of whose pixels the transform places on the canvas.</summary>
    public static void Image(Canvas canvas, Vector2 size, Matrix3x2 transform, Func<int, int, byte> pixel)
    {
        // Working back from canvas to image leaves no holes when the image is turned or enlarged.
        // A transform that flattens it has no inverse, and nothing is drawn.
        if (!Matrix3x2.Invert(transform, out var back))
            return;
        var box = Bounds(Transform([Vector2.Zero, new(size.X, 0), size, new(0, size.Y)], transform));
        for (var y = Math.Max(0, box.Y); y < Math.Min(canvas.Height, box.Bottom); y++)
        {
            for (var x = box.X; x < box.Right; x++)
            {
                var source = Vector2.Transform(new(x + 0.5f, y + 0.5f), back);
                // Tested before the cast, which would turn -0.5 into 0 and smear the first column
                // or row.
                if (source.X >= 0 && source.Y >= 0 && source.X < size.X && source.Y < size.Y)
                    canvas.Put(x, y, pixel((int)source.X, (int)source.Y));
            }
        }
    }

    public static Vector2[] Transform(Vector2[] points, Matrix3x2 transform) =>
        Array.ConvertAll(points, point => Vector2.Transform(point, transform));

    /// <summary>
    /// The scale that keeps the area: 2 across and 8 down give 4. Mirroring does not make it
    /// negative.
    /// </summary>
    public static float ScaleOf(Matrix3x2 transform) => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private static void Dab(HashSet<(int, int)> covered, Vector2 at, int width)
    {
        // An odd width is centred on the pixel; an even one reaches one further right and down. At
        // 5, width 3 covers 4 to 6 and width 4 covers 4 to 7, whose corners fall outside the
        // radius.
        var (left, top, radius) = (Round(at.X) - (width - 1) / 2, Round(at.Y) - (width - 1) / 2, width / 2f);
        for (var y = 0; y < width; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (new Vector2(x + 0.5f - radius, y + 0.5f - radius).Length() <= radius)
                    covered.Add((left + x, top + y));
            }
        }
    }
}
