/*
 * Draws the swaps that strangers offer. DrawStrangers uses the chances in the market table to
 * settle how many come, and Draw makes each offer: first what the stranger has, leaning towards
 * what the party is out of, then a different kind to ask for, with both amounts and the wording.
 * The record only carries the terms; nothing here moves any goods.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Town.Economy;

/// <summary>A stranger's offer to swap one kind of goods for another.</summary>
public sealed record Trade(
    string text,
    eResource theirResource,
    int theirAmount,
    eResource yourResource,
    int yourAmount
)
{
    private const float NeedChance = 0.5f;
    private const float StartingPercWithSign = 0.2f;

    /// <summary>The offers of everyone who happens by.</summary>
    public static Stack<Trade> DrawStrangers(Stats stats)
    {
        var odds = stats.Market.Table;
        // The sign lifts the lowest possible draw from 0 to 0.2, which cuts into the end of the
        // range where nobody comes.
        var startingPerc = stats.IsFitted(CarParts.YardSaleSign) ? StartingPercWithSign : 0;
        var draw = stats.Random.Range(startingPerc, 1f);
        // The chances are laid end to end: with 0.3, 0.4 and 0.2, a draw of 0.75 passes 0.7 but
        // not 0.9 and brings two strangers. Whatever lies above all three brings three.
        var count =
            draw <= odds.NooneChance ? 0
            : draw <= odds.NooneChance + odds.OneTradeChance ? 1
            : draw <= odds.NooneChance + odds.OneTradeChance + odds.TwoTradeChance ? 2
            : 3;
        return new Stack<Trade>(Enumerable.Range(0, count).Select(_ => Draw(stats)));
    }

    public static Trade Draw(Stats stats)
    {
        var theirs = GetTheirResource(stats);
        var theirAmount = stats.GetResourceAmount(theirs, 1);
        eResource yours;
        // Redrawn until it differs, so that nobody offers to swap a kind for itself.
        do yours = stats.GetRandomResource();
        while (yours == theirs);
        var yourAmount = stats.GetResourceAmount(yours, 1);

        var offered = $"{theirAmount} of their {stats.GetResourceString(theirs, theirAmount)}";
        var asked = $"{yourAmount} of your {stats.GetResourceString(yours, yourAmount)}";
        var offer = stats.Random.Range(0, 4) switch
        {
            0 => $"A stranger is willing to trade {offered} for {asked}",
            1 => $"A passerby wants {asked} for {offered}",
            2 => $"A survivor has {offered} to offer for {asked}",
            _ => $"You meet someone who will spare {offered} for {asked}",
        };
        return new Trade($"{offer}. Will you trade?", theirs, theirAmount, yours, yourAmount);
    }

    /// <summary>Strangers tend to have what the party lacks, so that it is never stranded for good.</summary>
    private static eResource GetTheirResource(Stats stats)
    {
        ReadOnlySpan<(eResource Kind, bool Lacking)> needs =
        [
            (eResource.Fuel, stats.fuel == 0),
            (eResource.Tire, stats.tire == 0 && !stats.IsFitted(CarParts.NevRBreakTires)),
            (eResource.Battery, stats.battery == 0 && !stats.IsFitted(CarParts.NevRBreakBattery)),
            (eResource.Muffler, stats.muffler == 0 && !stats.IsFitted(CarParts.NevRBreakMuffler)),
            (eResource.Scrap, stats.scrap <= 1),
            (eResource.Ammo, stats.ammo == 0),
            (eResource.Food, stats.food == 0),
        ];
        // The order of the list gives priority. With only fuel and food lacking, fuel is picked
        // here about half the time and food a quarter, and the last quarter falls through to a
        // random kind.
        foreach (var (kind, lacking) in needs)
            if (lacking && stats.Random.Value <= NeedChance)
                return kind;
        return stats.GetRandomResource();
    }
}
