using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Players;

/// <summary>The pull of an aim: a line of art pixels that runs from its node away from the shot.</summary>
public sealed class AimLine(float aimLength) : Renderer
{
    private const float Pixel = Screen.PixelSize;

    private readonly List<Vector2> pixels = [];

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(2 * (aimLength + Pixel)));

    /// <summary>Snaps to the grid of art pixels; a tie goes to the even one.</summary>
    public static float Three(float position) => MathF.Round(position / Pixel) * Pixel;

    /// <summary>Replaces the points by those of the grid that lie on the line from one place to another.</summary>
    public static void DrawLine(Vector2 start, Vector2 finish, List<Vector2> points)
    {
        points.Clear();
        start = Snapped(start);
        var span = Snapped(finish) - start;
        var length = MathF.Max(MathF.Abs(span.X), MathF.Abs(span.Y));
        for (var along = 0f; along <= length; along += Pixel)
            points.Add(start + (along == 0 ? Vector2.Zero : Snapped(span * along / length)));
    }

    /// <summary>Returns where the line now ends, in the world.</summary>
    public Vector2 Aim(Vector2 direction)
    {
        var end = Snapped(-direction.Normalized() * aimLength);
        DrawLine(Vector2.Zero, Node.ToLocal(Node.XY + end), pixels);
        return Node.XY + end;
    }

    protected override void OnCreated()
    {
        Color = Palette.Bone with { A = 0.5f };
        Node.LocalPosition = Node.LocalPosition with { Z = 0.001f };
    }

    protected override void Draw(Painter painter)
    {
        foreach (var pixel in pixels)
            painter.Draw(World.Art.White.Frames[0], Rect.Around(pixel, new Vector2(Pixel)), Color);
    }

    private static Vector2 Snapped(Vector2 point) => new(Three(point.X), Three(point.Y));
}
