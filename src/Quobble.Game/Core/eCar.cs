namespace Quobble.Game.Core;

/// <summary>The kinds of car; MAX is their count. Saves store the number, so the order is fixed.</summary>
public enum eCar
{
    StationWagon,
    Hummer,
    Jaguar,
    MadMax,
    Gorsedge,
    UFO,
    MAX,
}
