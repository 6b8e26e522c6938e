/*
 * Lists the stamps, speeds and haven pieces from which OctoStage builds the scene.
 */
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Octopus;

public sealed record OctopusScenery
{
    public required Stamp Sea { get; init; }
    public required Stamp Road { get; init; }
    public float SeaSpeed { get; init; }
    public float RoadSpeed { get; init; }
    public required Stamp Bridge { get; init; }
    public required Stamp Sphere { get; init; }
    /// <summary>
    /// Its lower edge is also the waterline that clips the sphere, so moving this stamp moves that
    /// line.
    /// </summary>
    public required Stamp Octopus { get; init; }
    public required Stamp Stun { get; init; }
    public required Stamp Wake { get; init; }
    public required IReadOnlyList<Stamp> Splashes { get; init; }
    public required IReadOnlyList<Stamp> SideTentacles { get; init; }
    public required Stamp Haven { get; init; }
    /// <summary>
    /// Degrees a second at full speed, before the tween scales it.
    /// </summary>
    public float TurnSpeed { get; init; }
    public required IReadOnlyList<HavenPiece> HavenPieces { get; init; }
}
