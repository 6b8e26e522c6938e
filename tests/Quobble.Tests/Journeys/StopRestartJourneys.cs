using Quobble.Engine;
using Quobble.Game;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Persistence;
using Quobble.Game.Town;
using Quobble.Game.Town.Repairs;
using Quobble.Game.Town.Shops;
using Quobble.Game.Town.Square;
using Quobble.Game.Travel;
using Quobble.Headless;
using Quobble.Headless.Saves;

namespace Quobble.Tests.Journeys;

/// <summary>
/// Closing the game, or losing it, at any moment of a stop finds the run as it was before an action or after it, and
/// both ways find the same.
/// </summary>
public sealed class StopRestartJourneys
{
    private static readonly eSkull[] Counted =
    [
        eSkull.Buy_CombatTraining,
        eSkull.Trade,
        eSkull.Buy_Upgrades,
        eSkull.Travel_No_Scavenge,
        eSkull.Collect_Ammo,
    ];

    // The wrench game writes its scrap, its repair and the hour it owes once, as the last wrench stops; a job's fight
    // writes as it begins and as it ends.
    private static readonly (string Name, int Writes)[] Kinds =
    [
        ("Buy", 1),
        ("Spare", 1),
        ("Sell", 1),
        ("Trade", 1),
        ("Upgrade", 1),
        ("Lesson", 1),
        ("Job", 1),
        ("Medkit", 1),
        ("Wrench", 1),
        ("Scavenge", 1),
        ("Grave", 1),
        ("Won", 2),
        ("Lost", 2),
    ];

