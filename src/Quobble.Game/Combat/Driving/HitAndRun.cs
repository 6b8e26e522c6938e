using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Driving;

/// <summary>The seconds that are left of a hit-and-run, in the corner where the car's health otherwise is.</summary>
public sealed class HitAndRun(LevelManager level) : GameComponent
{
    private const float Width = 132;
    private const float Height = 54;

    private Label timeText = null!;
    private int shown = -1;

    protected override void OnCreated() =>
        timeText = Area.Screen(Node, FightDepths.Hud).Top(Height).Left(Width).Panel(padding: 0).Message();

    protected override void OnUpdate()
    {
        var seconds = (int)MathF.Round(MathF.Max(0, level.TimeoutTime - GameManager.GameTime));
        if (seconds != shown)
            timeText.Text = $"0:{shown = seconds:00}";
    }
}
