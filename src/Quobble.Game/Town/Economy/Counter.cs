/*
 * Prices deals in trading steps and carries them out between the party's goods and the stop's
 * Market. The two quote methods change nothing; they tell the caller whether one more step is
 * possible and whether the present number can be settled. Buy and Sell take the number as given,
 * so CanConfirm has to be respected before they are called. Both pass false with each change and
 * save once at the end with a flush.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Town.Economy;

/// <summary>Buying and selling for money. What the party sells never joins the traders' stock.</summary>
public sealed class Counter(Stats stats)
{
    private Market Market => stats.Market;

    public Quote QuoteBuying(Good good, int steps)
    {
        var (price, stock) = (Market.Value(good.Resource), Market.Supply(good.Resource));
        // With 10 in stock, steps of 5, a price of $4 and $7 in hand, one step can be confirmed
        // but not raised to two, which would cost $8.
        return new Quote(
            good.Spare ? $"{price} for {good.Step}" : $"{stock} in stock\n${price} for {good.Step}",
            $"Cost: ${price * steps}",
            CanRaise: stock >= (steps + 1) * good.Step && stats.money >= (steps + 1) * price,
            CanConfirm: stats.money >= steps * price,
            Held: $"You have {stats.GetResource(good.Resource)}"
        );
    }

    public Quote QuoteSelling(Good good, int steps)
    {
        var held = stats.GetResource(good.Resource);
        return new Quote(
            $"{held} in stock\n${Market.SellValue(good.Resource)} for {good.Step}",
            $"Amount: ${Market.SellValue(good.Resource, steps)}",
            CanRaise: held >= (steps + 1) * good.Step,
            CanConfirm: held >= steps * good.Step
        );
    }

    /// <summary>
    /// Goods priced below 3 are refused, since SellValue divides whole numbers by 3 and would pay
    /// nothing for them.
    /// </summary>
    public bool WillTake(Good good) =>
        (good.Resource == eResource.Fuel ? stats.fuel : stats.GetResource(good.Resource)) != 0
        && Market.SellValue(good.Resource) != 0;

    /// <summary>The money, the goods, the stock and the skulls go into one write, so a deal is done or not begun.</summary>
    public void Buy(Good good, int steps)
    {
        stats.GiveResource(eResource.Money, -Market.Value(good.Resource) * steps, false);
        stats.GiveResource(good.Resource, steps * good.Step, false);
        Market.RemoveSupply(good.Resource, steps * good.Step);
        if (good.Resource == eResource.Muffler)
            stats.SkullInfo.Increment(eSkull.Buy_CarParts, false);
        stats.SkullInfo.Save(flush: true);
    }

    public void Sell(Good good, int steps)
    {
        stats.GiveResource(eResource.Money, Market.SellValue(good.Resource, steps), false);
        stats.GiveResource(good.Resource, -steps * good.Step, false);
        if (good.Resource == eResource.Food)
            stats.SkullInfo.Increment(eSkull.Sell_Food, steps * good.Step, false);
        stats.SkullInfo.Save(flush: true);
    }
}
