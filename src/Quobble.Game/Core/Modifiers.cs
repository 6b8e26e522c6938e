/*
 * Holds the modifier names as constants, so that a rule asking whether one is on, as HealthRules
 * does with DeepSleeper, uses one spelling; PerkList compares names exactly and saves perks by
 * name.
 */
namespace Quobble.Game.Core;

/// <summary>The names by which rules ask for endless modifiers.</summary>
public static class Modifiers
{
    public const string AllFatZombies = "All Fat Zombies";
    public const string BabyOnBoard = "Baby On Board";
    public const string BadWeather = "Bad Weather";
    public const string CloserLandmarks = "Closer Landmarks";
    public const string DeepSleeper = "Deep Sleeper";
    public const string Fortitude = "Fortitude";
    public const string InfectedParty = "Infected Party";
    public const string LoneProtagonist = "Lone Protagonist";
    public const string NoFording = "No Fording";
    public const string SlowZombies = "Slow Zombies";
}
