/*
 * Checks how a town's market sets its prices, stock and jobs, how it is stored as one
 * comma-separated line, and what the counter lets the party buy or sell. The reading and counter
 * tests start from the same stored line, so its figures come back as their expected results. The
 * generation tests build a new market from scripted or random draws instead. The last test runs a
 * whole game, because there the line is kept under a key that depends on the save slot.
 */
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Town;
using Quobble.Game.Town.Economy;
using Quobble.Headless;
using Quobble.Tests.Core;
using static Quobble.Game.Core.eResource;

namespace Quobble.Tests.Town;

public sealed class MarketTests
{
    /// <summary>
    /// The fields run: kind, payment, amount and difficulty of a job, the same four for an empty
    /// second job, a car upgrade, eight supplies from ammo (40) to battery (2), eight prices from
    /// ammo (13) to battery (42), repairs (33), upgrade (55), the owed pay (tire, 2) and a
    /// technique. Changing a figure here changes what the tests below expect.
    /// </summary>
    private const string Stored =
        "Travel,dollar,14,3,,,0,0,Radio,40,30,5,1,2,0,1,2,13,5,15,31,6,40,41,42,33,55,tire,2,Body Armor,";

    /// <summary>
    /// The multiplier is one more than the whole number of 2850-mile stretches driven, or of
    /// 5700-mile stretches in endless mode: 5700 miles give 3 in a campaign but only 2 in an
    /// endless run.
    /// </summary>
    [Theory]
    [InlineData(false, 2849, 1)]
    [InlineData(false, 2850, 2)]
    [InlineData(false, 5700, 3)]
    [InlineData(true, 5699, 1)]
    [InlineData(true, 5700, 2)]
    public void PricesStepUpWithTheMiles(bool endless, int miles, int times)
    {
        var stats = new RunRig().Stats;
        (stats.Endless, stats.distance) = (endless, miles);
        // With these draws fixed at 1 the prices come out at their base figures, so the miles
        // alone decide the result.
        stats.Random.Script([.. Enumerable.Repeat(1f, 10)]);
        stats.Market.GenerateMarket(null, null);

        var market = stats.Market;
        Assert.Equal(
            new[] { 12, 5, 15, 40, 50, 30 }.Select(price => price * times),
            [
                market.Value(Ammo),
                market.Value(Food),
                market.Value(Fuel),
                market.Value(Tire),
                market.valueUpgrade,
                market.valueRepairs,
            ]
        );
    }

    [Fact]
    public void CitiesHaveMoreStockAndASecondJobAndAllStockComesInWholeSteps()
    {
        var stats = new RunRig().Stats;
        var market = stats.Market;
        // Adds up the fuel of 100 markets, since a single random one could not show that cities
        // stock more, and checks the job count and stock steps of each market on the way.
        int FuelOfMany(int place, int jobs)
        {
            stats.currentDestination = place;
            var fuel = 0;
            for (var i = 0; i < 100; i++)
            {
                market.GenerateMarket(null, null);
                market.GenerateJobs();
                Assert.Equal(jobs, market.Jobs!.Count);
                Assert.All(market.Jobs, job => Assert.True(job.amount >= 1));
                Assert.Equal((0, 0), (market.Supply(Ammo) % 20, market.Supply(Food) % 10));
                Assert.All(
                    market.Table.Goods,
                    good => Assert.InRange(market.Supply(good.Resource), 0, good.Spare ? 2 : 500)
                );
                fuel += market.Supply(Fuel);
            }
            return fuel;
        }
        Assert.True(FuelOfMany(StopShowcases.City, jobs: 2) > 2 * FuelOfMany(StopShowcases.SmallTown, jobs: 1));
    }

    [Fact]
    public void AStoredMarketReadsAndWritesFieldForField()
    {
        var stats = new RunRig().Stats;
        var market = stats.Market;
        MarketRecord.Read(market, stats, Stored);

        var job = Assert.Single(market.Jobs!);
        Assert.Equal(("Recovery", Money, 14, "HardTravelTemplate"), (job.title, job.payment, job.amount, job.Fight));
        Assert.Equal(
            (40, 2, 13, 42),
            (market.Supply(Ammo), market.Supply(Battery), market.Value(Ammo), market.Value(Battery))
        );
        Assert.Equal(
            (33, 55, Tire, 2),
            (market.valueRepairs, market.valueUpgrade, market.JobResource, market.JobAmount)
        );
        Assert.Same(stats.CombatTraining.FindCombatTech(Techniques.BodyArmor), market.combatTech);
        // At the stored price of 13 this agrees with a third, rounded down, for each one sold: 4 *
        // 3 = 12.
        Assert.Equal(12, market.SellValue(Ammo, 3));
        Assert.Equal(Stored, MarketRecord.Write(market, stats));
    }

