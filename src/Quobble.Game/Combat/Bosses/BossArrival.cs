namespace Quobble.Game.Combat.Bosses;

/// <summary>How a boss makes itself known.</summary>
public sealed record BossArrival
{
    public required string Warning { get; init; }
    public required string Music { get; init; }
}
