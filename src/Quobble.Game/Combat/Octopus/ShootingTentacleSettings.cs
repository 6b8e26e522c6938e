/*
 * Holds the art, thickness and retraction values for the tentacles of the shoot-out.
 */
namespace Quobble.Game.Combat.Octopus;

public sealed record ShootingTentacleSettings
{
    public required string Tip { get; init; }
    public required string Arm { get; init; }
    public float Thickness { get; init; }
    public float RetractSpeed { get; init; }
    public float RetractTime { get; init; }
}
