namespace Quobble.Engine.Graphics;

/// <summary>Places and lines on a grid of coarse pixels, for what is drawn at run time and must look like the art.</summary>
public static class PixelGrid
{
    /// <summary>A tie goes to the even pixel.</summary>
    public static Vector2 Snap(Vector2 point, float pixel = Screen.PixelSize) => Vector2.Round(point / pixel) * pixel;

    /// <summary>Refills the list with the pixels from one place to another, both included.</summary>
    public static List<Vector2> Trace(List<Vector2> pixels, Vector2 from, Vector2 to, float pixel = Screen.PixelSize)
    {
        from = Snap(from, pixel);
        var span = Snap(to, pixel) - from;
        var steps = Maths.RoundToInt(MathF.Max(MathF.Abs(span.X), MathF.Abs(span.Y)) / pixel);
        pixels.Clear();
        for (var step = 0; step <= steps; step++)
            pixels.Add(from + Snap(span * step / Math.Max(1, steps), pixel));
        return pixels;
    }
}
