using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Title;

/// <summary>Opens the title scene. A run that has come back in its tutorial goes straight to its next interlude.</summary>
public sealed class SplashPanel(TitleScreens screens) : GameComponent
{
    /// <summary>Seconds before the wipe, which takes one more.</summary>
    private const float delay = 1.4f;

    private float startTime;
    private bool trans;

    public void StartTransition()
    {
        trans = true;
        GameManager.Transition(screens.panelManager, screens.Title);
    }

    protected override void OnCreated()
    {
        if (Stats.bTutorial && screens.TutorialPanelFor(Stats.TutorialState) is { } interlude)
        {
            AudioManager.PlayMusic(Tracks.Tutorial);
            screens.BringIn(interlude);
            return;
        }
        Area.Screen(Node).Backdrop("title/splash").Play(0);
        AudioManager.StopMusic();
        AudioManager.PlaySoundEffect("ui/splash");
    }

    protected override void OnEnabled() => (startTime, trans) = (GameManager.GameTime, false);

    protected override void OnUpdate()
    {
        if (!trans && GameManager.GameTime > startTime + delay)
            StartTransition();
    }
}
