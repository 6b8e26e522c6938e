namespace Quobble.Engine.Graphics;

/// <summary>Where the four corners of a picture land, in world units. Either winding is drawn, so swapping corners mirrors.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public static Quad Of(Rect area) => new(new(area.Left, area.Top), area.Max, new(area.Right, area.Bottom), area.Min);

    public Quad Transformed(in Matrix3x2 by) =>
        new(
            Vector2.Transform(TopLeft, by),
            Vector2.Transform(TopRight, by),
            Vector2.Transform(BottomRight, by),
            Vector2.Transform(BottomLeft, by)
        );
}
