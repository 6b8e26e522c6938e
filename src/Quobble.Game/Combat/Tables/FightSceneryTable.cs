namespace Quobble.Game.Combat.Tables;

public sealed record FightSceneryTable
{
    public required IReadOnlyDictionary<EnvironmentType, string> Grounds { get; init; }
    public required IReadOnlyList<ObstacleType> ObstacleTypes { get; init; }
    public required IReadOnlyList<string> RadiationPools { get; init; }

    /// <summary>Where scenery stands around the pages before and after a fight.</summary>
    public required IReadOnlyList<Vector2> BackdropSpots { get; init; }
}
