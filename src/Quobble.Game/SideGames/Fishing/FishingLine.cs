/*
 * Draws the fishing line as separate dots from the last pixel of the rod to the lure, or straight
 * down to a red float while the lure is inactive. It keeps no state and reads the rod and the lure
 * afresh on each draw, so it follows whatever they did last.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The line that sags from a rod's tip to the lure, or dangles with its float. It shares the rod's node.</summary>
public sealed class FishingLine(GunLine rod, Node lure) : Renderer
{
    private const float SagShare = 0.04f;
    private const float IdleLine = 24;

    public override Rect LocalBounds => Screen.Bounds.Moved(-Node.XY);

    protected override void Draw(Painter painter)
    {
        // The last pixel is the tip. A rod without pixels has none, and nothing is drawn.
        if (rod.Pixels is not [.., var tip])
            return;
        var end = lure.Active ? Node.ToLocal(lure.XY) : tip - new Vector2(0, IdleLine);
        var reach = Vector2.Abs(end - tip);
        // One step per art pixel along the longer axis leaves no gaps. The minimum of one avoids
        // dividing by zero when both ends meet.
        var steps = Math.Max(1, Maths.RoundToInt(MathF.Max(reach.X, reach.Y) / Screen.PixelSize));
        for (var i = 1; i <= steps; i++)
        {
            var share = (float)i / steps;
            // The parabola is zero at both ends and peaks halfway: a reach of 300 sags 300 * 0.04
            // = 12 units there. A dangling line has no sideways reach, so it stays straight.
            var droop = new Vector2(0, 4 * reach.X * SagShare * share * (1 - share));
            Dot(painter, Vector2.Lerp(tip, end, share) - droop, Palette.Bone with { A = 0.7f }, pixels: 1);
        }
        if (!lure.Active)
            Dot(painter, end, Palette.Red, pixels: 2);
    }

    private void Dot(Painter painter, Vector2 point, Color color, int pixels) =>
        painter.Draw(
            World.Art.White.Frames[0],
            Rect.Around(PixelGrid.Snap(point), new Vector2(pixels * Screen.PixelSize)),
            color
        );
}
