namespace Quobble.Game.Combat.Tables;

/// <summary>One row of the table from which scavenged things are drawn.</summary>
public sealed record PickupTypes
{
    public required string Art { get; init; }
    public ItemType Type { get; init; }
    public int Quantity { get; init; }
    public float Weight { get; init; }
}
