namespace Quobble.Game.Platform.Scores;

/// <summary>One row of an online leaderboard.</summary>
public interface IPlatformLeaderboardEntry
{
    string Username { get; }
    int Score { get; }

    /// <summary>The row's place on the board; 1 is the best.</summary>
    int Rank { get; }
}
