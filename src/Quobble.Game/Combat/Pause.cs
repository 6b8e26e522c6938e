using Quobble.Game.Core;
using Quobble.Game.Input;

namespace Quobble.Game.Combat;

/// <summary>Stops a fight behind the pause menu by hiding its level. The tutorial cannot be paused.</summary>
public sealed class Pause(LevelManager levelManager) : GameComponent
{
    public bool IsPaused { get; private set; }

    public void TryPause()
    {
        // A wipe runs on game time, and would never end.
        if (Stats.bTutorial || !levelManager.IsRunning || GameManager.Transitioning)
            return;
        IsPaused = true;
        levelManager.Node.Active = false;
        GameManager.GameTimeScale = 0;
        GameManager.pauseMenu.Active = true;
        AudioManager.PauseMusic();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        levelManager.Node.Active = true;
        GameManager.GameTimeScale = 1;
        AudioManager.ResumeMusic();
    }

    protected override void OnEnabled() => World.Find<AppState>()?.PauseWanted += TryPause;

    protected override void OnDisabled() => World.Find<AppState>()?.PauseWanted -= TryPause;

    protected override void OnUpdate()
    {
        if (ControllerProfiles.GetButtonDown(0, GamepadButton.Start))
            TryPause();
    }
}