    /// <summary>
    /// The second line is read over the first, so a field that fails shows either a fallback or the
    /// earlier value: "x" leaves ammo at 40, 70 replaces the food, and the final 8, with no comma
    /// after it, leaves fuel at 5.
    /// </summary>
    [Fact]
    public void ADamagedMarketKeepsWhatItCannotRead()
    {
        var stats = new RunRig().Stats;
        var market = stats.Market;
        MarketRecord.Read(market, stats, Stored);
        MarketRecord.Read(market, stats, "Juggling,food,9,7,HitAndRun,fuel,3,3,Jet Pack,x,70,8");

        Assert.Equal(
            ("Bandits", "I AM ERROR", "HardShootoutTemplate"),
            (market.Jobs![0].title, market.Jobs[0].DifficultyName, market.Jobs[0].Fight)
        );
        Assert.Equal((Nothing, 1), (market.Jobs[1].payment, market.Jobs[1].difficulty));
        Assert.Null(market.carUpgrade);
        Assert.Equal(
            (40, 70, 5, Tire),
            (market.Supply(Ammo), market.Supply(Food), market.Supply(Fuel), market.JobResource)
        );
        Assert.NotNull(market.combatTech);
    }

    /// <summary>
    /// Ammo sells in steps of 20 at 13 a step. Money of 100 pays for 7 steps (91, where 8 cost
    /// 104), a stock of 40 holds 2, and 25 pays for 1.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 7)]
    [InlineData(40, 100, 2)]
    [InlineData(200, 25, 1)]
    public void BuyingStopsAtTheStockOrTheMoney(int stock, int money, int mostSteps)
    {
        var stats = new RunRig().Stats;
        MarketRecord.Read(stats.Market, stats, Stored);
        stats.Market.SetSupply(Ammo, stock);
        stats.money = money;
        var (counter, ammo) = (new Counter(stats), stats.Market.GoodOf(Ammo));

        var steps = 1;
        while (counter.QuoteBuying(ammo, steps).CanRaise)
            steps++;
        Assert.Equal((mostSteps, true), (steps, counter.QuoteBuying(ammo, steps).CanConfirm));
    }

    /// <summary>
    /// Half a unit counts as 0 in stock, so the offer is shown but can be neither raised nor
    /// confirmed. Once the price drops to 2, a third of it rounds down to nothing and the counter
    /// refuses fuel.
    /// </summary>
    [Fact]
    public void HalfATankCanBeOfferedButNotSold()
    {
        var stats = new RunRig().Stats;
        MarketRecord.Read(stats.Market, stats, Stored);
        stats.fuel = 0.5f;
        var (counter, fuel) = (new Counter(stats), stats.Market.GoodOf(Fuel));

        Assert.True(counter.WillTake(fuel));
        Assert.Equal(new Quote("0 in stock\n$5 for 1", "Amount: $5", false, false), counter.QuoteSelling(fuel, 1));
        stats.Market.SetValue(Fuel, 2);
        Assert.False(counter.WillTake(fuel));
    }

    [Fact]
    public void PayBelongsToItsRunAndIsReadWithItsSlot()
    {
        using var game = new Journey();
        game.WaitUntilReady();
        var stats = game.Game.Stats;
        stats.Store.SetString(stats.SlotKey(SaveKeys.MARKET), Stored);

        stats.Load();
        Assert.Equal(Tire, stats.Market.JobResource);
        stats.currentSaveSlot++;
        stats.Load();
        Assert.False(stats.Market.PayIsOwed);

        stats.currentSaveSlot--;
        stats.ResetForNewGame();
        Assert.False(stats.Market.PayIsOwed);
        // The reset clears the owed pay in the stored line and leaves its other fields as they
        // were.
        Assert.Equal(Stored.Replace("tire,2", "random,0"), stats.Store.GetString(stats.SlotKey(SaveKeys.MARKET)));
    }
}
