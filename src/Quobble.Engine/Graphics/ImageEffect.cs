using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;

namespace Quobble.Engine.Graphics;

/// <summary>Reworks the picture of the camera on its node. Several apply in the order they were added.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Art is looked over for the parts that show in a grid of this many cells each way.</summary>
    private const int Cells = 32;

    private readonly Dictionary<SpriteFrame, PixelRect[]> shownParts = [];

    /// <summary>Where the camera, or the effect before this one, draws.</summary>
    protected internal RenderTarget Source { get; } = new(Screen.Width, Screen.Height);

    /// <summary>Draws <see cref="Source"/>, changed, in passes of its own. The last goes to the output; null is the screen.</summary>
    protected internal abstract void Render(DrawList list, RenderTarget? output);

    protected SpriteFrame Frame(string art) => World.Art.Get(art).Frames[0];

    /// <summary>Starts a pass on a target cleared to black, or to the colour given.</summary>
    protected static void Begin(DrawList list, RenderTarget? target, Color? clear = null) =>
        list.BeginPass(Screen.Bounds, clear ?? Color.Black, target);

    /// <summary>Starts a pass that draws over what the target holds.</summary>
    protected static void Continue(DrawList list, RenderTarget target) => list.BeginPass(Screen.Bounds, null, target);

    protected static void Cover(DrawList list, RenderTarget picture, Color color, BlendMode blend = BlendMode.Alpha) =>
        list.Add(picture, Screen.Bounds, TexelRect.Whole(picture), color, blend);

    protected void Cover(DrawList list, SpriteFrame art, Color color, BlendMode blend = BlendMode.Alpha) =>
        Stretch(list, art, Screen.Bounds, color, blend);

    /// <summary>
    /// Stretches the art over the area. Its clear parts are left out, since no blend changes anything there: a frame or
    /// a glint costs what it covers, not a whole screen.
    /// </summary>
    protected void Stretch(DrawList list, SpriteFrame art, Rect area, Color color, BlendMode blend = BlendMode.Alpha)
    {
        if (!shownParts.TryGetValue(art, out var parts))
            parts = shownParts[art] = ShownParts(art);
        var scale = area.Size / new Vector2(art.Width, art.Height);
        var source = art.Source;
        foreach (var part in parts)
        {
            var shown = new Rect(
                area.Left + part.X * scale.X,
                area.Top - part.Bottom * scale.Y,
                part.Width * scale.X,
                part.Height * scale.Y
            );
            list.Add(art.Texture, shown, part with { X = source.X + part.X, Y = source.Y + part.Y }, color, blend);
        }
    }

    /// <summary>Fills the screen with tiles of that size, shifted by a share of one.</summary>
    protected static void Tile(
        DrawList list,
        SpriteFrame art,
        Vector2 size,
        Vector2 shift,
        Color color,
        BlendMode blend
    )
    {
        var first = Screen.Bounds.Min - Vector2.Round(shift * size);
        for (var y = first.Y; y < Screen.Bounds.Top; y += size.Y)
        for (var x = first.X; x < Screen.Bounds.Right; x += size.X)
            list.Add(art.Texture, new Rect(x, y, size.X, size.Y), art.Source, color, blend);
    }

    /// <summary>The cells with a pixel that is not clear, joined into runs along each row, and runs of the same width down.</summary>
    internal static PixelRect[] ShownParts(SpriteFrame art)
    {
        var pixels = art.ReadPixels();
        var (across, down) = ((art.Width + Cells - 1) / Cells, (art.Height + Cells - 1) / Cells);
        var parts = new List<PixelRect>();
        for (var top = 0; top < art.Height; top += down)
        {
            var height = Math.Min(down, art.Height - top);
            var runFrom = -1;
            for (var left = 0; left < art.Width; left += across)
            {
                if (Shows(pixels, art.Width, new(left, top, Math.Min(across, art.Width - left), height)))
                    runFrom = runFrom < 0 ? left : runFrom;
                else
                    EndRun(left);
            }
            EndRun(art.Width);

            void EndRun(int right)
            {
                if (runFrom >= 0)
                    Join(parts, new PixelRect(runFrom, top, right - runFrom, height));
                runFrom = -1;
            }
        }
        return [.. parts];
    }

    private static bool Shows(uint[] pixels, int stride, PixelRect cell)
    {
        for (var y = cell.Y; y < cell.Bottom; y++)
        for (var x = cell.X; x < cell.Right; x++)
            if (pixels[y * stride + x] >> 24 != 0)
                return true;
        return false;
    }

    /// <summary>Adds a run, or lengthens the one just above it when they are as wide.</summary>
    private static void Join(List<PixelRect> parts, PixelRect run)
    {
        var above = parts.FindIndex(part => part.X == run.X && part.Width == run.Width && part.Bottom == run.Y);
        if (above < 0)
            parts.Add(run);
        else
            parts[above] = parts[above] with { Height = parts[above].Height + run.Height };
    }
}
