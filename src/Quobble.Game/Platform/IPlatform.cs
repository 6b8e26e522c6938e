using Quobble.Engine.Scenes;
using Quobble.Game.Platform.Achievements;
using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Platform;

/// <summary>
/// Everything the game asks of the system it runs on. Operations that may take time are routines, which report only
/// through their callbacks. The game reaches this through <see cref="PlatformFacade"/> alone.
/// </summary>
public interface IPlatform
{
    PlatformCapabilities Capabilities { get; }

    /// <summary>Calls back once the platform can be used; a sign-in may finish later.</summary>
    IEnumerator<Wait> Init(Action? onInit);

    string GetDeviceID();

    string GetTimeString();

    IEnumerator<Wait> Save(string saveString, Action onSuccess, Action<string> onFailure);

    IEnumerator<Wait> Load(Action<string> onSuccess, Action<string> onFailure);

    /// <summary>Slots 0 to 3 are the save slots and <see cref="PlatformFacade.GlobalCloudSlot"/> the global data.</summary>
    IEnumerator<Wait> PushCloudSave(string saveString, int saveSlotIndex, Action onSuccess, Action<string> onFailure);

    IEnumerator<Wait> PullCloudSave(int saveSlotIndex, Action<string> onSuccess, Action<string> onFailure);

    /// <summary>Success brings the player's row, if the platform got one.</summary>
    IEnumerator<Wait> SubmitScore(
        string leaderboardName,
        int score,
        Action<IPlatformLeaderboardEntry?> onSuccess,
        Action<string> onFailure
    );

    /// <summary>The failure's text is shown to the player.</summary>
    IEnumerator<Wait> GetScores(
        string leaderboardName,
        LeaderboardFilterInfo filterInfo,
        ScoresReceived onSuccess,
        Action<string> onFailure
    );

    void OpenExternalLeaderboardScreen();

    /// <summary>Gives each achievement the platform's own identifier for it.</summary>
    void DecorateAchievements(AchievementSystem system);

    bool DecoratedAchievementsAreEqual(object? achievement1, object? achievement2);

    void UpdateAchievementProgress(QuobbleAchievement achievement, int progress);

    void UnlockAchievement(QuobbleAchievement achievement);

    bool IsAchievementUnlocked(QuobbleAchievement achievement);

    void ShowKeyboard(string title, string initialString, Action<string> onFinished, Action onCanceled);
}
