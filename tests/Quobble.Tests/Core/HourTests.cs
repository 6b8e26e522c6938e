/*
 * Checks what an hour of a run does to health, car, supplies, clock and radiation. Each test
 * builds its own RunRig, sets fields on its Stats, then runs an Increment method or reads a
 * derived value. Where the outcome is drawn at random, Sample repeats the hour and the test
 * compares the least and greatest result.
 */
using Quobble.Game.Core;
using Quobble.Game.Travel;

namespace Quobble.Tests.Core;

public sealed class HourTests
{
    /// <summary>
    /// The last column is the change to a companion who starts at 50. Rations count in each kind of
    /// hour: Medium costs 2 in a Normal hour, while a Rest hour on Medium still gains 5.
    /// </summary>
    [Theory]
    [InlineData(eTimeChange.Normal, eRation.Large, 50, eWeather.Normal, null, 0)]
    [InlineData(eTimeChange.Normal, eRation.Medium, 50, eWeather.Normal, null, -2)]
    [InlineData(eTimeChange.Normal, eRation.Small, 50, eWeather.Heat, null, -5)]
    [InlineData(eTimeChange.Normal, eRation.Small, 50, eWeather.Blizzard, CarParts.Carrier, -4)]
    [InlineData(eTimeChange.Normal, eRation.Large, 0, eWeather.Normal, null, -8)]
    [InlineData(eTimeChange.Trade, eRation.Large, 0, eWeather.Heat, null, -5)]
    [InlineData(eTimeChange.Trade, eRation.Large, 0, eWeather.Normal, CarParts.SnoConeMachine, -2)]
    [InlineData(eTimeChange.Rest, eRation.Medium, 50, eWeather.Normal, null, 5)]
    [InlineData(eTimeChange.City, eRation.Medium, 50, eWeather.Normal, null, 10)]
    public void AnHourChangesCompanionsButNotTheLeader(
        eTimeChange kind,
        eRation rations,
        int food,
        eWeather weather,
        string? part,
        int change
    )
    {
        var rig = new RunRig();
        var stats = rig.Stats;
        rig.Fit(part);
        (stats.rations, stats.food, stats.weather) = (rations, food, weather);
        stats.Leader.health = stats.players[2].health = 50;
        stats.IncrementHealth(kind);
        Assert.Equal((50, 50 + change), (stats.Leader.health, stats.players[2].health));
    }

    /// <summary>
    /// Seat 3 is knocked out and seat 4 dead, yet the list has ten places, all null here, so its
    /// count is not the number of messages.
    /// </summary>
    [Fact]
    public void AnHoursHealthKeepsAPlaceForEveryChangeThatSaidNothing()
    {
        var stats = new RunRig().Stats;
        stats.players[3].condition = eCondition.PassedOut;
        stats.players[4].Kill();
        var messages = stats.IncrementHealth(eTimeChange.Rest);
        Assert.Equal((10, 10), (messages.Count, messages.Count(message => message == null)));
    }

    /// <summary>
    /// A companion loses at most 0 at 32, 1 at 65, 2 at 99 and 3 at 100. The leader, index 0, loses
    /// one less at 65 and at 100.
    /// </summary>
    [Theory]
    [InlineData(2, 32, eTimeChange.Normal, 0)]
    [InlineData(2, 65, eTimeChange.Normal, 1)]
    [InlineData(2, 99, eTimeChange.Normal, 2)]
    [InlineData(2, 100, eTimeChange.Normal, 3)]
    [InlineData(2, 70, eTimeChange.Rest, 1)]
    [InlineData(0, 65, eTimeChange.Normal, 0)]
    [InlineData(0, 100, eTimeChange.Normal, 2)]
    public void RadiationHurtsByItsLevel(int index, int radiation, eTimeChange kind, int worst)
    {
        var stats = new RunRig().Stats;
        stats.rations = eRation.Large;
        // Rest on Large rations heals 7, which is taken out to see radiation alone: at 70 the
        // worst hour ends at 56, and 50 + 7 - 56 = 1.
        var healing = kind == eTimeChange.Rest ? 7 : 0;
        var losses = Sample(() =>
        {
            (stats.players[index].health, stats.players[index].radiation) = (50, radiation);
            stats.IncrementHealth(kind);
            return 50 + healing - stats.players[index].health;
        });
        Assert.Equal((0, worst), losses);
    }

