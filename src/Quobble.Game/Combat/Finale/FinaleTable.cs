/*
 * Describes the finale's camp as data: CollectLayout builds from it, CollectBar takes its icons
 * from it, and CollectFight its ground and cans.
 */
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Finale;

/// <summary>The finale's camp around the car. The file explains each entry.</summary>
public sealed record FinaleTable
{
    public required string Ground { get; init; }
    public required Stamp Car { get; init; }
    public required Box Body { get; init; }
    public required Box Delivery { get; init; }
    /// <summary>
    /// Not required, so an entry left out means zero, and passengers who notice nobody.
    /// </summary>
    public float Range { get; init; }
    public Vector2 PlayerPos { get; init; }
    public required Stamp Sacrifice { get; init; }
    public required Box SacrificeReach { get; init; }
    public required string Can { get; init; }
    public required string Rider { get; init; }
    public required string PartyIcon { get; init; }
    /// <summary>
    /// The number of places listed for a car is also the number of riders drawn in it.
    /// </summary>
    public required IReadOnlyDictionary<eCar, IReadOnlyList<Vector2>> Seats { get; init; }
    public required IReadOnlyList<Stamp> Dressing { get; init; }
}
