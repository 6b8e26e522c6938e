using Quobble.Game.Core;

namespace Quobble.Game.Town.Economy;

/// <summary>Something that traders price and stock.</summary>
public sealed record Good
{
    public eResource Resource { get; init; }
    public string Name { get; init; } = "";
    public float BaseValue { get; init; }

    /// <summary>The units that change hands at a time. Prices are for one step.</summary>
    public int Step { get; init; } = 1;
    public string Unit { get; init; } = "";

    /// <summary>A spare part, which only the auto shop sells.</summary>
    public bool Spare { get; init; }
}
