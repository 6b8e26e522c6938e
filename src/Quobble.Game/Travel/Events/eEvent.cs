namespace Quobble.Game.Travel.Events;

/// <summary>The kinds of road event; Special is an hour in which nothing happens.</summary>
public enum eEvent
{
    Resource,
    Damage,
    Sickness,
    POI,
    Tombstone,
    Weather,
    Combat,
    Special,
}
