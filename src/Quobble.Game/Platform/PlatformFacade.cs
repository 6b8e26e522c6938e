/*
 * Passes the game's requests on to the platform and adds the rules about overlapping operations.
 * Simple questions are forwarded directly, while lasting operations are started as routines on
 * this component. Saves are ordered by their time stamps, score requests replace one another, and
 * cloud pushes and pulls are kept so that they can be stopped. An operation begins only when the
 * caller steps what the method returned.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Platform.Achievements;
using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Platform;

/// <summary>
/// The game's way to the platform. It sits on a persistent node and runs the platform's routines there, so that they
/// outlive the scene that asked; the caller runs, and may wait for, the steps that each operation returns.
/// </summary>
public sealed class PlatformFacade(IPlatform platform) : Component
{
    /// <summary>
    /// Lies outside the save slots 0 to 3, so global data can share the push and pull calls without
    /// clashing with a slot.
    /// </summary>
    public const int GlobalCloudSlot = -1;

    /// <summary>
    /// Push and pull are tracked apart, so stopping one leaves the other running. Each remembers
    /// only its latest routine.
    /// </summary>
    private readonly CloudTransfer push = new("Force quit cloud push");
    private readonly CloudTransfer pull = new("Force quit cloud pull");
    /// <summary>
    /// The stamp of the last accepted save. It starts at zero, so the first request passes unless
    /// its stamp is negative.
    /// </summary>
    private float saveRequestTimestamp;
    /// <summary>
    /// Never set back to null, so every request after the first takes the stopping path, even when
    /// the one before has finished.
    /// </summary>
    private Routine? getScoresRoutine;

    /// <summary>
    /// Asked of the platform on each read, so nothing here goes stale if a platform builds its
    /// record late.
    /// </summary>
    private PlatformCapabilities Capabilities => platform.Capabilities;

    public bool HasOnScreenKeyboard() => Capabilities.HasOnScreenKeyboard;

    public bool HasCloudSaves() => Capabilities.HasCloudSaves;

    public bool SupportsLocalMultiplayer() => Capabilities.SupportsLocalMultiplayer;

    public bool SupportsQuitButton() => Capabilities.SupportsQuitButton;

    public bool SupportsVR() => Capabilities.SupportsVR;

    public bool HasTwitter() => Capabilities.HasTwitter;

    public bool ShowInGameAchievementBanner() => Capabilities.ShowInGameAchievementBanner;

    public bool AimAssist() => Capabilities.AimAssist;

    public bool OverlyCautiousAboutCopywrite() => Capabilities.OverlyCautiousAboutCopywrite;

    public bool HasNetworkLeaderboards() => Capabilities.HasNetworkLeaderboards;

    public bool DisplaysNetworkLeaderboards() => Capabilities.DisplaysNetworkLeaderboards;

    public bool IgnoreControllerInput() => Capabilities.IgnoreControllerInput;

    public float SystemDisplayRatio() => Capabilities.SystemDisplayRatio;

    public string GetProperAchievementWord() => Capabilities.AchievementWord;

    public string GetExternalLeaderboardString() => Capabilities.LeaderboardServiceName;

    public string GetDeviceID() => platform.GetDeviceID();

    public string GetTimeString() => platform.GetTimeString();

    public void DecorateAchievements(AchievementSystem system) => platform.DecorateAchievements(system);

    public bool DecoratedAchievementsAreEqual(object? achievement1, object? achievement2) =>
        platform.DecoratedAchievementsAreEqual(achievement1, achievement2);

    public void UpdateAchievementProgress(QuobbleAchievement achievement, int progress) =>
        platform.UpdateAchievementProgress(achievement, progress);

    public void UnlockAchievement(QuobbleAchievement achievement) => platform.UnlockAchievement(achievement);

    public bool IsAchievementUnlocked(QuobbleAchievement achievement) => platform.IsAchievementUnlocked(achievement);

    public void ShowKeyboard(string title, string initialString, Action<string> onFinished, Action onCanceled) =>
        platform.ShowKeyboard(title, initialString, onFinished, onCanceled);

    public void OpenExternalLeaderboardScreen() => platform.OpenExternalLeaderboardScreen();

    public IEnumerator<Wait> Init(Action? onInit = null) => Run(platform.Init(onInit));

    public IEnumerator<Wait> Load(Action<string> onSuccess, Action<string> onFailure) =>
        Run(platform.Load(onSuccess, onFailure));

    /// <summary>A request stamped earlier than the last one accepted is refused, so old data never overwrites new.</summary>
    public IEnumerator<Wait> Save(string saveString, float timeStamp, Action onSuccess, Action<string> onFailure)
    {
        // Equal stamps are let through: after a save stamped 12.5, one stamped 12.0 is refused and
        // another stamped 12.5 is accepted.
        if (timeStamp < saveRequestTimestamp)
        {
            onFailure("Trying to save an older request, backing out..");
            yield break;
        }
        // Recorded before the write begins, so a request that arrives during the write is judged
        // against it. A write that fails does not take the stamp back.
        saveRequestTimestamp = timeStamp;
        yield return Wait.For(StartRoutine(platform.Save(saveString, onSuccess, onFailure)));
    }

    /// <summary>
    /// The failure callback is handed over twice: the platform uses it for its own errors, and the
    /// transfer keeps it to report a forced stop.
    /// </summary>
    public IEnumerator<Wait> PushCloudSave(
        string saveString,
        int saveSlotIndex,
        Action onSuccess,
        Action<string> onFailure
    ) => push.Run(this, platform.PushCloudSave(saveString, saveSlotIndex, onSuccess, onFailure), onFailure);

    public IEnumerator<Wait> PullCloudSave(int saveSlotIndex, Action<string> onSuccess, Action<string> onFailure) =>
        pull.Run(this, platform.PullCloudSave(saveSlotIndex, onSuccess, onFailure), onFailure);

    /// <summary>
    /// Does nothing when no push is running; otherwise the push's onFailure is called with the
    /// reason given to the transfer above.
    /// </summary>
    public void ForceStopCloudPush() => push.ForceStop();

    public void ForceStopCloudPull() => pull.ForceStop();

    public IEnumerator<Wait> SubmitScore(
        string leaderboardName,
        int score,
        Action<IPlatformLeaderboardEntry?> onSuccess,
        Action<string> onFailure
    ) => Run(platform.SubmitScore(leaderboardName, score, onSuccess, onFailure));

    /// <summary>One request at a time: a new one silences the one before.</summary>
    public IEnumerator<Wait> GetScores(
        string leaderboardName,
        LeaderboardFilterInfo filterInfo,
        ScoresReceived onSuccess,
        Action<string> onFailure
    )
    {
        // A stopped request hears nothing, neither success nor failure, so its caller must not
        // count on an answer.
        if (getScoresRoutine is not null)
        {
            Log.LogDebug("Stopping the previous score request");
            getScoresRoutine.Stop();
            yield return Wait.Frame;

            // Another request may have begun during that frame.
            getScoresRoutine.Stop();
        }
        // Suppose A is running when B and C arrive in the same frame. Both stop A and wait; then B
        // starts, and C, resuming after it, stops B and starts itself. Only C is left to answer.
        getScoresRoutine = StartRoutine(platform.GetScores(leaderboardName, filterInfo, onSuccess, onFailure));
        yield return Wait.For(getScoresRoutine);
    }

    /// <summary>
    /// Starts the operation as a routine of this component and waits for its end. The result
    /// travels through the callbacks that the operation already holds, so nothing is returned here.
    /// </summary>
    private IEnumerator<Wait> Run(IEnumerator<Wait> operation)
    {
        yield return Wait.For(StartRoutine(operation));
    }
}
