/*
 * Gathers the driving fights' settings as plain data: one RoadStretch for each of four fights, and
 * lookups by environment and by car.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Tables;

/// <summary>The fights in which player one drives. The file explains each value.</summary>
public sealed record RoadTable
{
    public required IReadOnlyDictionary<EnvironmentType, string> Grounds { get; init; }
    public required Spread Steering { get; init; }
    public required IReadOnlyDictionary<eCar, Vector2> Seats { get; init; }
    public required RoadStretch Deer { get; init; }
    public required RoadStretch Chase { get; init; }
    public required RoadStretch HitAndRun { get; init; }
    public required RoadStretch Bus { get; init; }
    /// <summary>
    /// Unlike the required members, this may be left out, and is then 0.
    /// </summary>
    public float BusSlideSpeed { get; init; }
    public required IReadOnlyList<RoadObstacleType> BanditBusObstacles { get; init; }
}
