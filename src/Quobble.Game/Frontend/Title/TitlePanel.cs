using Quobble.Engine;
using Quobble.Game.Frontend.Slots;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Title;

/// <summary>Slides the title's layers into place, flashes, shows the menu, and then reports progress that failed to load.</summary>
public sealed class TitlePanel(TitleScreens screens, SaveSlotPanel saveSlotPanel) : GameComponent
{
    private const float slideSpeed = 6;
    private const float flashTime = 0.1f;
    private const float Arrived = 5;

    /// <summary>The flash lights the title up and fades; it never blanks the screen.</summary>
    private const float FlashPeak = 0.6f;

    private TitleLayout view = null!;
    private float flashStart;

    public bool hasFlashed { get; private set; }

    public void Play() => screens.BringIn(screens.Slots);

    public void Options() => GameManager.options.Active = true;

    public void Extras() => screens.BringIn(screens.Extras);

    public void Quit() => Host.Quit();

    public void DebugButton() => GameManager.OpenDebug();

    protected override void OnCreated() => view = new TitleLayout(this);

    protected override void OnEnabled()
    {
        // A run that was left half set up would keep the store from writing anything.
        Stats.bTutorial = false;
        view.Flash.Active = false;
        AudioManager.PlayMusic(Tracks.Title);
    }

    protected override void OnUpdate()
    {
        if (hasFlashed)
            ReportLoadErrors();
        else if (!view.Buttons.Active)
            Slide();
        else if (GameManager.GameTime - flashStart is var lit && lit > flashTime)
            (view.Flash.Active, hasFlashed) = (false, true);
        else
            Light(1 - lit / flashTime);
    }

    private void Light(float share) => view.FlashLight.Color = Palette.Bone with { A = FlashPeak * share };

    private void Slide()
    {
        foreach (var layer in view.Layers)
            layer.XY *= 1 - Maths.Clamp01(Clock.DeltaTime * slideSpeed);
        if (view.Backer.XY.Length() >= Arrived)
            return;
        foreach (var layer in view.Layers)
            layer.XY = Vector2.Zero;
        flashStart = GameManager.GameTime;
        Light(1);
        view.Flash.Active = view.Buttons.Active = true;
        AudioManager.PlaySoundEffect("ui/title");
    }

    /// <summary>One popup at a time: what happened to the save itself, then achievements, then skulls.</summary>
    private void ReportLoadErrors()
    {
        if (saveSlotPanel.IsReportingCorruption)
            return;
        var achievements = CoreStuff.achievementSystem;
        if (SaveSystem.Notices.Take() is { } notice)
            saveSlotPanel.OpenCorruptPopup(notice);
        else if (!string.IsNullOrEmpty(achievements.AchievementErrorString))
        {
            saveSlotPanel.OpenCorruptPopup(achievements.AchievementErrorString);
            achievements.AchievementErrorString = "";
        }
        else if (SkullInfo.SkullLoadError != "")
        {
            saveSlotPanel.OpenCorruptPopup(SkullInfo.SkullLoadError);
            SkullInfo.SkullLoadError = "";
        }
    }
}
