using Quobble.Engine.Assets;

namespace Quobble.Engine.Graphics;

/// <summary>What a renderer draws with: it places, snaps and clips rectangles given in the node's own space.</summary>
public sealed class Painter
{
    private Matrix3x2 matrix;
    private bool upright;
    private Rect? clip;
    private BlendMode blend;

    /// <summary>The list behind the painter, for meshes given in world units.</summary>
    public DrawList List { get; internal set; } = null!;

    public void Draw(SpriteFrame frame, Rect area, Color color) => Draw(frame.Texture, area, frame.Source, color);

    /// <summary>Draws only as much of the frame as lies within the window, both in the node's space.</summary>
    public void Draw(SpriteFrame frame, Rect area, Rect window, Color color)
    {
        TexelRect source = frame.Source;
        if (Crop(ref area, ref source, window))
            Draw(frame.Texture, area, source, color);
    }

    public void Draw(ITexture texture, Rect area, TexelRect source, Color color)
    {
        if (clip is { } window && !Crop(ref area, ref source, window))
            return;
        var quad = Quad.Of(area).Transformed(matrix);
        List.Add(texture, upright ? Snapped(quad) : quad, source, color, blend);
    }

    internal void Begin(Renderer renderer)
    {
        var node = renderer.Node;
        matrix = node.Matrix;
        upright = matrix is { M12: 0, M21: 0 };
        blend = renderer.Blend;
        clip =
            upright && renderer.Clip is { } area ? Rect.Between(node.ToLocal(area.Min), node.ToLocal(area.Max)) : null;
    }

    private static bool Crop(ref Rect area, ref TexelRect source, Rect window)
    {
        var kept = area.Intersect(window);
        if (kept.Width <= 0 || kept.Height <= 0)
            return false;
        var texels = new Vector2(source.Width, source.Height) / area.Size;
        source = new TexelRect(
            source.X + (kept.Left - area.Left) * texels.X,
            source.Y + (area.Top - kept.Top) * texels.Y,
            kept.Width * texels.X,
            kept.Height * texels.Y
        );
        area = kept;
        return true;
    }

    // Corners on whole units keep every art pixel the same size. Halves all go the same way, so widths hold too.
    private static Quad Snapped(in Quad quad) =>
        new(Snap(quad.TopLeft), Snap(quad.TopRight), Snap(quad.BottomRight), Snap(quad.BottomLeft));

    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.003f));
}
