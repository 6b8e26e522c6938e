/*
 * Pairs a name with a score as an immutable value, compared by content.
 */
namespace Quobble.Game.Platform.Scores;

public readonly record struct HighScoreInfo(string name, int score);
