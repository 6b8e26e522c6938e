using Microsoft.Extensions.Logging;
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game;
using Quobble.Game.Combat;

namespace Quobble.Desktop.Windowing;

/// <summary>
/// Notes in the log what the window has shown, which tells where a crash happened. In debug mode it also lists what
/// can be clicked and where, so that a script outside can work the game.
/// </summary>
internal sealed class ScreenLog(QuobbleGame game, ILogger log)
{
    private string? scene;
    private string? controls;
    private bool fighting;

    public void FrameShown()
    {
        if (scene is null)
            log.LogInformation("The first frame is up.");
        if (scene != Scene)
            log.LogInformation("Showing {Scene}", scene = Scene);
        if (!game.Host.IsDebug)
            return;
        if (ListControls() is var now && now != controls)
            log.LogInformation("Controls {List}", controls = now);
        if (fighting != game.World.Find<LevelManager>() is { IsRunning: true })
            log.LogInformation("The fight is {State}", (fighting = !fighting) ? "on" : "off");
    }

    private string Scene => game.GameManager.SceneShown;

    /// <summary>Each as "|text|name@x,y", in pixels of the picture from its top left.</summary>
    private string ListControls()
    {
        var router = PointerRouter.Of(game.World);
        return string.Concat(
            from control in game.World.Running<Control>()
            where control is not Blocker && router.CanReach(control)
            let at = control.Camera.WorldToScreen(control.Bounds.Center)
            let text = ColorCode.Strip((control as Button)?.Text ?? "").ReplaceLineEndings(" ")
            select $"|{text}|{control.Node.Name}@{(int)at.X},{Screen.Height - (int)at.Y}"
        );
    }
}
