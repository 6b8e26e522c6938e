using Quobble.Engine.Physics;

namespace Quobble.Game.Combat.Tables;

public sealed record RoadObstacleType
{
    /// <summary>Its first frame is whole. Unless it is a ramp, it has the animation "Break".</summary>
    public required string Art { get; init; }
    public required Box Body { get; init; }
    public int Damage { get; init; }
    public bool Ramp { get; init; }
}
