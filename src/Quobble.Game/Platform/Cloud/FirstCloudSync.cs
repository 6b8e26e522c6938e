/*
 * Shows a wait panel at start-up until the game is ready, cloud sync is off, or the wait is given
 * up. OnCreated builds the panel, and OnUpdate then drives the dots, the timeout and the input.
 * Both ways of skipping, the button and the controller, pass through Skip, which checks the time
 * before GiveUp ends the cloud wait.
 */
using Quobble.Engine.Input;
using Quobble.Game.UI;

namespace Quobble.Game.Platform.Cloud;

/// <summary>Covers the wait for the cloud at start-up, and offers a way out when it drags on.</summary>
public sealed class FirstCloudSync : GameComponent
{
    public const string Syncing = "Syncing Cloud Save";

    private const float TIMEOUT_TIME = 15;

    /// <summary>Keeps a button that was being mashed anyway from skipping the moment that it can.</summary>
    private const float SkipGrace = 0.75f;

    private readonly LoadingDots dots = new();
    private CloudWaitLayout view = null!;
    private float startTime;

    private float Waited => GameManager.GameTime - startTime;

    public void Skip()
    {
        // The button appears after 15 seconds but works only after 15.75, so a press at 15.3 does
        // nothing.
        if (view.OffersSkip && Waited > TIMEOUT_TIME + SkipGrace)
            GiveUp();
    }

    protected override void OnCreated()
    {
        if (!CoreStuff.cloudSync.IsOn)
        {
            // The view stays unset on this path, which is why OnUpdate tests IsOn before it
            // touches the view.
            Node.Active = false;
            return;
        }
        var screen = Area.Screen(Node);
        screen.Backdrop(Skins.MenuBackdrop);
        view = new CloudWaitLayout(screen, Skip);
        ShowStatus();
    }

    protected override void OnUpdate()
    {
        if (CoreStuff.GameReady || !CoreStuff.cloudSync.IsOn)
        {
            Node.Active = false;
            return;
        }

        // The start moves along with each frame until loading is done, so the timeout measures
        // only the time after that.
        if (!CoreStuff.GameLoaded)
            startTime = GameManager.GameTime;
        if (dots.Advance(Clock.DeltaTime))
            ShowStatus();
        if (!view.OffersSkip && Waited > TIMEOUT_TIME)
        {
            view.OfferSkip(true);
            // The status is written again at once because its wording depends on OffersSkip, and
            // the dots may not advance this frame.
            ShowStatus();
        }

        if (Host.IsDebug && World.Input.Pressed(Key.RightShift))
            GiveUp();
        else if (ControllerProfiles.GetAnyButtonDown(0))
            Skip();
    }

    private void ShowStatus() => view.Status.Text = (view.OffersSkip ? Syncing : "Loading") + dots.Padded;

    private void GiveUp()
    {
        CoreStuff.cloudSync.StopWaiting();
        Node.Active = false;
    }
}
