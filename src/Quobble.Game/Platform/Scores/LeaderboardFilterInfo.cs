/*
 * Joins whose rows are wanted with the ranks to fetch.
 */
namespace Quobble.Game.Platform.Scores;

public readonly record struct LeaderboardFilterInfo(LeaderboardFilterType type, LeaderboardRange data);
