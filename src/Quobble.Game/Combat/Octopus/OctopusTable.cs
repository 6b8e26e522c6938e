/*
 * Holds the numbers and art that OctoManager, the stage and the tentacles read.
 */
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Octopus;

/// <summary>The timings and the stage of the octopus fight. The file explains each.</summary>
public sealed record OctopusTable
{
    public required string Ground { get; init; }

    public required string BossTextPlayer { get; init; }
    /// <summary>
    /// The leader starts and ends the intro here, and the car stops here each round.
    /// </summary>
    public Vector2 PlayerPos { get; init; }
    public Vector2 PlayerFootPos { get; init; }
    public required Spread Steering { get; init; }
    public float StartDelay1 { get; init; }
    /// <summary>
    /// Sets both the wait before the rising sound and the length of the swell.
    /// </summary>
    public float StartDelay2 { get; init; }
    public float StartDelay3 { get; init; }
    public float SphereSpeed { get; init; }
    public float AttackTime { get; init; }
    /// <summary>
    /// Degrees before the goal at which new thrusts cease.
    /// </summary>
    public float StopAttackingDistance { get; init; }
    public float ShootingTentDistance { get; init; }
    public required Box Head { get; init; }
    public required RoadTentacleSettings RoadTentacle { get; init; }
    public required ShootingTentacleSettings ShootingTentacle { get; init; }
    public required Stamp BlockingTentacle { get; init; }
    /// <summary>
    /// One box per hit a blocker can take, in order of damage.
    /// </summary>
    public required IReadOnlyList<Box> BlockingStages { get; init; }
    public required OctopusScenery Scenery { get; init; }
}
