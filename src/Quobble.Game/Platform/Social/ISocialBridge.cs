namespace Quobble.Game.Platform.Social;

/// <summary>A platform's social service. It answers through the update methods of <see cref="SocialIntegration"/>.</summary>
public interface ISocialBridge
{
    void Init();

    void Login();

    void ShowDashboard();

    void UnlockAchievement(int achievementID);

    void RequestAchievements();

    void RequestAchievement(int achievementID);

    void UpdateScores();

    void SubmitScore(int leaderboardID, float newScore);

    void ShowLeaderboard(int leaderboardID);

    void RequestScoreList(int leaderboardID);

    void PostOnWall(string caption, string description);
}
