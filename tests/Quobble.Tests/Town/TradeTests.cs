/*
 * Draws many trades and groups of strangers and checks their frequencies, with and without a car
 * part that shifts them.
 */
using Quobble.Game.Core;
using Quobble.Game.Town.Economy;
using Quobble.Tests.Core;

namespace Quobble.Tests.Town;

public sealed class TradeTests
{
    /// <summary>
    /// Unbreakable tires make a tire a far rarer offer, down from over half the trades to about a
    /// tenth.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f, 0.62f)]
    [InlineData(CarParts.NevRBreakTires, 0.06f, 0.16f)]
    public void StrangersTendToHaveWhatThePartyLacks(string? part, float least, float most)
    {
        var rig = new RunRig();
        rig.Fit(part);
        (rig.Stats.battery, rig.Stats.muffler, rig.Stats.scrap, rig.Stats.ammo) = (1, 1, 2, 1);
        var trades = Enumerable.Range(0, 1000).Select(_ => Trade.Draw(rig.Stats)).ToList();

        Assert.InRange(trades.Count(trade => trade.theirResource == eResource.Tire) / 1000f, least, most);
        Assert.DoesNotContain(trades, trade => trade.theirResource == trade.yourResource);
    }

    [Theory]
    [InlineData(null, 0.3f)]
    [InlineData(CarParts.YardSaleSign, 0.125f)]
    public void TheSignMakesAnEmptyRoadRarer(string? part, float nobody)
    {
        var rig = new RunRig();
        rig.Fit(part);
        var counts = Enumerable.Range(0, 2000).Select(_ => Trade.DrawStrangers(rig.Stats).Count).ToList();

        // The tolerance of 0.03 absorbs the chance in 2000 draws and still keeps 0.3 and 0.125
        // well apart.
        Assert.Equal(nobody, counts.Count(count => count == 0) / 2000f, 0.03f);
        Assert.Equal(3, counts.Max());
    }
}
