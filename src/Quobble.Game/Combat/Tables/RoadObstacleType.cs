namespace Quobble.Game.Combat.Tables;

public sealed record RoadObstacleType
{
    /// <summary>Its first animation shows it whole, and "Break" does not loop.</summary>
    public required string Art { get; init; }
    public required Box Body { get; init; }
    public int Damage { get; init; }
    public bool Ramp { get; init; }
}
