/*
 * Draws both the rod and its line as rows of square dots, from the hand at the node's origin. Aim
 * stores the tip and sets the angler's pose, and Draw then works everything out from that tip and
 * the lure's present place. All positions are local to the node until they are handed out through
 * Tip.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The rod at any angle, and the line from its tip to the lure, in whole art pixels. Its node is the hand.</summary>
public sealed class RodLine(Node lure, Sprite angler) : Renderer
{
    private const float Length = 99;
    private const float GripShare = 0.25f;
    private const float SagShare = 0.04f;
    private const float IdleLine = 24;
    private const float UprightAngle = 65;
    private const float OverheadAngle = 110;

    /// <summary>
    /// Local to the hand, and zero until the first Aim, which leaves the rod without length.
    /// </summary>
    private Vector2 tip;

    public Vector2 Tip => Node.ToWorld(tip);
    /// <summary>
    /// The line can cross the whole screen, so the bounds are the screen's, shifted into local
    /// space.
    /// </summary>
    public override Rect LocalBounds => Screen.Bounds.Moved(-Node.XY);

    /// <summary>Degrees anticlockwise from pointing out over the water. The angler leans with it.</summary>
    public void Aim(float angle)
    {
        tip = Maths.Direction(angle) * Length;
        angler.Frame = angle switch
        {
            < 0 => 0,
            < UprightAngle => 1,
            < OverheadAngle => 2,
            _ => 3,
        };
    }

    protected override void Draw(Painter painter)
    {
        var end = lure.Active ? Node.ToLocal(lure.XY) : tip - new Vector2(0, IdleLine);
        // The sag is 4% of the sideways distance: a lure 300 units out gives 12. A dangling line
        // gets none.
        Stroke(painter, tip, end, Palette.Bone with { A = 0.7f }, MathF.Abs(end.X - tip.X) * SagShare);
        if (!lure.Active)
            Dot(painter, end, Palette.Red, 2);

        // The order makes the layers: three pixels of ink, one of sand that leaves an ink edge on
        // either side, then rust over the quarter nearest the hand.
        Stroke(painter, Vector2.Zero, tip, Palette.Ink, thickness: 3);
        Stroke(painter, Vector2.Zero, tip, Palette.Sand);
        Stroke(painter, Vector2.Zero, tip * GripShare, Palette.Rust);
    }

    private void Stroke(Painter painter, Vector2 from, Vector2 to, Color color, float sag = 0, int thickness = 1)
    {
        var reach = Vector2.Abs(to - from);
        // One dot per art pixel along the longer axis leaves no holes, and at least one step keeps
        // the division below valid when both ends coincide.
        var steps = Math.Max(1, Maths.RoundToInt(MathF.Max(reach.X, reach.Y) / Screen.PixelSize));
        for (var i = 0; i <= steps; i++)
        {
            var share = (float)i / steps;
            // The factor is 0 at the ends, 0.75 a quarter of the way along and 1 in the middle,
            // where the full sag applies.
            var droop = new Vector2(0, 4 * sag * share * (1 - share));
            Dot(painter, Vector2.Lerp(from, to, share) - droop, color, thickness);
        }
    }

    private void Dot(Painter painter, Vector2 point, Color color, int pixels)
    {
        // The centre is snapped after the sag is applied, so the curve still falls on whole art
        // pixels.
        var centre = new Vector2(Metrics.Snap(point.X), Metrics.Snap(point.Y));
        painter.Draw(World.Art.White.Frames[0], Rect.Around(centre, new Vector2(pixels * Screen.PixelSize)), color);
    }
}
