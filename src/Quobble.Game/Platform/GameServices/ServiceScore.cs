/*
 * Holds one leaderboard row, which GameServicesLeaderboardEntry converts for the game.
 */
namespace Quobble.Game.Platform.GameServices;

public sealed record ServiceScore(long Value, int Rank);
