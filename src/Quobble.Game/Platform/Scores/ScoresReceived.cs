namespace Quobble.Game.Platform.Scores;

/// <summary>A page of rows, and how many the whole board has; negative when the platform does not say.</summary>
public delegate void ScoresReceived(IReadOnlyList<IPlatformLeaderboardEntry> entries, int total);