    [Theory]
    [InlineData(eCar.StationWagon, ePace.Slow, 30, 0, 2)]
    [InlineData(eCar.StationWagon, ePace.Normal, 45, 1, 5)]
    [InlineData(eCar.Hummer, ePace.Slow, 26, 0, 1)]
    [InlineData(eCar.MadMax, ePace.Fast, 64, 2, 10)]
    public void PaceAndCarSetSpeedAndWear(eCar car, ePace pace, int miles, int leastWear, int mostWear)
    {
        var stats = new RunRig().Stats;
        (stats.carType, stats.pace) = (car, pace);
        // Car health goes back to 50 before every draw, or the wear would pile up.
        var wear = Sample(() =>
        {
            stats.carHealth = 50;
            stats.IncrementCarHealth();
            return 50 - stats.carHealth;
        });
        Assert.Equal((miles, (leastWear, mostWear)), (stats.PaceSpeed(), wear));
    }

    [Fact]
    public void RunningOutIsToldOnceAndTheBabyGoesAnHourLater()
    {
        var stats = new RunRig().Stats;
        (stats.fuel, stats.food, stats.Baby, stats.carHealth) = (0.25f, 13, true, 1);
        stats.players[1].ChangeHealth(-101);

        Assert.Equal("You are out of fuel. Try trading for more.", stats.IncrementFuel());
        Assert.Null(stats.IncrementFuel());
        Assert.Equal(["The station wagon has broke down. Repair it with scrap."], stats.IncrementCarHealth());
        Assert.Empty(stats.IncrementCarHealth());
        // The first hour eats 12 of the 13, the second empties the store and says so, the third
        // costs the baby, and the fourth has nothing left to tell.
        Assert.Null(stats.IncrementFood());
        Assert.Equal(1, stats.food);
        Assert.Equal("You are out of food. Try scavenging for more.", stats.IncrementFood());
        Assert.Equal("You weren't able to feed the baby any longer.", stats.IncrementFood());
        Assert.Null(stats.IncrementFood());
    }

    [Fact]
    public void TheClockWrapsWhileTheGardenGrowsAndTheRadioPlays()
    {
        var rig = new RunRig();
        var stats = rig.Stats;
        rig.Fit(CarParts.Garden);
        rig.Fit(CarParts.Radio);
        (stats.time, stats.players[1].health) = (23, 50);
        // Scripting the random values makes the hour exact: 23 wraps to 0, food goes from 500 to
        // 501 and seat 1 from 50 to 70.
        stats.Random.Script(1, 0);
        stats.IncrementTime();
        Assert.Equal((0, 1, 501, 70), (stats.time, stats.timeTaken, stats.food, stats.players[1].health));
    }

    /// <summary>
    /// Leaving place 24, the road is still radiated 10 miles in but not at 200. Total distance
    /// stays at 1000, so the stretch's own miles make that difference.
    /// </summary>
    [Theory]
    [InlineData(3, 24, 10, true)]
    [InlineData(24, 5, 10, true)]
    [InlineData(24, 5, 200, false)]
    [InlineData(4, 5, 10, false)]
    public void TheRoadsIntoAndOutOfARadiatedPlaceAreRadiated(int from, int to, int milesIn, bool radiated)
    {
        var stats = new RunRig().Stats;
        Assert.True(RoadPosition.MapOf(stats.Content)[24].bRadiated);
        (stats.visitedLandmarks, stats.currentDestination) = ([from], to);
        (stats.distance, stats.currentStretchMiles) = (1000, milesIn);
        Assert.Equal(radiated, stats.RadiatedRoad);
    }

    /// <summary>
    /// The rig's fixed seed makes the 300 draws repeatable, and both ends of the expected range
    /// must turn up among them.
    /// </summary>
    private static (int Least, int Most) Sample(Func<int> draw)
    {
        var draws = Enumerable.Range(0, 300).Select(_ => draw()).ToList();
        return (draws.Min(), draws.Max());
    }
}
