/*
 * Plays the driving fights from launch to result, with mouse or pad and with one or two players.
 * Launch puts the game on the road, starts the named fight and lets a second player join;
 * PlayFight or plain waiting then decides the outcome, and LeaveResults returns to the road. The
 * remaining tests set up their own situation to check the Explorer, pausing and the car's crew.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Core;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;
using Quobble.Headless.Monkeys;
using static Quobble.Tests.Journeys.RoadRig;

namespace Quobble.Tests.Journeys;

public sealed class DriveJourneys
{
    /// <summary>
    /// Four kinds, two devices and one or two players give 16 cases.
    /// </summary>
    public static TheoryData<string, MenuDevice, bool> EveryWay()
    {
        TheoryData<string, MenuDevice, bool> ways = [];
        foreach (var kind in (string[])["Deer", "Chase", "HitAndRun", "BanditBus"])
        {
            ways.Add(kind, MenuDevice.Mouse, false);
            ways.Add(kind, MenuDevice.Pad, false);
            ways.Add(kind, MenuDevice.Mouse, true);
            ways.Add(kind, MenuDevice.Pad, true);
        }
        return ways;
    }

    [Theory]
    [MemberData(nameof(EveryWay))]
    public void GoodDrivingWinsAndLeadsBackToTheRoad(string kind, MenuDevice device, bool twoPlayers)
    {
        using var game = Launch(kind, device, twoPlayers);
        game.Game.Stats.Market.JobResource = eResource.Food;
        // The fight is held from before it is played, since its kill count is read after the
        // results have been left.
        var fight = game.Fight.Kind;

        Assert.True(game.PlayFight());
        game.LeaveResults();

        Assert.NotNull(game.Showing<RoadPanel>());
        Assert.Equal(kind == "Deer", game.Game.Stats.DeerBossWin);
        // The job pays one unit for five kills, rounded down: 23 kills give 4. More than 20 kills
        // are required, so the amount is at least 4.
        if (fight is HitAndRunFight job)
            Assert.Equal((true, job.kills / 5), (job.kills > 20, game.Game.Stats.Market.JobAmount));
    }

    [Theory]
    [InlineData("Deer", MenuDevice.Mouse, false, "deerLoseScreen")]
    [InlineData("Deer", MenuDevice.Pad, true, "deerLoseScreen")]
    [InlineData("Chase", MenuDevice.Mouse, true, "chaseLoseScreen")]
    [InlineData("Chase", MenuDevice.Pad, false, "chaseLoseScreen")]
    [InlineData("BanditBus", MenuDevice.Mouse, false, "chaseLoseScreen")]
    [InlineData("BanditBus", MenuDevice.Pad, true, "chaseLoseScreen")]
    public void SittingStillLoses(string kind, MenuDevice device, bool twoPlayers, string page)
    {
        using var game = Launch(kind, device, twoPlayers);
        var (level, stats) = (game.Fight, game.Game.Stats);
        // The deer fight starts with a weaker car, at 20 health instead of 100.
        stats.CarHealth = kind == "Deer" ? 20 : 100;

        game.WaitUntil(() => level.Outcome.Won is not null, seconds: 60);

        Assert.Equal(page, level.finishCombatScreen.Page);
        // Only the bus fight is lost with health left in the car; the other two end with it used
        // up.
        Assert.Equal(kind == "BanditBus", stats.CarHealth > 0);
        // DamageDone is added to 100, so harm to the party is a negative number. Outside the deer
        // fight the members stay at 100.
        Assert.All(stats.players, member => Assert.Equal(kind == "Deer" ? 100 + level.DamageDone : 100, member.health));
        game.LeaveResults();
        Assert.NotNull(game.Showing<RoadPanel>());
    }

    /// <summary>Bikers who have drawn level stay where they are, so a car that has driven on must go back to them.</summary>
    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Pad)]
    public void TheExplorerGoesBackForTheLastBikersOnceTheCarHasDrivenPastThem(MenuDevice device)
    {
        using var game = OnTheRoad(device);
        var stats = game.Game.Stats;
        stats.LaunchCombat(stats.CombatTemplate.Named("ChaseTemplate") with { NumTotalZombies = 2 });
        var level = game.StartFight();
        // They come close together, or the first would have shot the car to pieces before the second is level.
        level.ThingSpawnRate = 1;
        game.Walk(Vector2.UnitX, frames: 60);
        // This holds the query itself and not its result, so each call to bikers() looks at those
        // running at that moment.
        var bikers = game.World.Running<RoadBandit>;
        game.WaitUntil(() => level.NumThingsLeftToSpawn == 0 && bikers().Count(biker => biker.bNextToPlayer) == 2);
        // Driving left for 90 frames puts the car clear of both bikers, whose left edges must then
        // lie beyond its right edge. The Explorer therefore starts with targets it has to return
        // to.
        game.Walk(-Vector2.UnitX, frames: 90);
        var car = level.PlayerInst.box.Bounds;
        Assert.All(bikers(), biker => Assert.True(biker.box.Bounds.Left > car.Right));

        var explorer = new Explorer(game, new RandomSource(1), [], diary: null);
        // The limit is counted in game frames, 60 seconds' worth, so a stuck Explorer ends the
        // loop and fails the assertion instead of hanging the test.
        var end = game.World.Clock.Frame + 60 * Clock.FramesPerSecond;
        while (level.IsRunning && game.World.Clock.Frame < end)
            explorer.Act();

        Assert.Equal((false, true), (level.IsRunning, level.Outcome.Won));
    }

    [Fact]
    public void APauseStopsTheRoadAndTheClock()
    {
        using var game = Launch("HitAndRun", MenuDevice.Keys, twoPlayers: false);
        game.WaitForText("0:33");
        game.Press(Key.Escape);
        // The offset is read after the pause has begun, so road covered before Escape doesn't
        // count.
        var road = game.Fight.Backdrop.Ground.TileOffset;

        game.Wait(5);

        Assert.Equal(road, game.Fight.Backdrop.Ground.TileOffset);
        game.Back();
        // The clock counts down from 0:33. Had it run through the 5 seconds of pause it would be
        // past 0:32, and this wait would fail.
        game.WaitForText("0:32", seconds: 1.5f);
    }

    [Fact]
    public void TheCarBeingDrivenCarriesOnlyThoseStillAlive()
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        var stats = game.Game.Stats;
        stats.skinType = eSkin.WhiteMale;
        // The deaths come before the launch, so the car is built for a reduced party.
        stats.players[1].Kill();
        stats.players[3].Kill();
        stats.LaunchCombat(stats.CombatTemplate.Named("ChaseTemplate"));
        game.StartFight();
        game.Wait(1);
        var car = game.World.Find<PlayerCar>()!.sprite;
        // Assert.Same compares references, so the car must be using the very sheet that Art
        // returns for this crew, not an equal one.
        Assert.Same(game.World.Art.Get("cars/fight-drive", "crew", 531f), car.Sheet);
    }

    private static Journey Launch(string kind, MenuDevice device, bool twoPlayers)
    {
        var game = OnTheRoad(device);
        var stats = game.Game.Stats;
        stats.LaunchCombat(stats.CombatTemplate.Named(kind + "Template"));
        game.StartFight();
        // The second player joins by pressing North on pad 1 once the fight is running. The
        // assertion below checks both cases, so a failed join is caught here and not in the middle
        // of a test.
        if (twoPlayers)
            game.Press(PadButton.North, pad: 1);
        Assert.Equal(twoPlayers, game.Fight.TwoPlayer());
        return game;
    }
}
