/*
 * Implements saving and loading through the store's files and gives the remaining operations a
 * plain default. Cloud operations report failure, while the achievement and keyboard methods do
 * nothing, so a platform overrides only what it really has. Device identity, capabilities and
 * leaderboards are abstract and must be supplied. Results reach the caller through the callbacks,
 * and the work in these routines starts only when they are stepped.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Platform.Achievements;
using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Platform;

/// <summary>What every platform shares: the save is a file in the data folder, and no service is assumed.</summary>
public abstract class LocalFilePlatform(SaveSystem store, ILogger log) : IPlatform
{
    /// <summary>
    /// Serves both a missing local save and a cloud pull that the platform does not support.
    /// </summary>
    protected const string NoSaveData = "No save data exists!";

    public abstract PlatformCapabilities Capabilities { get; }

    protected ILogger Log => log;

    public virtual IEnumerator<Wait> Init(Action? onInit) => AtOnce(() => onInit?.Invoke());

    public abstract string GetDeviceID();

    public string GetTimeString() => SaveText.Of(store.Now);

    public virtual IEnumerator<Wait> Save(string saveString, Action onSuccess, Action<string> onFailure)
    {
        var writing = store.Files.StartWriting(saveString);
        // A write that is already complete is reported in this same step; otherwise the routine
        // looks again until it is, so Result is read only afterwards.
        if (!writing.IsCompleted)
            yield return Wait.Until(() => writing.IsCompleted);
        // Report gives null when all went well and otherwise the text of the problem, so exactly
        // one callback is called.
        if (store.Files.Report(writing.Result) is { } problem)
            onFailure(problem);
        else
            onSuccess();
    }

    public IEnumerator<Wait> Load(Action<string> onSuccess, Action<string> onFailure)
    {
        // The upgrade has to run before the active file is chosen, so that the choice is made
        // among the files as the upgrade leaves them.
        store.UpgradeOldSaveFile();
        if (store.Files.DetermineActiveSaveFile() is { } line)
            onSuccess(line);
        else
            onFailure(NoSaveData);
        // There is nothing to wait for, but this statement makes the method an iterator, as the
        // interface demands.
        yield break;
    }

    /// <summary>
    /// Calls onFailure rather than ending silently, so a caller that waits for an answer still gets
    /// one.
    /// </summary>
    public virtual IEnumerator<Wait> PushCloudSave(
        string saveString,
        int saveSlotIndex,
        Action onSuccess,
        Action<string> onFailure
    ) => AtOnce(() => onFailure("No cloud saving available"));

    public virtual IEnumerator<Wait> PullCloudSave(
        int saveSlotIndex,
        Action<string> onSuccess,
        Action<string> onFailure
    ) => AtOnce(() => onFailure(NoSaveData));

    public abstract IEnumerator<Wait> SubmitScore(
        string leaderboardName,
        int score,
        Action<IPlatformLeaderboardEntry?> onSuccess,
        Action<string> onFailure
    );

    public abstract IEnumerator<Wait> GetScores(
        string leaderboardName,
        LeaderboardFilterInfo filterInfo,
        ScoresReceived onSuccess,
        Action<string> onFailure
    );

    public virtual void OpenExternalLeaderboardScreen() { }

    public virtual void DecorateAchievements(AchievementSystem system) { }

    /// <summary>
    /// Compares by identity, so two equal strings held in separate objects differ, while two nulls
    /// match. A platform whose identifiers are text has to override this.
    /// </summary>
    public virtual bool DecoratedAchievementsAreEqual(object? achievement1, object? achievement2) =>
        ReferenceEquals(achievement1, achievement2);

    public virtual void UpdateAchievementProgress(QuobbleAchievement achievement, int progress) { }

    public virtual void UnlockAchievement(QuobbleAchievement achievement) { }

    /// <summary>
    /// With no record of achievements here, each one counts as locked until a subclass says
    /// otherwise.
    /// </summary>
    public virtual bool IsAchievementUnlocked(QuobbleAchievement achievement) => false;

    /// <summary>
    /// Neither callback is called here, so a platform that sets HasOnScreenKeyboard needs its own
    /// version.
    /// </summary>
    public virtual void ShowKeyboard(
        string title,
        string initialString,
        Action<string> onFinished,
        Action onCanceled
    ) { }

    /// <summary>A routine that is over in its first step.</summary>
    protected static IEnumerator<Wait> AtOnce(Action step)
    {
        // As the body of an iterator, the step runs when the routine is first stepped, not when
        // AtOnce is called.
        step();
        yield break;
    }
}
