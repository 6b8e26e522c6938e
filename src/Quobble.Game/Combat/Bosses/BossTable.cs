using Quobble.Game.Combat.Director;

namespace Quobble.Game.Combat.Bosses;

/// <summary>The numbers of the bosses that are fought on foot. The file explains each.</summary>
public sealed record BossTable
{
    public required IReadOnlyDictionary<eBoss, BossArrival> Arrivals { get; init; }
    public required DogSettings Dog { get; init; }
    public required BearSettings Bear { get; init; }
    public required SaucerSettings Saucer { get; init; }
    public required KingSettings King { get; init; }
}
