/*
 * Works over a finished layer pixel by pixel. Painter draws a line on a layer of its own and then
 * calls Apply, which runs the passes in a fixed order, each on the result of the one before. Each
 * pass gives Each a function from pixel to colour, where None leaves the pixel as it is and Clear
 * empties it. Passes that look at neighbouring pixels go through ByNeighbours, which reads a
 * snapshot while the canvas changes.
 */
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>Work on everything that a layer holds: recolouring, lit edges, the outline and the ground shadow.</summary>
internal static class Finish
{
    /// <summary>
    /// Painter gives a layer to lines with one of these names, and Parameters refuses them as
    /// parameter names. The order here has no effect; Apply sets the order of the passes.
    /// </summary>
    public static IReadOnlyList<string> Options { get; } = ["hollow", "bevel", "outline", "fill", "shadow", "fade"];

    public static bool IsOption(string name, ArtPalette palette) =>
        Options.Contains(name) || palette.TryFind(name, out _);

    /// <summary>Carries out the finishing options of any line, on the layer that the line drew.</summary>
    public static void Apply(Call call)
    {
        // Lines such as 'use' and 'layer' get a layer even without options.
        if (call.Line.Options.Count == 0)
            return;
        // Swapping comes first, so the ink, shine and shade that later passes add are not
        // recoloured.
        Swap(call);
        if (call.Flag("hollow"))
            ByNeighbours(call, (old, x, y) => SolidNeighbours(old, x, y) == 4 ? ArtPalette.Clear : ArtPalette.None);
        if (call.Flag("bevel"))
            Bevel(call);
        // Runs after the bevel, whose tones it covers, and before the outline, which keeps its own
        // paint.
        if (call.Option("fill") is { } fill)
            Silhouette(call.Canvas, call.AsPaint(fill));
        // A value of 0 turns the outline off, and any other value that is not a Paint gives ink.
        if (call.Option("outline") is { } outline and not 0f)
            Outline(call, outline as Paint ?? new(ArtPalette.Ink));
        // Follows the outline, so that the shadow is measured with the outline included. The fade
        // then thins both.
        if (call.Flag("shadow"))
            Shadow(call.Canvas);
        if (call.Has("fade"))
            Fade(call.Canvas, call.Number("fade", 0) / 100);
    }

    public static void Outline(Call call) => Outline(call, call.Count > 0 ? call.Paint : new(ArtPalette.Ink));

    /// <summary>Paints the pixels that have nothing beside them at the given offset.</summary>
    public static void Rim(Call call)
    {
        // With an offset of 1 0, a solid pixel is painted when the pixel to its right is not
        // solid.
        var (across, down, paint, box) = ((int)call[0], (int)call[1], call.Paint, call.Canvas.Drawn);
        ByNeighbours(
            call,
            (old, x, y) =>
                old.IsSolid(x, y) && !old.IsSolid(x + across, y + down) ? paint.At(x, y, box) : ArtPalette.None
        );
    }

    public static void Swap(Call call)
    {
        var swaps = new Dictionary<byte, Paint>();
        foreach (var (name, word) in call.Line.Options)
        {
            if (call.Painter.Palette.TryFind(name, out var colour))
                swaps[colour] = call.AsPaint(call.Evaluate(word));
        }
        // One pass with all swaps together, so red to blue and blue to red change places instead
        // of merging.
        var (canvas, box) = (call.Canvas, call.Canvas.Drawn);
        if (swaps.Count > 0)
            Each(canvas, box, (x, y) => swaps.GetValueOrDefault(canvas[x, y])?.At(x, y, box) ?? ArtPalette.None);
    }

    public static void Keep(Call call)
    {
        var kept = call.Line.Arguments.Select(word => call.AsColour(call.Evaluate(word))).ToArray();
        var canvas = call.Canvas;
        Each(canvas, canvas.Drawn, (x, y) => kept.Contains(canvas[x, y]) ? ArtPalette.None : ArtPalette.Clear);
    }

    private static void Outline(Call call, Paint paint)
    {
        // The ring lies one pixel outside the drawing, so a pattern needs the larger box to span
        // it.
        var box = Grown(call.Canvas.Drawn);
        ByNeighbours(
            call,
            (old, x, y) => !old.IsSolid(x, y) && SolidNeighbours(old, x, y) > 0 ? paint.At(x, y, box) : ArtPalette.None
        );
    }

    /// <summary>Light comes from the upper left.</summary>
    private static void Bevel(Call call) =>
        ByNeighbours(
            call,
            (old, x, y) =>
                !old.IsSolid(x, y) ? ArtPalette.None
                : !old.IsSolid(x, y - 1) ? ArtPalette.Shine
                : !old.IsSolid(x, y + 1) || !old.IsSolid(x + 1, y) ? ArtPalette.Shade
                : !old.IsSolid(x - 1, y) ? ArtPalette.Shine
                : ArtPalette.None
        );

    private static void Silhouette(Canvas canvas, Paint paint)
    {
        var box = canvas.Drawn;
        Each(
            canvas,
            box,
            (x, y) =>
            {
                // Solidity is read before the pixel is cleared. Clearing first means that where a
                // pattern gives None a hole is left, not the old colour.
                var wasSolid = canvas.IsSolid(x, y);
                canvas.Put(x, y, ArtPalette.Clear);
                return wasSolid ? paint.At(x, y, box) : ArtPalette.None;
            }
        );
    }

    private static void Fade(Canvas canvas, float share) =>
        Each(canvas, canvas.Drawn, (x, y) => Noise.Dither(x, y, share) ? ArtPalette.Clear : ArtPalette.None);

    private static void Shadow(Canvas canvas)
    {
        var box = canvas.SolidBounds();
        if (box.IsEmpty)
            return;
        // A box 27 wide gives radii of 14 and 3; the height stays between 2 and 4.
        var radii = new Vector2(box.Width / 2f + 0.5f, Math.Clamp(box.Width / 9, 2, 4));
        // Keeps the ellipse off solid pixels, so it seems to lie behind the figure. It must be
        // lifted again before the fade draws on the same canvas.
        canvas.Mask = (x, y) => !canvas.IsSolid(x, y);
        Shapes.Ellipse(canvas, new(box.X + box.Width / 2f, box.Bottom - 1), radii, new(ArtPalette.Shade));
        canvas.Mask = null;
    }

    private static int SolidNeighbours(Canvas canvas, int x, int y) =>
        (canvas.IsSolid(x - 1, y) ? 1 : 0)
        + (canvas.IsSolid(x + 1, y) ? 1 : 0)
        + (canvas.IsSolid(x, y - 1) ? 1 : 0)
        + (canvas.IsSolid(x, y + 1) ? 1 : 0);

    private static PixelRect Grown(PixelRect box) => new(box.X - 1, box.Y - 1, box.Width + 2, box.Height + 2);

    /// <summary>
    /// Without the snapshot, a pixel just cleared or painted would alter the count for the next
    /// one. The box is grown by one so that outline pixels are visited.
    /// </summary>
    private static void ByNeighbours(Call call, Func<Canvas, int, int, byte> colour) =>
        call.Painter.WithSnapshot(old => Each(call.Canvas, Grown(old.Drawn), (x, y) => colour(old, x, y)));

    private static void Each(Canvas canvas, PixelRect box, Func<int, int, byte> colour)
    {
        for (var y = box.Y; y < box.Bottom; y++)
        {
            for (var x = Math.Max(0, box.X); x < Math.Min(canvas.Width, box.Right); x++)
                canvas.Put(x, y, colour(x, y));
        }
    }
}
