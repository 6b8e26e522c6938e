using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Platform.Achievements;
using Quobble.Game.Platform.Cloud;

namespace Quobble.Game.Core;

/// <summary>Brings the game from launch to ready, takes saves to the platform, and takes reports of achievements.</summary>
public sealed class CoreStuff : GameComponent
{
    public AchievementSystem achievementSystem { get; private set; } = null!;
    public CloudSyncManager cloudSync { get; } = new();

    /// <summary>The save file has been read, or found missing.</summary>
    public bool GameLoaded { get; private set; }
    public bool GameReady { get; private set; }

    /// <summary>One of a run's screens is up. The tutorial's slides play in the title scene.</summary>
    public bool PlayerInGame =>
        GameReady
        && GameManager.LoadedLevel is not (SceneNames.First or SceneNames.SideQuest or SceneNames.CloudConflict)
        && (GameManager.LoadedLevel != SceneNames.Title || Stats.bTutorial);

    public bool InGorsettsQuest => GameManager.LoadedLevel == SceneNames.SideQuest;

    public void SaveGame(string line, Action onSuccess, Action<string> onFailure, bool saveToCloud)
    {
        StartRoutine(Platform.Save(line, Clock.RealTime, onSuccess, onFailure));
        if (saveToCloud)
            cloudSync.PushIfChanged(Stats.currentSaveSlot);
    }

    public void PushCloudSaveSlot(int saveSlot) => cloudSync.PushCloudSaveSlot(saveSlot);

    public void IncrementAchievement(EAchievementNames achievement) =>
        Guard("increment achievement", achievement, static (system, name) => system.UpdateProgress(name));

    public void ResetAchievement(EAchievementNames achievement, bool bForce = false) =>
        Guard("reset achievement", achievement, (system, name) => system.ResetProgress(name, bForce));

    public QuobbleAchievement GetAchievement(EAchievementNames achievement) =>
        achievementSystem.GetAchievementData(achievement);

    public int GetAchievementProgress(EAchievementNames achievement) => achievementSystem.GetProgress(achievement);

    public void UpdateAchievementWithNetDataPercent(string platformID, float percentCompleted) =>
        Guard(
            "sync achievement progress",
            platformID,
            (system, id) => system.UpdateAchievementWithNetDataPercent(id, percentCompleted)
        );

    protected override void OnCreated() => Node.Add(cloudSync);

    // Not on creation, so that whoever made the game can still choose its platform.
    protected override void OnStarted()
    {
        SaveSystem.InTutorial = () => Stats.bTutorial && PlayerInGame;
        SaveSystem.SaveRequested += SaveGame;
        achievementSystem = new AchievementSystem(Unlocks.GetAchievementGoal, SaveSystem, Platform, Log);
        StartRoutine(StartupSequence());
    }

    private IEnumerator<Wait> StartupSequence()
    {
        yield return Wait.For(Platform.Init());
        yield return Wait.For(Platform.Load(SaveSystem.OnLoadSuccess, OnPlatformLoadFailure));
        Stats.CheckLoadedSave();
        GameLoaded = true;
        cloudSync.NoteLoadedSlots();
        yield return Wait.For(PostLoad());
        if (cloudSync.IsOn)
            yield return Wait.For(cloudSync.DoGlobalDataSync());
        GameReady = true;
    }

    private void OnPlatformLoadFailure(string failureReason)
    {
        Log.LogWarning("Platform Load Failure: {Reason}", failureReason);
        SaveSystem.OnLoadSuccess(null);
    }

    private IEnumerator<Wait> PostLoad()
    {
        PersistentObjects.Spawn(Node);
        yield return Wait.Frame;
        Stats.LoadSettings();
        Stats.LoadHighScores();
        OldSaveMerge.MergeOldData(Stats);
        achievementSystem.InitializeProgress();
        Platform.DecorateAchievements(achievementSystem);
        // What start-up filled in is written now, at rest, rather than by the first write of whatever comes next.
        Stats.LoadVolume(flush: false);
        SaveSystem.Flush(saveToCloud: false);
        // Their emptied slots go to the cloud as any write of the slot being played does.
        foreach (var slot in RunEnd.FinishLeftOver(Game))
            cloudSync.PushIfChanged(slot);
    }

    /// <summary>These calls reach the platform's services, whose failure must never take a run down with it.</summary>
    private void Guard<T>(string doing, T subject, Action<AchievementSystem, T> action)
    {
        try
        {
            action(achievementSystem, subject);
        }
        catch (Exception failure)
        {
            Log.LogError("Threw an exception trying to {Doing} {Subject}:\n{Failure}", doing, subject, failure);
        }
    }
}
