namespace Quobble.Game.Platform.Scores;

/// <summary>The row at a rank, counted from 1, and that many rows after it.</summary>
public readonly record struct LeaderboardRange(int startIndex, int count);
