/*
 * Stops a fight by deactivating its node, zeroing the game's time scale, showing the pause menu
 * and pausing the music; Resume restores all of these but the menu, which it leaves as it is.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Input;

namespace Quobble.Game.Core;

/// <summary>Pauses a fight by hiding it. It sits beside the fight's node, not under it.</summary>
public sealed class Pause(Node levelManager) : GameComponent
{
    public Node Level => levelManager;

    public void TryPause()
    {
        // An inactive level also covers a fight that is already paused.
        if (Stats.bTutorial || !levelManager.ActiveInHierarchy || GameManager.Transitioning)
            return;
        levelManager.Active = false;
        GameManager.GameTimeScale = 0;
        GameManager.pauseMenu.Active = true;
        AudioManager.PauseMusic();
    }

    public void Resume()
    {
        levelManager.Active = true;
        GameManager.GameTimeScale = 1;
        AudioManager.ResumeMusic();
    }

    protected override void OnUpdate()
    {
        if (ControllerProfiles.GetButtonDown(0, GamepadButton.Start))
            TryPause();
    }
}
