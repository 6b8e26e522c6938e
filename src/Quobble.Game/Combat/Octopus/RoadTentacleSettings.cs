/*
 * Sets the look, timing and reach of the road tentacles.
 */
namespace Quobble.Game.Combat.Octopus;

public sealed record RoadTentacleSettings
{
    public required string Art { get; init; }
    public required string Warning { get; init; }
    public required IReadOnlyList<float> Lanes { get; init; }
    /// <summary>
    /// How far the tip passes the middle of the road at full stretch.
    /// </summary>
    public float Overreach { get; init; }
    public float Thickness { get; init; }
    public int Dmg { get; init; }
    public float AttackSpeed { get; init; }
    /// <summary>
    /// Distance crept before it stops to aim.
    /// </summary>
    public float AimingDistance { get; init; }
    public float AttackDelay { get; init; }
    public float AttackedDelay { get; init; }
}
