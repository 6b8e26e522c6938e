/*
 * Selects this game's own score table or one of two online views.
 */
namespace Quobble.Game.Platform.Scores;

public enum HighScoreLocation
{
    Local,
    Online,
    Friends,
}
