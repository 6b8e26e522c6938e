using Quobble.Game.Core;
using Quobble.Game.Input;

namespace Quobble.Game.Travel.Hud;

/// <summary>The road screen. Hours pass only while it is showing.</summary>
public sealed class RoadPanel(GPS gps) : GameComponent
{
    private const float DotSeconds = 0.2f;
    private const int FirstDots = 2;

    private static readonly string[] Dots = [".", "..", "...", "...."];

    private RoadPanelLayout layout = null!;
    private float askedToStopAt;
    private int drawnAtWrite;

    public void MenuButton()
    {
        gps.AskToStop();
        WantToOpenMenu();
    }

    public void OpenMenu()
    {
        gps.Stopping = false;
        AudioManager.PlaySoundEffect("road/stop");
        GameManager.Transition(gps.Scene.RoadPanelManager, gps.Scene.Stops.menuPanel);
        SkullInfo.ResetProgress(eSkull.Travel_No_Stop);
    }

    public void PauseButton() => gps.Scene.Pause.TryPause();

    /// <summary>The road has to know that it is paused, or it might begin a wipe that can never end.</summary>
    public void SkullButton()
    {
        GameManager.skullPanel.Active = GameManager.Paused = true;
        Clock.TimeScale = 0;
    }

    /// <summary>Draws the bars, the numbers and the map as the run stands.</summary>
    public void UpdateDisplay()
    {
        drawnAtWrite = Stats.Writes;
        layout.HealthBars.UpdateHealthDisplay();
        layout.StatDisplay.UpdateStatDisplay();
        layout.Map?.Redraw();
    }

    protected override void OnCreated() => layout = new RoadPanelLayout(this, gps);

    protected override void OnEnabled()
    {
        GameManager.OnRoad = true;
        gps.BackOnTheRoad();
        layout.Controls.Active = !Stats.bTutorial;
        layout.Skull.Shown = Stats.Endless;
        layout.Tabs.CloseAll();
        // The bars, the numbers and the map draw themselves as they are shown.
        drawnAtWrite = Stats.Writes;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        layout.Pause.Shown = ControllerProfiles.ControllerType != ControlType.Controller;
        var steps = (int)((GameManager.GameTime - askedToStopAt) / DotSeconds);
        layout.Stop.Text = gps.Stopping ? Dots[(FirstDots + steps) % Dots.Length] : "Stop";
    }

    /// <summary>
    /// Late, once this frame's message has opened or been read: a drawer and a message never show together, nor does
    /// a drawer come back between two messages of an hour or as the road gives way to another screen. And once this
    /// frame's changes are made: whatever wrote the run while the road shows it, an hour driven, an hour that a popup
    /// lets pass or an answer to one, is drawn in the frame that wrote it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        layout.Tabs.Covered = gps.IsBusy || GameManager.bTimePopup || GameManager.Transitioning;
        if (drawnAtWrite != Stats.Writes)
            UpdateDisplay();
    }

    protected override void OnDisabled() => GameManager.OnRoad = false;

    /// <summary>Starts the dots that run on the button until the hour is over.</summary>
    private void WantToOpenMenu() => askedToStopAt = GameManager.GameTime;
}
