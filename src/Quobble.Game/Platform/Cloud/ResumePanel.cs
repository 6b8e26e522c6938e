using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Platform.Cloud;

/// <summary>
/// Holds a run still after the game comes back from the background, until the cloud has said whether the run went on
/// elsewhere meanwhile.
/// </summary>
public sealed class ResumePanel : GameComponent
{
    private readonly LoadingDots dots = new();
    private CloudWaitLayout view = null!;
    private bool shouldSkip;
    private float timeScaleBefore;

    /// <summary>Plays on from this device's copy.</summary>
    public void Skip()
    {
        shouldSkip = true;
        CoreStuff.cloudSync.StopWaiting();
    }

    protected override void OnCreated()
    {
        view = new CloudWaitLayout(new Area(Node, Area.Safe).Modal(), Skip);
        view.OfferSkip(true);
        ShowStatus();
    }

    protected override void OnEnabled()
    {
        shouldSkip = false;
        StartRoutine(ResumeLogic());
    }

    protected override void OnUpdate()
    {
        // Time stands still here, so both animations go by frames.
        if (!dots.Advance(Clock.FrameSeconds))
            return;
        view.Mast.Frame = (view.Mast.Frame + 1) % view.Mast.FrameCount;
        ShowStatus();
    }

    private void ShowStatus() => view.Status.Text = FirstCloudSync.Syncing + dots.Padded;

    private IEnumerator<Wait> ResumeLogic()
    {
        (timeScaleBefore, Clock.TimeScale) = (Clock.TimeScale, 0);
        yield return Wait.For(CoreStuff.cloudSync.DoGlobalDataSync());

        // The answer may come at once, and the panel must not be hidden while it is still being shown.
        yield return Wait.Frame;
        if (shouldSkip)
            OnSyncTestComplete(false, null, null);
        else
            CoreStuff.cloudSync.TestSlotConflict(Stats.currentSaveSlot, OnSyncTestComplete);
    }

    private void OnSyncTestComplete(bool conflictFound, SaveTable? local, SaveTable? cloud)
    {
        if (!IsRunning)
            return;
        Node.Active = false;
        if (conflictFound)
            OpenConflictScene(local!, cloud!);
        else
            Clock.TimeScale = GameManager.Paused ? timeScaleBefore : 1;
    }

    private void OpenConflictScene(SaveTable local, SaveTable cloud)
    {
        Log.LogInformation("Load CloudConflict scene");
        GameManager.pauseMenu.Active = false;
        GameManager.Paused = false;
        GameManager.GameTimeScale = 1;
        Clock.TimeScale = 1;
        GameManager.LastLevel = "";
        CoreStuff.cloudSync.LatestSync = (local, cloud);
        World.Scenes.Load(SceneNames.CloudConflict);
    }
}
