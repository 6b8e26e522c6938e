using Quobble.Engine.Scenes;
using Quobble.Game.Hosting;

namespace Quobble.Game.Frontend.Settings;

/// <summary>The visuals page: a size and full screen are tried out, and undone unless the player keeps them in time.</summary>
public sealed class ResolutionOptions(Action leave, Action? toggleMonitor) : GameComponent
{
    private const int CountdownFrom = 20;

    private ResolutionLayout view = null!;
    private List<Resolution> choices = [];
    private int NewResolutionIndex;
    private bool bFullscreen;
    private (Resolution Size, bool FullScreen) inUse;
    private Routine? countdown;

    /// <summary>A change was kept.</summary>
    public bool bChangedResolutionOptions { get; set; }

    private IDisplay Display => Host.Display;

    public void SmallerRes() => ChangeResolution(-1);

    public void LargerRes() => ChangeResolution(1);

    public void ToggleFullscreen()
    {
        bFullscreen = !bFullscreen;
        ShowChoice();
    }

    public void ApplyRes()
    {
        Display.Set(choices[NewResolutionIndex], bFullscreen);
        view.keepPopup.Active = true;
        countdown = StartRoutine(CountdownRes());
    }

    public void KeepRes()
    {
        EndTrial();
        inUse = (choices[NewResolutionIndex], bFullscreen);
        bChangedResolutionOptions = true;
    }

    public void RevertRes()
    {
        EndTrial();
        Display.Set(inUse.Size, inUse.FullScreen);
        ChooseWhatIsInUse();
    }

    protected override void OnCreated() => view = new ResolutionLayout(this, leave, toggleMonitor);

    protected override void OnEnabled() => TakeWindowAsItIs();

    // F11 and the window's own frame change the window behind the page's back; outside a trial, the page follows.
    protected override void OnUpdate()
    {
        if (!view.keepPopup.Active && inUse != (Display.Current, Display.IsFullScreen))
            TakeWindowAsItIs();
    }

    // A window that was dragged to a size of its own is on the list too.
    private void TakeWindowAsItIs()
    {
        inUse = (Display.Current, Display.IsFullScreen);
        choices = [.. Display.Resolutions.Union([inUse.Size]).OrderBy(size => (size.Width, size.Height))];
        ChooseWhatIsInUse();
    }

    private void ChangeResolution(int step)
    {
        NewResolutionIndex = (NewResolutionIndex + step + choices.Count) % choices.Count;
        ShowChoice();
    }

    private void ChooseWhatIsInUse()
    {
        (NewResolutionIndex, bFullscreen) = (choices.IndexOf(inUse.Size), inUse.FullScreen);
        ShowChoice();
    }

    private void ShowChoice() => view.Show(choices[NewResolutionIndex], bFullscreen);

    private void EndTrial()
    {
        countdown?.Stop();
        view.keepPopup.Active = false;
    }

    // Counted in frames, because scaled time stands still under the road's pause menu.
    private IEnumerator<Wait> CountdownRes()
    {
        for (var left = CountdownFrom; left >= 0; left--)
        {
            view.keepText.Text =
                $"Keep these settings? The game will need to restart to apply these changes. No progress will be lost.\n{left}...";
            for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
                yield return Wait.Frame;
        }
        RevertRes();
    }
}
