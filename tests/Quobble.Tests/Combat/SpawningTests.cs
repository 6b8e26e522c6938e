/*
 * Checks what a fight puts on the field: how many enemies and pickups, of which kind, and where.
 * Most cases open a named template, often with changed numbers, start the level and then call its
 * spawners directly. Where the kind depends on chance, the world's random source is scripted just
 * before the spawn, so that earlier rolls cannot use up the value. The last tests cover the
 * level's width, its scrolling and the conversion between coordinates.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Props;
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class SpawningTests : FightTests
{
    /// <summary>
    /// From the same template of 9 zombies at difficulty 4, the hour alone moves the count between
    /// 4 and 13. The activity label follows the hour and not the count: 22 and 23 both bring 12
    /// zombies, but one reads Low and the other Deadly.
    /// </summary>
    [Theory]
    [InlineData(12, 4, "Activity: Low")]
    [InlineData(0, 13, "Activity: Deadly")]
    [InlineData(23, 12, "Activity: Deadly")]
    [InlineData(18, 9, "Activity: Low")]
    [InlineData(22, 12, "Activity: Low")]
    [InlineData(21, 11, "Activity: High")]
    [InlineData(17, 8, "Activity: Medium")]
    public void TheHourSetsHowManyCome(int hour, int zombies, string activity)
    {
        Rig.Open("ScavengeTemplate", template => template with { NumTotalZombies = 9, NumPickups = 2 });
        (Rig.Stats.time, Rig.Stats.difficulty) = (hour, 4);

        var level = Rig.Start();

        // The template's 2 pickups come down to 1 in all of these rows.
        Assert.Equal((zombies, 1), (level.NumZombies, level.NumPickups));
        Assert.True(Game.Shows(activity));
    }

    /// <summary>
    /// The same roll gives different enemies in different templates: 0.65 is a BooZombie while
    /// travelling and a plain Zombie at the turret. The last column is what the spawn takes from
    /// the quota; the stealth bandit takes nothing.
    /// </summary>
    [Theory]
    [InlineData("ScavengeTemplate", 0.1f, "StealthBandit", 0)]
    [InlineData("TravelTemplate", 0.1f, "RotundZombie", 1)]
    [InlineData("TravelTemplate", 0.5f, "HalfZombie", 1)]
    [InlineData("TravelTemplate", 0.65f, "BooZombie", 1)]
    [InlineData("TurretTemplate", 0.65f, "Zombie", 1)]
    public void ARollPicksTheEnemyThatTheKindOfFightAllows(string template, float roll, string enemy, int spent)
    {
        var level = Rig.Open(template).Start();
        var left = level.NumThingsLeftToSpawn;

        Game.World.Random.Script(roll);
        level.Enemies.SpawnEnemies(1);

        // The newest object is last in the list. Comparing the name of its exact type keeps a
        // subclass from passing as a plain Zombie.
        Assert.Equal(enemy, level.CollidableObjects[^1].GetType().Name);
        Assert.Equal(left - spent, level.NumThingsLeftToSpawn);
    }

    [Fact]
    public void ModifiersMakeEveryZombieFatAndSlowAndKillsCountTowardSkulls()
    {
        Rig.Open("DefendTemplate");
        Rig.Stats.EndlessModifiers.FindModifier(Modifiers.AllFatZombies)!.bOn = true;
        Rig.Stats.EndlessModifiers.FindModifier(Modifiers.SlowZombies)!.bOn = true;
        Rig.Start().Enemies.SpawnEnemies(8);

        // IsType accepts only the exact type, so a single zombie of another kind fails the test
        // here.
        var zombies = Game.World.Running<Zombie>().Select(Assert.IsType<RotundZombie>).ToList();
        Assert.All(zombies, fat => Assert.Equal(fat.Figure.WalkSpeed * 0.9f * 0.9f / 1.75f, fat.WalkSpeed, 0.01f));

        Rig.Stats.Endless = true;
        var skull = Rig.Stats.SkullInfo.ActiveSkulls.Single(slot => slot.type == eSkull.Kill_Zombies);
        // A fat zombie survives the first hit, so the skull must not count until the second one
        // kills it.
        zombies[0].HurtZombie();
        Assert.Equal(0, skull.progress);
        zombies[0].HurtZombie();
        Assert.Equal(1, skull.progress);
    }

    [Fact]
    public void AFullLevelAndAnEmptyRollStillLetTheFightGoOn()
    {
        var level = Rig.Open("ScavengeTemplate").Start();
        // So large a player leaves hardly any room to place things, and the scripted roll is the
        // largest float there is. Of the two items asked for, exactly one must still be added,
        // without an exception or an endless search.
        Rig.Player.BasicBoundingSize = 9999;
        level.NumPickupsLeftToSpawn = 2;
        var before = level.CollidableObjects.Count;

        Game.World.Random.Script(float.MaxValue);
        level.Pickups.SpawnItems(2);

        Assert.Equal(before + 1, level.CollidableObjects.Count);
    }

    [Fact]
    public void AShootoutNeverHoldsMoreThanTenBanditsNorTwoInOnePlace()
    {
        Rig.Open("ShootoutTemplate", template => template with { NumTotalZombies = 50 }).Start();
        Rig.JoinSecondPlayer();

        // The template asks for 50, and ten different positions must be found. Two bandits in one
        // place would lower that count, and the number left to kill rules out extra ones.
        Assert.Equal(10, Game.World.Running<ShootoutBandit>().Select(bandit => bandit.Node.XY).Distinct().Count());
        Assert.Equal(10, Rig.Player.EnemiesToKill);
    }

    [Fact]
    public void AWideLevelScrollsToItsEndAndNewThingsStayInsideIt()
    {
        var level = Rig.OpenField().Start();
        // The step lets the scroll follow the player, who now stands 700 units from the right end.
        // The scroll must stop at the level's width less one screen, and the 30 boxes dropped from
        // there must not land past the edge.
        Rig.Player.PlaceAt(new Vector2(level.GetLevelWidthInPixels() - 700, 300));
        Game.Step();

        level.Pickups.SpawnAmmoPickups(30);

        Assert.Equal(level.GetLevelWidthInPixels() - Screen.Width, level.Scroll.Distance);
        Assert.All(
            Game.World.Running<AmmoPickup>(),
            box => Assert.InRange(box.GetLocalPosition().X, 0, level.GetLevelWidthInPixels())
        );
    }

    [Fact]
    public void SharesOfAWideLevelConvertBothWaysAndAMarkLastsOneFrame()
    {
        var level = Rig.OpenField().Start();
        var (geometry, width) = (level.Geometry, level.GetLevelWidthInPixels());
        // Half the width gives width / 2, and a share of -0.5 gives -192, so a full share in y is
        // 384 units. The same point is kept in level and in world coordinates, to test both pairs
        // of conversions.
        var (shares, inLevel) = (new Vector2(0.5f, -0.5f), new Vector2(width / 2, -192));
        var inWorld = level.Node.ToWorld(inLevel);

        Assert.Equal((inLevel, inWorld), (geometry.ScreenSpaceToWorld(shares), geometry.ScreenCoordsToWorld(shares)));
        Assert.Equal((shares, shares), (geometry.WorldSpaceToScreen(inLevel), geometry.WorldCoordsToScreen(inWorld)));
        // Shifting the level node stands in for scrolling, and the converted point must move by
        // the same 100 units.
        level.Node.X -= 100;
        Assert.Equal(inWorld - new Vector2(100, 0), geometry.CameraToWorldCoords(inWorld));

        geometry.DrawRectangle(Vector2.Zero, inLevel, Color.White);
        var mark = level.Node.Children[^1];
        Game.Step(2);
        Assert.True(mark.IsDestroyed);
    }
}
