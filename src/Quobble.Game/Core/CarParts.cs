/*
 * Gives rules a constant to pass where a part is looked up by its name. CarUpgrades.Find compares
 * the text with ==, so each constant has to match a name in data/car-parts.yaml to the letter,
 * with its capitals, spaces and hyphens; a mismatch brings back null, not an error. The text
 * counts and not the identifier: Garden stands for "EZ Grow Garden". Change a text here and in the
 * table together.
 */
namespace Quobble.Game.Core;

/// <summary>The names by which rules ask for car parts.</summary>
public static class CarParts
{
    public const string Cowcatcher = "Cowcatcher";
    public const string V6Engine = "V6 Engine";
    public const string FogLights = "Fog Lights";
    public const string NevRBreakBattery = "Nev-R-Break Battery";
    public const string SupRLastBattery = "Sup-R-Last Battery";
    public const string ArmoredWindows = "Armored Windows";
    public const string Carrier = "Carrier";
    public const string ChainsawWindows = "Chainsaw Windows";
    public const string SolarPanel = "Solar Panel";
    public const string TintedWindows = "Tinted Windows";
    public const string OffroadTires = "Offroad Tires";
    public const string SnowTires = "Snow Tires";
    public const string RainTires = "Rain Tires";
    public const string NevRBreakTires = "Nev-R-Break Tires";
    public const string SupRLastTires = "Sup-R-Last Tires";
    public const string Garden = "EZ Grow Garden";
    public const string NinjaMuffler = "Ninja Muffler";
    public const string Toolchest = "Toolchest";
    public const string NevRBreakMuffler = "Nev-R-Break Muffler";
    public const string SupRLastMuffler = "Sup-R-Last Muffler";
    public const string Radio = "Radio";
    public const string SnoConeMachine = "Sno-Cone Machine";
    public const string YardSaleSign = "Yard Sale Sign";
    public const string AirFreshener = "Air Freshener";
    public const string GPS = "GPS";
}
