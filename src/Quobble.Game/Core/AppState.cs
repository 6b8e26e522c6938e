using Microsoft.Extensions.Logging;

namespace Quobble.Game.Core;

/// <summary>Holds the game still while the player is away from its window.</summary>
public sealed class AppState : GameComponent
{
    private float? previousTimeScale;

    /// <summary>Asks whichever screen is up to open its pause menu, if it can.</summary>
    public event Action? PauseWanted;

    private bool RunIsUnderWay =>
        CoreStuff.PlayerInGame
        && !Stats.bTutorial
        && Stats.PlayerOneAlive()
        && GameManager.LoadedLevel != SceneNames.Credits;

    public void OnSystemPaused()
    {
        if (previousTimeScale != null || !CoreStuff.PlayerInGame)
            return;
        Log.LogDebug("PAUSED");
        previousTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
    }

    public void OnSystemUnpaused()
    {
        if (previousTimeScale is not { } timeScale)
            return;
        Log.LogDebug("UNPAUSED");
        previousTimeScale = null;
        // A pad still reaches an unfocused window, and may have opened or closed the pause menu meanwhile.
        if (Clock.TimeScale == 0 && !GameManager.Paused)
            Clock.TimeScale = timeScale;
    }

    public void OnPushedToBackground()
    {
        Log.LogDebug("PUSHED TO BACKGROUND");
        World.Mixer.Paused = true;
    }

    public void OnResumeFromBackground()
    {
        Log.LogDebug("RESUME FROM BACKGROUND");
        World.Mixer.Paused = false;
        if (!CoreStuff.cloudSync.IsOn || !RunIsUnderWay)
            return;
        Log.LogDebug("Testing cloud saves!");
        TryPause();
        GameManager.resumePanel.Active = true;
    }

    public void TryPause() => PauseWanted?.Invoke();

    protected override void OnCreated()
    {
        Game.FocusChanged += focused => Hold(!focused);
        Game.MinimizedChanged += minimized =>
        {
            Hold(minimized);
            if (minimized)
                OnPushedToBackground();
            else
                OnResumeFromBackground();
        };
    }

    private void Hold(bool still)
    {
        if (still)
            OnSystemPaused();
        else
            OnSystemUnpaused();
    }
}
