using Quobble.Game.Core;
using Quobble.Game.Town.Economy;

namespace Quobble.Headless.Runs.Stops;

/// <summary>What supplies are worth to the party as it stands, in dollars at the start of the road.</summary>
internal sealed class Needs(Stats stats)
{
    private const float Stranded = 400;
    private const float BelowReserve = 2.5f;
    private const float Surplus = 0.35f;

    /// <summary>In the order in which money is spent on them.</summary>
    public static IReadOnlyList<Need> All { get; } =
    [
        new(eResource.Fuel, Dollars: 18, Reserve: 4, Plenty: 12),
        new(eResource.Medkit, Dollars: 30, Reserve: 1, Plenty: 4),
        new(eResource.Ammo, Dollars: 0.5f, Reserve: 30, Plenty: 90),
        new(eResource.Scrap, Dollars: 6, Reserve: 4, Plenty: 14),
        new(eResource.Food, Dollars: 0.3f, Reserve: 70, Plenty: 260),
        new(eResource.Tire, Dollars: 18, Reserve: 1, Plenty: 1),
        new(eResource.Battery, Dollars: 18, Reserve: 1, Plenty: 1),
        new(eResource.Muffler, Dollars: 18, Reserve: 1, Plenty: 1),
    ];

    public bool IsStranded => All.Any(need => Strands(need.Kind));

    /// <summary>The car goes nowhere until the party gets some of this.</summary>
    public bool Strands(eResource kind) =>
        kind switch
        {
            eResource.Fuel => stats.fuel == 0,
            eResource.Tire => !stats.hasTire,
            eResource.Battery => !stats.hasBattery,
            eResource.Muffler => !stats.hasMuffler,
            eResource.Scrap => stats.carHealth == 0 && stats.scrap < Mechanic.ScrapPerRepair,
            _ => false,
        };

    public float Gain(eResource kind, int amount) =>
        (Strands(kind) ? Stranded : 0) + Worth(kind, stats.GetResource(kind), amount);

    public bool Favours(Trade trade) =>
        !Strands(trade.yourResource)
        && Gain(trade.theirResource, trade.theirAmount)
            > Worth(trade.yourResource, stats.GetResource(trade.yourResource) - trade.yourAmount, trade.yourAmount);

    /// <summary>The more there is of something, the less one more of it counts.</summary>
    private static float Worth(eResource kind, int from, int amount)
    {
        if (All.FirstOrDefault(need => need.Kind == kind) is not { } need)
            return amount;
        return need.Dollars
            * Enumerable
                .Range(from, amount)
                .Sum(held =>
                    held < need.Reserve ? BelowReserve
                    : held < need.Plenty ? 1
                    : Surplus
                );
    }
}