    public static TheoryData<string, int, bool> Actions
    {
        get
        {
            var cases = new TheoryData<string, int, bool>();
            foreach (var (name, writes) in Kinds)
            {
                cases.Add(name, writes, true);
                cases.Add(name, writes, false);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void AnActionIsWrittenWholeAndAtOnce(string action, int writes, bool crash)
    {
        using var game = At(city: action != "Lesson");
        var stats = game.Game.Stats;
        var written = 0;
        game.Game.SaveSystem.SaveRequested += (_, _, _, _) => written++;

        Act(game, action);
        var counted = written;

        var record = SaveRecord.Of(game.Game);
        using var reopened = game.Reopen(crash);
        var found = SaveRecord.Of(reopened.Game);
        Assert.Equal(writes, counted);
        Assert.True(found.SameAs(record), found.Describe(record, "restarted", "in the game"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJobsAmmunitionIsHandedOverOnlyWithTheJob(bool crash)
    {
        using var game = At(city: true);
        var (ammo, market) = (game.Game.Stats.ammo, game.Game.Stats.Market);
        market.Jobs = [market.GenerateJob("Defense", eResource.Money, 14, 2)];
        market.Save(true);
        game.Click("Jobs", "Job 1");
        game.WaitForText("They hand you 20 ammo before you head out.");

        using var reopened = game.Reopen(crash);
        var stats = reopened.Game.Stats;
        Assert.Equal(
            (ammo, 1, false, ""),
            (stats.ammo, stats.Market.Jobs?.Count, stats.Market.PayIsOwed, stats.CurrentCombat)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArrivalCountsOnceHoweverOftenTheGameIsStartedAgain(bool crash)
    {
        using var game = new Journey();
        game.Show(StopShowcases.At("test", stats => StopShowcases.ArriveEndless(stats, city: true, hour: 12)));

        using var reopened = game.Reopen(crash).Resume();
        reopened.EnterTown();
        var visits = reopened.Game.Stats.SkullInfo.ActiveSkulls.Single(slot => slot.skull?.type == eSkull.Visit_Towns);
        Assert.Equal(1, visits.progress);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void WhatAFightPicksUpIsWrittenOnlyWithItsEnd(bool crash, bool optionsWritten)
    {
        using var game = At(city: true);
        var stats = game.Game.Stats;
        game.Click("Supplies", "Scavenge");
        game.StartFight();
        var before = stats.ammo;
        game.WaitUntil(() => game.World.Find<AmmoPickup>() is not null, seconds: 60);
        game.World.Find<AmmoPickup>()!.TouchedBy(game.Fight._Player);
        Assert.True(stats.ammo > before);
        // An option changed from the pause menu writes the store, but nothing of the fight under way.
        if (optionsWritten)
            stats.SaveMouseOnly();

        using var reopened = game.Reopen(crash);
        Assert.Equal((before, "ScavengeTemplate"), (reopened.Game.Stats.ammo, reopened.Game.Stats.CurrentCombat));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheLastMomentOfAFightCountsWithItsEnd(bool won, bool crash)
    {
        using var game = At(city: true);
        var (stats, market, achievements) = (game.Game.Stats, game.Game.Stats.Market, game.Game.CoreStuff);
        var kills = stats.SkullInfo.ActiveSkulls[0];
        (kills.skull, kills.progress) = (stats.SkullInfo.GetSkull(eSkull.Kill_Zombies)! with { goal = 999 }, 5);
        stats.SkullInfo.Save(flush: true);
        market.Jobs = [market.GenerateJob("Defense", eResource.Money, 14, 2)];
        game.Click("Jobs", "Job 1", "Okay");
        var fight = game.StartFight();
        game.WaitUntil(() => game.World.Running<Zombie>().Any(zombie => !zombie.bIsDead), seconds: 60);

        if (won)
        {
            fight.PlayerInst.EnemiesToKill = fight.PlayerInst.EnemiesKilled + 1;
            game.World.Running<Zombie>().First(zombie => !zombie.bIsDead).HurtZombie();
        }
        else
            fight._Player.KillPlayer(bZombieAttack: true);
        Assert.Equal(won, fight.Outcome.Won);
        game.WaitFor<FinishCombatScreen>();

        using var reopened = game.Reopen(crash);
        var steps = reopened.Game.CoreStuff;
        Assert.Equal(
            won ? (1, 1, 0, 6) : (0, 0, 1, 5),
            (
                steps.GetAchievementProgress(EAchievementNames.ACH_Zombicide),
                steps.GetAchievementProgress(EAchievementNames.ACH_SilverBullet),
                steps.GetAchievementProgress(EAchievementNames.ACH_ZombieChewToy),
                reopened.Game.Stats.SkullInfo.ActiveSkulls[0].progress
            )
        );
    }

    /// <summary>
    /// The scrap, the repair that it buys and the hour that the repair takes are on the disk together or not at all: a
    /// restart among the wrenches finds the scrap to play with again, and one on the result finds the car mended and
    /// passes its hour once, as the stop is picked up. Nothing is ever paid twice, however often the game starts.
    /// </summary>
    [Theory]
    [InlineData("Wrenches", true)]
    [InlineData("Wrenches", false)]
    [InlineData("Result", true)]
    [InlineData("Result", false)]
    public void ARepairIsWrittenWithItsScrapAndItsHour(string stage, bool crash)
    {
        using var game = At(city: true);
        var (stats, hour) = (game.Game.Stats, game.Game.Stats.time);
        var (scrap, health) = (stats.scrap, stats.carHealth);
        if (stage == "Wrenches")
        {
            game.Click("Car", "Repair", "Use 2 Scrap");
            var wrenches = game.WaitFor<WrenchGame>();
            game.WaitUntil(() => wrenches.NextDistanceToGoal <= 5);
            game.TapAnywhere();
        }
        else
        {
            game.PlayWrenchGame(2);
            (scrap, health, hour) = (stats.scrap, stats.carHealth, hour + 1);
            Assert.True(health > 50);
        }

        using var again = PickedUp(game.Reopen(crash).Resume());
        Assert.Equal(
            (scrap, health, hour),
            (again.Game.Stats.scrap, again.Game.Stats.carHealth, again.Game.Stats.time)
        );
        using var third = PickedUp(again.Reopen(crash).Resume());
        Assert.Equal(
            (scrap, health, hour),
            (third.Game.Stats.scrap, third.Game.Stats.carHealth, third.Game.Stats.time)
        );
        third.EnterTown();
        if (stage == "Wrenches")
            third.RepairWithScrap(2);
    }

    /// <summary>
    /// A repair made by the road and cut short on its result owes the road its hour, which passes as the run is picked
    /// up: the dashboard then reads the food and the zombies of the hour after it, as the run holds them, without the
    /// player having to pull over to see them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRoadReadsTheRunAfterTheHourARestartOwedIt(bool crash)
    {
        using var game = RoadRig.OnTheRoad(stats =>
        {
            RoadShowcases.Approach(stats, place: 3, hour: 12, milesOut: 250);
            (stats.scrap, stats.carHealth) = (8, 50);
        });
        game.PullOver();
        // Nine at night, and the hour the repair takes brings the deadly dark.
        game.Game.Stats.time = 21;
        game.PlayWrenchGame(2);
        var food = game.Game.Stats.food;

        using var again = PickedUp(game.Reopen(crash).Resume());
        var stats = again.Game.Stats;
        Assert.True((stats.time, stats.OwedHours) == (22, 0) && stats.food < food);
        var numbers = again.Texts.Single(text => text.Contains(" oz\n", StringComparison.Ordinal)).Split('\n');
        Assert.Equal(($"{stats.food} oz", "Deadly"), (numbers[1], numbers[2]));
    }

    /// <summary>The stop as a restart comes back to it, with any hours that were owed gone by.</summary>
    private static Journey PickedUp(Journey game)
    {
        game.WaitUntil(() => game.World.Find<GPS>() is not null && !game.Game.GameManager.Transitioning);
        game.Step();
        game.DriveUntil(() => !game.Game.GameManager.bTimePopup);
        return game;
    }

    private static void Act(Journey game, string action)
    {
        var (stats, market) = (game.Game.Stats, game.Game.Stats.Market);
        switch (action)
        {
            case "Buy":
                game.Buy(eResource.Ammo, steps: 2);
                break;
            case "Spare":
                game.Buy(eResource.Tire);
                break;
            case "Sell":
                game.Sell(eResource.Food, steps: 2);
                break;
            case "Trade":
                game.TakeFirstAffordableTrade();
                break;
            case "Upgrade":
                game.Click("Auto Shop", "Upgrade", "Buy");
                break;
            case "Lesson":
                game.Click("Trainer", Techniques.BodyArmor);
                break;
            case "Job":
                market.Jobs = [market.GenerateJob("Defense", eResource.Money, 14, 2)];
                game.Click("Jobs", "Job 1", "Okay");
                break;
            case "Medkit":
                game.UseMedkit(stats.players[2]);
                break;
            case "Wrench":
                game.PlayWrenchGame(2);
                break;
            case "Scavenge":
                game.Click("Supplies", "Scavenge");
                break;
            case "Won" or "Lost":
                market.Jobs = [market.GenerateJob("Defense", eResource.Money, 14, 2)];
                game.Click("Jobs", "Job 1", "Okay");
                game.StartFight();
                game.Shoot(Vector2.UnitX);
                game.Fight.GameOver(bPlayerWon: action == "Won");
                game.WaitFor<FinishCombatScreen>();
                break;
            case "Grave":
                game.Game.GameManager.Transition(SceneNames.Tombstone, bImmediate: true);
                game.WaitFor<Tombstone>();
                // Supplies, not a zombie: 20 ammo, which a skull counts.
                game.World.Random.Script(0, 0, 20);
                game.Click("Dig");
                game.WaitForText("near the grave.");
                break;
        }
    }

    /// <summary>The stocked stop, with the skulls that its deals count set going.</summary>
    private static Journey At(bool city)
    {
        var game = StockedStop.Open(city);
        var stats = game.Game.Stats;
        foreach (var (slot, type) in stats.SkullInfo.ActiveSkulls.Zip(Counted))
            (slot.skull, slot.progress) = (stats.SkullInfo.GetSkull(type)! with { goal = 999 }, 5);
        stats.SkullInfo.Save(flush: true);
        return game;
    }
}
