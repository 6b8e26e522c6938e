using Quobble.Engine.Graphics;
using Quobble.Game.Combat.Players;

namespace Quobble.Game.Combat.Director;

/// <summary>Moves a wide level so that player one stays near the middle of the screen.</summary>
public sealed class LevelScroll(LevelManager level) : FightPart(level)
{
    /// <summary>How far the view has moved along the level since the start.</summary>
    public float Distance => Level.DrivingMode() ? 0 : -HalfWidth - Level.Node.X;

    public void ResetScreenPosition() => Level.Node.X = -HalfWidth;

    internal void Update()
    {
        if (!Level.DrivingMode() && Level.ScreenWidthMultiplier > 1)
            Follow(Level.PlayerInst);
        Level.InfoBar.XY = Vector2.Zero;
        Level.Backdrop.ScrollTo(Distance);
    }

    /// <summary>The level moves by whole units, so that scenery and ground never shimmer against each other.</summary>
    private void Follow(PlayerObject player)
    {
        var margin = HalfWidth * Tuning.ScreenDriftMarginPct;
        var overshoot = MathF.Round(player.Node.X - Math.Clamp(player.Node.X, -margin, margin));
        var distance = Math.Clamp(Distance + overshoot, 0, Level.GetLevelWidthInPixels() - Screen.Width);
        if (distance > Distance)
            Level.Kind.WalkedRight();
        Level.Node.X = -HalfWidth - distance;
    }
}
