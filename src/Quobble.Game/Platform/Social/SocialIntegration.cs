namespace Quobble.Game.Platform.Social;

/// <summary>The social service: log-in, achievements and scores. Without a bridge, every request goes nowhere.</summary>
public sealed class SocialIntegration
{
    public event Action<bool>? LoginStateChanged;

    /// <summary>An achievement's number, and whether it is unlocked.</summary>
    public event Action<int, bool>? AchievementStateUpdated;

    /// <summary>A rank and its score.</summary>
    public event Action<int, float>? LeaderboardScoreUpdated;

    /// <summary>Set by a platform that has the service.</summary>
    public ISocialBridge? Bridge { get; set; }

    /// <summary>The board whose scores are fetched after a log-in.</summary>
    public int LeaderboardID { get; set; }

    public void SocialInit() => Bridge?.Init();

    public void SocialLogin() => Bridge?.Login();

    public void SocialDashboard() => Bridge?.ShowDashboard();

    public void SocialUnlockAchievement(int achievementID) => Bridge?.UnlockAchievement(achievementID);

    public void SocialUpdateAchievements() => Bridge?.RequestAchievements();

    public void SocialUpdateScores() => Bridge?.UpdateScores();

    public void SocialIsUnlocked(int achievementID) => Bridge?.RequestAchievement(achievementID);

    public void SocialSubmitScore(int leaderboardID, float newScore) => Bridge?.SubmitScore(leaderboardID, newScore);

    public void SocialShowLeaderboardUI(int leaderboardID) => Bridge?.ShowLeaderboard(leaderboardID);

    public void SocialGetScoreList(int leaderboardID) => Bridge?.RequestScoreList(leaderboardID);

    public void UpdateLoggedIn(bool bLoggedIn)
    {
        LoginStateChanged?.Invoke(bLoggedIn);
        if (!bLoggedIn)
            return;
        SocialGetScoreList(LeaderboardID);
        SocialUpdateAchievements();
    }

    public void UpdateAchievementState(int achievementID, bool bUnlocked) =>
        AchievementStateUpdated?.Invoke(achievementID, bUnlocked);

    public void UpdateScore(int rank, float score) => LeaderboardScoreUpdated?.Invoke(rank, score);
}
