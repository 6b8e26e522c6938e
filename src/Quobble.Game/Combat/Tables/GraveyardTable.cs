/*
 * Carries a graveyard fight's settings as plain data, with layouts in text whose characters Legend
 * maps to obstacle types. Only Cell may be left out, and is then 0.
 */
namespace Quobble.Game.Combat.Tables;

public sealed record GraveyardTable
{
    public required string Ground { get; init; }
    public required Spread SpawnDistanceRange { get; init; }
    public required Spread SpawnDelayRange { get; init; }

    /// <summary>Units to a character of a layout.</summary>
    public float Cell { get; init; }
    public required IReadOnlyList<string> Headstones { get; init; }
    public required IReadOnlyDictionary<char, ObstacleType> Legend { get; init; }
    public required IReadOnlyList<string> Levels { get; init; }
}
