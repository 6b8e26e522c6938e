using Quobble.Game.Core;
using Quobble.Game.Town.Economy;

namespace Quobble.Headless.Runs.Stops;

/// <summary>Does the rounds of a town's traders: first what the party cannot do without, then what would be nice.</summary>
internal sealed class Shopper(Journey journey, Needs needs)
{
    private const int WornCar = 60;
    private const int Savings = 30;

    private Stats Stats => journey.Game.Stats;
    private Market Market => Stats.Market;
    private bool InCity => journey.Road.IsCity();

    public void Shop()
    {
        foreach (var need in Needs.All.Where(need => needs.Strands(need.Kind) && CanBuy(need)))
        {
            RaiseMoney(Market.Value(need.Kind), other => other.Reserve / 2);
            BuyUpTo(need, Stats.GetResource(need.Kind) + 1);
        }
        RaiseMoney(
            Needs.All.Sum(need => StepsShort(need, need.Reserve) * Market.Value(need.Kind)),
            need => need.Plenty
        );
        foreach (var need in Needs.All)
            BuyUpTo(need, need.Reserve);
        if (InCity && Stats.carHealth < WornCar && Stats.scrap < Mechanic.ScrapPerRepair * 2)
            journey.PayForRepairs();
        foreach (var need in Needs.All.Where(need => need.Kind is eResource.Fuel or eResource.Medkit))
            BuyUpTo(need, need.Plenty / 2);
        TreatOneself();
        foreach (var need in Needs.All.Where(need => need.Kind != eResource.Food))
            BuyUpTo(need, need.Plenty, keep: Savings);
    }

    private bool CanBuy(Need need) => Market.Supply(need.Kind) > 0 && (InCity || !Market.GoodOf(need.Kind).Spare);

    private int StepsShort(Need need, int wanted)
    {
        var step = Market.GoodOf(need.Kind).Step;
        var missing = Math.Max(0, wanted - Stats.GetResource(need.Kind));
        return CanBuy(need) ? Math.Min((missing + step - 1) / step, Market.Supply(need.Kind) / step) : 0;
    }

    private void BuyUpTo(Need need, int wanted, int keep = 0)
    {
        var steps = Math.Min(StepsShort(need, wanted), (Stats.money - keep) / Math.Max(1, Market.Value(need.Kind)));
        if (steps > 0)
            journey.Buy(need.Kind, steps);
    }

    /// <summary>Sells what is least needed first, down to what is to be kept of each.</summary>
    private void RaiseMoney(int dollars, Func<Need, int> kept)
    {
        foreach (var need in Needs.All.Reverse())
        {
            var (good, price) = (Market.GoodOf(need.Kind), Market.SellValue(need.Kind));
            if (good.Spare || price == 0)
                continue;
            var spare = (Stats.GetResource(need.Kind) - Math.Max(1, kept(need))) / good.Step;
            var steps = Math.Min(spare, (dollars - Stats.money + price - 1) / price);
            if (steps > 0)
                journey.Sell(need.Kind, steps);
        }
    }

    /// <summary>A car part or a technique, if there is room for it.</summary>
    private void TreatOneself()
    {
        if (InCity)
        {
            if (
                Market.carUpgrade is { } part
                && Stats.GetEquippedCarUpgrade(part) is null
                && CanSpare(Market.valueUpgrade)
            )
                journey.Click("Town", "Auto Shop", "Upgrade", "Buy", "Back");
        }
        else if (Market.combatTech is { bOn: false } && CanSpare(Market.Table.TechniquePrice))
        {
            journey.Click("Town", "Trainer");
            journey.TryClick("None");
            journey.Click("Back");
        }
    }

    private bool CanSpare(int dollars) => Stats.money >= dollars + Savings;
}
