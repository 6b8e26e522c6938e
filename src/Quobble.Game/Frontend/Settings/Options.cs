using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Effects;
using Quobble.Game.Hosting;
using Quobble.Game.Town.Menu;

namespace Quobble.Game.Frontend.Settings;

/// <summary>The options screen, which opens from the title and from the pause menu.</summary>
public sealed class Options : GameComponent
{
    private OptionsLayout view = null!;
    private ResolutionOptions resolution = null!;
    private bool volumesMoved;
    private long volumesMovedAt;

    public PointerLock wantedCursorMode { get; set; }

    public void SetCursorState() => Host.Display.PointerLock = wantedCursorMode;

    /// <summary>The sliders are heard at once, and saved as the player lets go of them and as the screen closes.</summary>
    public void ApplyVolumes()
    {
        AudioManager.SetVolume(view.musicSlider.Value, view.sfxSlider.Value, view.clickSlider.Value);
        (volumesMoved, volumesMovedAt) = (true, World.Clock.Frame);
    }

    public void Done()
    {
        Close();
        GameManager.pauseMenu.Active = GameManager.LoadedLevel != SceneNames.Title;
    }

    public void Controls() => (GameManager.options.Active, GameManager.controls.Active) = (false, true);

    public void ToggleTwitter()
    {
        Stats.Twitter = !Stats.Twitter;
        Stats.SaveTwitter(flush: true);
        ShowSwitches();
    }

    public void ToggleCloudSaves()
    {
        Stats.IgnoreCloudSave = !Stats.IgnoreCloudSave;
        Stats.SaveCloudSaves(flush: true);
        ShowSwitches();
    }

    public void ToggleVR() => VRHandler.Toggle(Game);

    public void Visuals() => view.ShowPage(visuals: true);

    /// <summary>Leaves the visuals page; after a change that was kept, for the title.</summary>
    public void Back()
    {
        view.ShowPage(visuals: false);
        if (!resolution.bChangedResolutionOptions)
            return;
        resolution.bChangedResolutionOptions = false;
        Close();
        AudioManager.StopMusicImmediate();
        GameManager.LastLevel = "";
        GameManager.pauseMenu.Get<PauseMenu>()!.LoadTitle(bImmediate: true);
    }

    protected override void OnCreated()
    {
        view = new OptionsLayout(this);
        resolution = view.visualsScreen.Add(new ResolutionOptions(Back, Host.IsDebug ? ToggleVR : null));
    }

    protected override void OnEnabled()
    {
        view.ShowPage(visuals: false);
        view.musicSlider.Value = AudioManager.musicVolume;
        view.sfxSlider.Value = AudioManager.sfx.Volume;
        view.clickSlider.Value = AudioManager.click.Volume;
        ShowSwitches();
    }

    protected override void OnUpdate()
    {
        if (Host.IsDebug && World.Input.Pressed(Key.Escape))
            wantedCursorMode = PointerLock.None;
        SetCursorState();
    }

    // After every update, so that whatever moved a slider in this frame has done so.
    protected override void OnLateUpdate()
    {
        if (volumesMoved && !IsSliding)
            SaveVolumes(flush: true);
    }

    protected override void OnDisabled()
    {
        if (volumesMoved)
            SaveVolumes(flush: true);
    }

    /// <summary>
    /// A drag is written at its end, and a push of keys or stick once it stops; each write is the whole table, so one
    /// at every frame of a slide would only wear the disk.
    /// </summary>
    private bool IsSliding =>
        PointerRouter.Of(World).Held is Slider
        || volumesMovedAt == World.Clock.Frame && GlobalGamepadHandler.isInSliderMovingMode;

    private void ShowSwitches() => view.ShowSwitches(Stats.Twitter, !Stats.IgnoreCloudSave);

    private void Close()
    {
        SaveVolumes(flush: false);
        SaveSystem.Flush(saveToCloud: false);
        GameManager.options.Active = false;
    }

    private void SaveVolumes(bool flush)
    {
        volumesMoved = false;
        Stats.SaveVolume(AudioManager.musicVolume, AudioManager.sfx.Volume, AudioManager.click.Volume, flush);
    }
}
