namespace Quobble.Game.Platform.GameServices;

/// <summary>A platform's service for sign-in, achievements and leaderboards. It may answer on any later frame.</summary>
public interface IGameServices
{
    bool IsActivated { get; }
    string LocalUserId { get; }

    void Activate(bool debugLog);

    void SignIn(Action<bool> onAnswer);

    void LoadAchievements(Action<IReadOnlyList<ServiceAchievement>> onAnswer);

    void ReportProgress(string achievementId, double progress, Action<bool> onAnswer);

    void ReportScore(string leaderboardId, long score, Action<bool> onAnswer);

    /// <summary>Answers whether the board could be loaded, and the user's all-time best on it, if any.</summary>
    void LoadScore(string leaderboardId, string userId, Action<bool, ServiceScore?> onAnswer);

    void ShowLeaderboards();
}
