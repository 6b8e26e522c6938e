/*
 * Holds the figures behind a stop's trade: Market draws prices and stock from them, and Trade
 * reads the chances of strangers coming.
 */
namespace Quobble.Game.Town.Economy;

/// <summary>What every market is made from.</summary>
public sealed record MarketTable
{
    public int EstimatedFinalDistance { get; init; }
    public float BaseValueUpgrade { get; init; }
    public int TechniquePrice { get; init; }
    public float NooneChance { get; init; }
    public float OneTradeChance { get; init; }
    public float TwoTradeChance { get; init; }
    public Good[] Goods { get; init; } = [];
}
