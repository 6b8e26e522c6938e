using Quobble.Engine.Graphics;

namespace Quobble.Engine.Widgets;

/// <summary>Shows how much of a list is in view, and where. It is not drawn while everything fits.</summary>
public sealed class ScrollBar(ScrollList list) : Renderer
{
    private const float ShortestThumb = 24;

    public Vector2 Size { get; init; }
    public Color TrackColor { get; init; }

    /// <summary>The thumb's colour while the pointer or the pad cursor is on the list.</summary>
    public Color OverColor { get; init; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    protected override void Draw(Painter painter)
    {
        if (!list.CanScroll)
            return;
        var white = World.Art.White.Frames[0];
        var length = MathF.Max(ShortestThumb, Size.Y * list.Size.Y / list.ContentExtent);
        var bottom = LocalBounds.Bottom + (Size.Y - length) * (1 - list.Position);
        painter.Draw(white, LocalBounds, TrackColor);
        painter.Draw(
            white,
            LocalBounds with
            {
                Bottom = bottom,
                Height = length,
            },
            list.State == ControlState.Normal ? Color : OverColor
        );
    }
}
