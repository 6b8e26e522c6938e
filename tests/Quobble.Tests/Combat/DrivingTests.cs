/*
 * Covers the fights fought from the moving car: steering, road bandits, deer, bus obstacles and
 * ramps, and the pay of a hit and run. Most tests open a template through StartOnAnEmptyRoad,
 * which cuts off spawning, then place their own enemy with Put or an obstacle through the fight's
 * kind. Car health, ammunition and kills are read from the shared rig, and positions are in the
 * level's coordinates.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Headless;
using Quobble.Headless.Fighting;

namespace Quobble.Tests.Combat;

public sealed class DrivingTests : FightTests
{
    /// <summary>
    /// Holds for the driving templates; in a fight on foot the cast would throw.
    /// </summary>
    private PlayerCar Car => (PlayerCar)Rig.Level.PlayerInst;

    [Fact]
    public void KeysKeepTheCarOnTheScreenAndPlayerTwoDoesNotSteer()
    {
        StartOnAnEmptyRoad("ChaseTemplate");
        var start = Car.Node.XY;

        // Two inputs that must leave the car alone: the second pad, and the right stick once the
        // sticks are shared between two players.
        Game.Tilt(Vector2.One, pad: 1);
        Game.Wait(1);
        Rig.Stats.StickMode = StickModes.SharedCoop;
        Game.Tilt(Vector2.One, rightStick: true);
        Game.Wait(1);
        Assert.Equal(start, Car.Node.XY);

        // 300 frames are enough to run into the limits, so the checks that follow measure where
        // steering stops and not how fast it goes.
        Game.Walk(Vector2.One, frames: 300);
        Assert.InRange(Car.sprite.Bounds.Right, LevelManager.HalfWidth - 5, LevelManager.HalfWidth);
        Assert.InRange(Car.Node.Y, 195, 200);
        Game.Walk(-Vector2.One, frames: 300);
        Assert.True(Vector2.Distance(new Vector2(-86, -280), Car.Node.XY) < 5);
    }

    [Fact]
    public void AClickOnlySteersUpOrDownAndAHeldCarNotAtAll()
    {
        StartOnAnEmptyRoad("ChaseTemplate");
        var start = Car.Node.XY;

        Car.Hold(true);
        Game.ClickAt(new Vector2(200, 300));
        Game.Wait(1);
        Assert.Equal(start, Car.Node.XY);

        // No new click is made: the one given while the car was held is carried out now. The car
        // keeps its X, and the height of 300 is cut to the upper limit of 200.
        Car.Hold(false);
        Game.Wait(3);
        Assert.True(Vector2.Distance(start with { Y = 200 }, Car.Node.XY) < 4);
    }

    [Fact]
    public void ABikerFiresEveryTwoSecondsAndCountsOnceHeHasSlidAway()
    {
        StartOnAnEmptyRoad("ChaseTemplate");
        var skull = Rig.Stats.CountToward(eSkull.Kill_Bandits);
        var biker = Put(new RoadBandit(Car), "biker", 750, 150);
        // A restart goes back to the fight's start, so the kill is written only with the fight's end.
        var written = 0;
        // Counts save requests from here on, so those made while the fight opened do not matter.
        Game.Game.SaveSystem.SaveRequested += (_, _, _, _) => written++;

        Game.WaitUntil(() => biker.bNextToPlayer);
        Game.Wait(4.8f);
        Assert.Equal((70, "aimDown"), (Rig.Stats.CarHealth, biker.sprite.AnimationName));

        Game.ClickAt(biker.Node.XY);
        Game.WaitUntil(() => biker.bCrashed);
        // The crash alone does not count yet; the kill is credited by the time the biker is gone
        // from the road.
        Assert.Equal(0, Car.EnemiesKilled);
        Game.WaitUntil(() => biker.IsDestroyed);
        Assert.Equal((1, 1, 0), (Car.EnemiesKilled, skull.progress, written));
    }

    [Fact]
    public void ALateRiderLeavesTheChaseWinnable()
    {
        Rig.Open("ChaseTemplate", chase => chase with { NumTotalZombies = 4 }).Start();
        // Kills half of the four enemies before the second player joins, so the late arrival meets
        // a chase already under way.
        while (Car.EnemiesKilled < 2)
            new Motorist(Game, Car).Act();

        Rig.JoinSecondPlayer();

        Assert.True(Game.PlayFight(seconds: 60));
        Assert.Equal(0, Rig.Level.NumThingsLeftToSpawn);
    }

    /// <summary>
    /// An unshot deer costs 15 of 100 health and no ammunition. A shot one costs a single round of
    /// 60 and no health.
    /// </summary>
    [Theory]
    [InlineData(false, 85)]
    [InlineData(true, 100)]
    public void ADeerRamsOnceAndVeersOffUnlessTheRiderShootsIt(bool shot, int health)
    {
        StartOnAnEmptyRoad("DeerTemplate");
        Rig.JoinSecondPlayer();
        var deer = Put(new ZombieDeer(), "deer", 400, Car.Node.Y);

        // The aim is a direction from the second rider's own position to the middle of the deer's
        // box.
        if (shot)
            Game.Shoot(deer.box.Bounds.Center - Rig.Level._Player2Shootout.Node.XY, pad: 1);
        Game.Wait(4);

        Assert.Equal((health, shot ? 59 : 60), (Rig.Stats.CarHealth, Rig.Stats.ammo));
        // In both cases the deer ends up well below the road's middle, so it leaves and cannot ram
        // again.
        Assert.True(deer.Node.Y < -200);
    }

    [Fact]
    public void ACrashCostsGroundEvenWhileSteeringAndARampWinsHalfOfItBack()
    {
        StartOnAnEmptyRoad("BanditBusTemplate");
        var (bus, types) = ((BanditBusFight)Rig.Level.Kind, Game.World.Content.FightRoads.BanditBusObstacles);
        var (start, fallBack) = (Car.Node.X, BanditBusFight.BanditBusEdge / 3);
        var above = new Vector2(-200, 42);

        var obstacle = bus.Place(types[0], Car.Node.XY + above);
        // An obstacle stops being an enemy when it hits the car, which marks the moment of the
        // crash.
        Game.WaitUntil(() => !obstacle.IsEnemy);
        // Steering during the fall back must not cancel it: the car still ends a full third of the
        // edge distance from its start.
        Game.Walk(Vector2.UnitY, frames: 10);
        Game.Wait(2);
        Assert.Equal(start + fallBack, Car.Node.X, tolerance: 4);
        Assert.Equal((100 - types[0].Damage, true), (Rig.Stats.CarHealth, obstacle.IsDestroyed));

        var ramp = bus.Place(types.First(type => type.Ramp), Car.Node.XY + above);
        // Both waits are needed, as the jumping flag is also false before the ramp is reached.
        Game.WaitUntil(() => Car.bJumping);
        Game.WaitUntil(() => !Car.bJumping);
        // The car was fallBack behind its start; the ramp returns half, leaving fallBack / 2.
        Assert.Equal(start + fallBack / 2, Car.Node.X, tolerance: 11);
        // Unlike the obstacle that was hit, a used ramp is not spent.
        Assert.True(ramp.IsEnemy);
    }

    [Fact]
    public void ObstaclesBreakOnceAndReachTheCarAtBothEndsOfItsSteering()
    {
        var roads = Game.World.Content.FightRoads;
        StartOnAnEmptyRoad("BanditBusTemplate");
        foreach (var type in roads.BanditBusObstacles)
        {
            Assert.Equal(AnimationMode.Once, Game.World.Art.Get(type.Art).Animation("Break").Mode);
            // Pairs each outer lane with the steering limit on its side. No step runs between
            // placing and checking, so the boxes are compared exactly there.
            foreach (var (lane, y) in ((float, float)[])[(192, roads.Steering.Most), (-192, roads.Steering.Least)])
            {
                Car.PlaceAt(new Vector2(0, y));
                var obstacle = ((BanditBusFight)Rig.Level.Kind).Place(type, new Vector2(0, lane));
                Assert.True(type.Ramp || obstacle.box.Bounds.Overlaps(Car.box.Bounds), $"{type.Art} at {lane}");
            }
        }
    }

    [Fact]
    public void RampsComeAtLeastTwoObstaclesApart()
    {
        Rig.Open("BanditBusTemplate").Start();
        // Without its box the car passes through everything, so no crash can end the run early.
        Car.box.Enabled = false;
        List<RoadObstacle> seen = [];

        Game.WaitUntil(
            () =>
            {
                // Adds newcomers in order of appearance, since obstacles that have gone are no
                // longer among the running ones.
                seen.AddRange([.. Game.World.Running<RoadObstacle>().Except(seen)]);
                return Rig.Level.Outcome.Won == true;
            },
            seconds: 60
        );

        var road = string.Concat(seen.Select(obstacle => obstacle.bRamp ? 'R' : 'o'));
        // The road has to open with an obstacle, and at least two must follow a ramp before the
        // next: oRooRooo passes, oRoRoo does not. The last ramp may stand near the end with fewer
        // behind it.
        Assert.Matches("^o+(Roo+)+R?o*$", road);
    }

    [Fact]
    public void ALostHitAndRunStillPays()
    {
        StartOnAnEmptyRoad("HitAndRunTemplate");
        for (var kill = 0; kill < 14; kill++)
            ((HitAndRunFight)Rig.Level.Kind).HitAndRunKill();
        Assert.True(Game.Shows("Kills: 14"));

        // Twice the car's full health, so the run is lost at once, yet it shows the winning page
        // and pays 2 for 14 kills.
        Car.HitCar(200);

        Assert.Equal(("hitAndRunWinScreen", 2), (Rig.Level.finishCombatScreen.Page, Rig.Stats.Market.JobAmount));
    }

    private void StartOnAnEmptyRoad(string template)
    {
        Rig.Open(template).Start();
        // Set after the start, so that only what a test puts on the road is there.
        Rig.Level.NumThingsLeftToSpawn = 0;
    }

    private T Put<T>(T actor, string figure, float x, float y)
        where T : MovingCollidableObject => Rig.Level.enemyParent.SpawnActor(actor, figure, new Vector2(x, y));
}
