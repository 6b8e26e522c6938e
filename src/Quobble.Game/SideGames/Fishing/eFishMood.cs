/*
 * Names five moods, of which Neutral is the value of an unset field.
 */
namespace Quobble.Game.SideGames.Fishing;

public enum eFishMood
{
    Neutral,
    Hooked,
    Scared,
    Curious,
    Caught,
}
