/*
 * Turns pause requests, from the AppState's PauseWanted event or the Start button of gamepads 0
 * and 1, into calls to TryPause, which either refuses or stops the clock under the pause menu.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Input;

namespace Quobble.Game.Travel;

/// <summary>Opens the pause menu on the road and at stops.</summary>
public sealed class PauseOnRoad(Node embarkPanel) : GameComponent
{
    public void TryPause()
    {
        var isBusy = GameManager.Transitioning || embarkPanel.ActiveInHierarchy || GameManager.skullPanel.Active;
        // A negative distance is the drive up to the start, and a request made while already
        // paused changes nothing.
        if (isBusy || GameManager.Paused || Stats.distance < 0 || Stats.bTutorial)
            return;
        GameManager.pauseMenu.Active = true;
        GameManager.Paused = true;
        Clock.TimeScale = 0;
    }

    protected override void OnEnabled() => World.Find<AppState>()?.PauseWanted += TryPause;

    protected override void OnDisabled() => World.Find<AppState>()?.PauseWanted -= TryPause;

    protected override void OnUpdate()
    {
        if (
            ControllerProfiles.GetButtonDown(0, GamepadButton.Start)
            || ControllerProfiles.GetButtonDown(1, GamepadButton.Start)
        )
            TryPause();
    }
}
