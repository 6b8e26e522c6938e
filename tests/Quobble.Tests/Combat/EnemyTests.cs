/*
 * Tests single enemies and hazards on an open field: finding a way round obstacles, ghosts,
 * crawlers, radiation and thieves. The field is prepared when the rig is made and the fight starts
 * in the constructor, so a test spawns what it needs into a running fight. xUnit creates a new
 * instance for each case, which keeps fights apart, and Dispose ends the rig.
 */
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class EnemyTests : IDisposable
{
    private readonly FightRig rig = new FightRig().OpenField();

    public EnemyTests() => rig.Start();

    private Journey Game => rig.Journey;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("fight/ruins-house", 300, 0)]
    [InlineData("fight/city-taxi", 0, 200)]
    [InlineData("fight/city-lamp", -200, 0)]
    public void AZombieFindsItsWayAroundAnObstacleAndBites(string art, float x, float y)
    {
        var type = Game.World.Content.FightScenery.ObstacleTypes.Single(type => type.Art == art);
        var obstacle = Obstacle.Spawn(rig.Level.Node, new Obstacle(), type, new Vector2(x, y));
        // Lines the obstacle's box up with the player's, as the two are offset differently from
        // their nodes.
        obstacle.Node.Move(rig.Player.box.Offset - obstacle.box.Offset);
        // Nearly twice as far out on the same line, for example 570 behind an obstacle at 300, so
        // the straight way is blocked.
        rig.Level.SpawnZombie(ZombieTemplate.Ordinary, new Vector2(x, y) * 1.9f);

        Game.WaitFor<FinishCombatScreen>();

        Assert.Equal(1, Game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_ZombieChewToy));
    }

    [Fact]
    public void AGhostOnlyMovesBehindThePlayersBack()
    {
        var ghost = rig.Level.SpawnZombie(ZombieTemplate.BooTemplate, new Vector2(500, 0));
        Game.Aim(Vector2.UnitX);
        // Gives the ghost a few frames to notice the aim and stop before its place is noted.
        Game.Step(3);
        var stopped = ghost.Node.X;

        Game.Wait(1);
        Assert.Equal(stopped, ghost.Node.X);
        Game.MoveMouse(new Vector2(100, 0));
        Game.Wait(1);
        Assert.True(ghost.Node.X < stopped - 50);
    }

    [Fact]
    public void ACrawlerMovesInWholeHauls()
    {
        var crawler = rig.Level.SpawnZombie(ZombieTemplate.HalfTemplate, new Vector2(500, 0));
        HashSet<float> places = [];

        for (var frame = 0; frame < 90; frame++)
        {
            Game.Step();
            // Measures the way covered in units of the walk speed, so one haul is 1 and a sliding
            // crawler would leave fractions.
            places.Add(MathF.Round((500 - crawler.Node.X) / crawler.WalkSpeed, 2));
        }

        // Without this, a crawler that stayed put would pass with the single place 0.
        Assert.True(places.Count > 2);
        Assert.Equal(Enumerable.Range(0, places.Count).Select(hauls => (float)hauls), places.Order());
    }

    [Fact]
    public void APoolMakesAZombieDripAndDosesThePlayerAtIntervals()
    {
        rig.Level.Node.SpawnFloorProp(new RadiationPool(), "fight/pool-0", new Vector2(400, -18));
        var zombie = rig.Stand(ZombieTemplate.Ordinary, 400);
        Game.WaitUntil(() => rig.Level.Drips.LiveCount == 2, seconds: 4);
        // Standing in the pool for long must still leave just one dripping effect on the zombie.
        Assert.Single(zombie.Node.GetAllInChildren<RadZombie>());

        rig.Level.Drips.SpawnRadiationDrip(rig.Player.box.Bounds.Center);
        var tuning = Game.World.Content.FightTuning;
        // 1.6 delays take in the dose on contact and the one after a full delay, but not the third
        // at two delays.
        Game.Wait(tuning.RadDelay * 1.6f);

        Assert.Equal(2 * tuning.RadsDone, rig.Stats.Leader.radiation);
    }

    [Fact]
    public void TheOldestDripMovesWhenAllAreOutAndAFollowUpTakesThemAllBack()
    {
        var drips = rig.Level.Drips;
        var lent = Enumerable
            .Range(0, RadiationDripManager.PrespawnAmount + 1)
            .Select(_ => drips.SpawnRadiationDrip(new Vector2(300)))
            .ToList();
        // One more is asked for than exist, so the last request gets the first drip again.
        Assert.Same(lent[0], lent[^1]);

        rig.Level.Outcome.LaunchFollowUp(rig.Stats.CombatTemplate.DefendTemplate());

        // Drips on loan hang elsewhere in the level; back under the manager's node they outlive
        // the change of fight.
        Assert.All(lent, drip => Assert.Same(drips.Node, drip.Node.Parent));
        Assert.Null(Game.Showing<RadiationDrip>());
    }

    [Fact]
    public void AThiefWhoIsShotDropsWhatHeTook()
    {
        var food = rig.Drop(ItemType.Item_Food, 30, 250, 100);
        var thief = rig.Level.Enemies.SpawnTheif();
        thief.PlaceAt(new Vector2(500, 100));
        // The food stops running when the thief has taken it, so he is shot with it on him.
        Game.WaitUntil(() => !food.IsRunning);

        rig.ShootAndReload(thief.Node.X, thief.Node.Y);
        Assert.True(thief.bIsDead);
        // The place is read after his death, so the click goes to where the food now lies.
        Game.ClickAt(food.Node.XY);

        Game.WaitUntil(() => rig.Level.scavenged.scavengedFood == 30, seconds: 5);
    }

    [Fact]
    public void AThiefWhoIsBeatenToTheItemBacksAwayAndAZombieEatsHim()
    {
        var food = rig.Drop(ItemType.Item_Food, 30, 250, 100);
        var thief = rig.Level.Enemies.SpawnTheif();
        thief.PlaceAt(new Vector2(400, 100));
        Game.WaitUntil(() => thief.bRummaging);

        // Hands the food over while the thief is still rummaging, so he comes away with nothing.
        food.GiveItem(rig.Player);
        Game.WaitUntil(() => thief.sprite.AnimationName!.StartsWith("Back", StringComparison.Ordinal), seconds: 2);
        var zombie = rig.Stand(ZombieTemplate.Ordinary, thief.Node.X, thief.Node.Y);
        Game.Step(2);

        Assert.True(thief.bIsDead && zombie.bEating);
        // A thief eaten by a zombie is not credited to the player.
        Assert.Equal(0, rig.Player.EnemiesKilled);
    }
}
