/*
 * Plays the boss fights in a headless game: how a boss is drawn, and how bear, hound, saucers and
 * bandit king behave, win and lose. Most tests call Open, which starts a fight with no ordinary
 * zombies or obstacles and a shielded player, then wait for the boss to appear and act on it
 * directly. The shield is a toggle, so a test that needs the player to be vulnerable calls it a
 * second time. Waits carry time limits where the timing itself is under test.
 */
using Quobble.Game.Combat;
using Quobble.Game.Combat.Bosses;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class BossTests : FightTests
{
    private LevelManager Level => Rig.Level;

    /// <summary>
    /// Rolls are used in order. At Area 51 the survivor gets the saucer without a scripted roll,
    /// while the other skin needs a roll above 0.99: 0.995 brings it, but 0.99 falls through to the
    /// usual draw, where 0.06 exceeds the 0.05 chance. Elsewhere a first roll equal to the chance
    /// still draws a boss, and the second picks between bear (0) and dog (1).
    /// </summary>
    [Theory]
    [InlineData(0f, true, eSkin.TheSurvivor, new float[0], eBoss.None)]
    [InlineData(0.05f, true, eSkin.TheSurvivor, new float[0], eBoss.UFO)]
    [InlineData(0.05f, true, eSkin.WhiteMale, new[] { 0.995f }, eBoss.UFO)]
    [InlineData(0.05f, true, eSkin.WhiteMale, new[] { 0.99f, 0.06f }, eBoss.None)]
    [InlineData(0.05f, false, eSkin.TheSurvivor, new[] { 0.05f, 0 }, eBoss.Bear)]
    [InlineData(0.05f, false, eSkin.WhiteMale, new[] { 0.05f, 1 }, eBoss.Dog)]
    public void AnyFightMayDrawABoss(float chance, bool atArea51, eSkin skin, float[] rolls, eBoss expected)
    {
        Game.Show(RoadShowcases.OnRoad("road", _ => { }));
        Rig.Open("ScavengeTemplate", fight => fight with { BossSpawnProbability = chance });
        (Rig.Stats.skinType, Rig.Stats.distance, Rig.Stats.currentStretchMiles) = (skin, 1, 0);
        Rig.Stats.visitedLandmarks.Add(atArea51 ? (int)eLandmark.Area51 : 1);

        // Scripted after the fight is open, so that setting it up cannot use the rolls meant for
        // the draw.
        Game.World.Random.Script(rolls);
        Level.BossSpawns.Update();

        Assert.Equal(expected, Level.Bosses.bossToSpawn);
    }

    [Fact]
    public void TheBearThinsTheZombiesRecoversFromBulletsAndHasToBeOutlasted()
    {
        Open("BearTemplate");
        (Level.NumThingsLeftToSpawn, Level.NextThingSpawn, Level.ThingSpawnRate) = (7, float.MaxValue, 3);
        // The next spawn was put out of reach above, so the drop from 7 to 2 left and the slower
        // rate come from the bear's arrival and not from zombies that spawned meanwhile.
        var bear = Game.WaitFor<Bear>();
        Assert.Equal((2, 10), (Level.NumThingsLeftToSpawn, MathF.Round(Level.ThingSpawnRate)));
        Assert.Equal(Game.Game.GameManager.GameTime + 35, Level.TimeoutTime, 0.1f);

        for (var hit = 0; hit < 5; hit++)
            bear.HurtZombie();
        Assert.Equal(bear.NormalWalkSpeed * Game.World.Content.Bosses.Bear.SlowedMultiplier, bear.WalkSpeed);
        Game.WaitUntil(() => bear.WalkSpeed >= bear.NormalWalkSpeed, seconds: 4);

        // The fight times out 35 seconds after the bear comes, so 36 seconds cover it. The win
        // then counts although the bear still lives.
        Game.WaitFor<FinishCombatScreen>(seconds: 36);
        Assert.True(Rig.Stats.BearBossWin && !bear.bIsDead);
    }

    [Fact]
    public void AHoundCrouchesWhereItIsThenLeapsOnce()
    {
        Open("DogTemplate");
        var dog = Game.WaitFor<ZombieDog>();
        Game.WaitUntil(() => dog.bPouncing);
        var spot = dog.Node.XY;
        Assert.InRange(MathF.Abs(spot.X - Rig.Player.Node.X), 110, 130);

        // Sends the player far to the other side, so a hound that followed him during the crouch
        // would leave its spot.
        Rig.Player.PlaceAt(new Vector2(-MathF.Sign(spot.X) * 600, 0));
        Game.Wait(1.4f);
        // The pounce flag already covers the crouch: 1.4 seconds in, the hound has not moved and
        // holds the first frame.
        Assert.Equal((spot, "Pounce", 0), (dog.Node.XY, dog.sprite.AnimationName, dog.sprite.Frame));

        Game.WaitUntil(() => !dog.bPouncing, seconds: 1);
        Assert.InRange(Vector2.Distance(spot, dog.Node.XY), 220, 290);
        Assert.Equal(5, dog.sprite.Sheet.Animation("Pounce").Frames.Count);
    }

    [Fact]
    public void OnlySpacedHitsCountOnAHoundAndEachCountsAsAZombie()
    {
        Open("DogTemplate");
        var dog = Game.WaitFor<ZombieDog>();
        List<int> left = [];
        for (var hit = 0; hit < 5; hit++)
        {
            dog.HurtZombie();
            left.Add(dog.health.Left);
            Game.Wait(0.2f);
        }

        // Hits come 0.2 seconds apart and every second one is ignored, so the first, third and
        // fifth count and the fifth kills.
        Assert.Equal([2, 2, 1, 1, 0], left);
        Assert.Equal((true, 1), (dog.bIsDead, Rig.Player.EnemiesKilled));
        // The three hits that counted add three to this achievement, though the hound is a single
        // kill for the player.
        Assert.Equal(3, Game.Game.CoreStuff.achievementSystem.GetProgress(EAchievementNames.ACH_Zombicide));
    }

    /// <summary>
    /// Either the fourth kill or the loss of three saucers ends the fight. With three earlier kills
    /// the first saucer is the fourth; with one, the third saucer is; with none or five, the three
    /// saucers have to do it.
    /// </summary>
    [Theory]
    [InlineData(0, 3)] // four kills are out of reach
    [InlineData(1, 3)]
    [InlineData(3, 1)] // the fourth kill wins
    [InlineData(5, 3)] // four kills are long past
    public void TheSaucerFightCanAlwaysBeWon(int earlierKills, int saucersNeeded)
    {
        Open("AlienTemplate");
        for (var kill = 0; kill < earlierKills; kill++)
            Rig.Player.EnemyKilled();
        Game.WaitFor<UFOBoss>();

        // The list is fixed up front because saucers leave the running set as they die.
        foreach (var saucer in Game.World.Running<UFOBoss>().Take(saucersNeeded).ToList())
        {
            // Checked before each saucer, so a win that comes too early fails here.
            Assert.Null(Level.Outcome.Won);
            while (!saucer.bIsDead)
            {
                saucer.Hit(Vector2.UnitX);
                Game.Step();
            }
        }

        Assert.True(Level.Outcome.Won == true && Rig.Stats.AlienBossWin);
    }

    [Fact]
    public void ASaucerKnockedOutwardComesBackAndItsBeamKillsOnlyOnceCharged()
    {
        Open("AlienTemplate");
        var saucer = Game.WaitFor<UFOBoss>();
        Game.Step();
        // Starts beyond the edge and is hit further outward, the case in which it could be lost
        // off the screen.
        saucer.PlaceAt(new Vector2(LevelManager.HalfWidth + 20, 0));
        saucer.Hit(Vector2.UnitX);
        Game.WaitUntil(() => saucer.Node.X < 500, seconds: 2);

        Game.WaitUntil(() => saucer.bCharging);
        // With the others gone and this one held still above the player, the outcome can come from
        // its beam alone.
        foreach (var other in Game.World.Running<UFOBoss>().Where(other => other != saucer).ToList())
            other.Destroy();
        saucer.WalkSpeed = 0;
        saucer.PlaceAt(Rig.Player.Node.XY + new Vector2(0, 120));
        // Takes off the shield that Open put on, so the beam can kill.
        FightStaging.ToggleShield(Level);
        // Also stops when the fight is decided, so a death while the beam is still charging fails
        // the next check instead of passing unseen.
        Game.WaitUntil(() => saucer.bFiring || Level.Outcome.Won is not null, seconds: 1.1f);
        Assert.True(saucer.bFiring);
        Game.WaitForText("something strange", seconds: 0.2f);
    }

    [Fact]
    public void TheKingBlocksEveryShotUntilHeFiresNineShells()
    {
        Open("BanditKingTemplate");
        var king = Game.WaitFor<BanditKing>();
        var full = king.HP.Left;
        for (var shot = 0; shot < 20; shot++)
        {
            king.Shot();
            Game.Wait(0.5f);
            Assert.Equal(BanditKing.eState.Block, king.state);
        }

        Game.WaitUntil(() => king.state == BanditKing.eState.Fire, seconds: 0.3f);
        king.Shot();
        king.Shot();
        // None of the twenty blocked shots cost him health, and of the two quick ones while firing
        // just one did.
        Assert.Equal(full - 1, king.HP.Left);

        // Shells vanish while others are still being fired, so they are gathered as a set on each
        // check and not counted at one moment.
        HashSet<Mortar> shells = [];
        Game.WaitUntil(() =>
        {
            shells.UnionWith(Game.World.Running<Mortar>());
            return king.state == BanditKing.eState.Chase;
        });
        Assert.Equal(9, shells.Count);
    }

    [Fact]
    public void ShellsFindASpotWithoutRoomAndSpareNobody()
    {
        Open("BanditKingTemplate");
        var battery = Game.WaitFor<MortarBattery>();
        battery.FireVolley();
        Game.WaitFor<Mortar>();
        // No spot has that much room, yet one must still be returned, and on the floor. Growing
        // the floor by 1 lets a spot on its very edge pass.
        Assert.True(Level.Kind.Floor.Grown(1).Contains(battery.RandomAvailableSpace(5000)));

        var fat = Rig.Stand(ZombieTemplate.RotundTemplate, 400);
        Mortar.Spawn(Level.Node, fat.Node.XY);
        Game.WaitUntil(() => fat.bIsDead && Game.Showing<Mortar>() is null, seconds: 4);

        // Shells that are gone leave their room to the next.
        Game.World.Random.Script(100, 50);
        // With the floor clear, the first scripted spot is taken as it is, even for this huge
        // room.
        Assert.Equal(new Vector2(100, 50), battery.RandomAvailableSpace(5000));

        Game.Showing<BanditKing>()!.Destroy();
        // The shield comes off, so the shell that lands on the player now kills him too.
        FightStaging.ToggleShield(Level);
        Mortar.Spawn(Level.Node, Rig.Player.Node.XY);
        Game.WaitForText("They rob you", seconds: 3);
    }

    /// <summary>A bare field, with a player whom nothing can hurt.</summary>
    private void Open(string template)
    {
        Rig.Open(template, fight => fight with { NumObstacles = 0, NumTotalZombies = 0 }).Start();
        // Stops further spawns, since a test brings in or waits for just what it needs.
        Level.NumThingsLeftToSpawn = 0;
        FightStaging.ToggleShield(Level);
    }
}
