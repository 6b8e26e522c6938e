/*
 * Plays fights on an open field and checks what each shot costs, how long the gun is blocked,
 * where the bullet flies and what it hits. xUnit builds a new instance for each case, so each has
 * its own rig and Dispose ends it. Settings in Stats go in before Start, enemies and obstacles
 * after it. Shots come either straight from the player object, from the rig's shoot-and-reload
 * helper, or from simulated drags, sticks and buttons that pass through the input handling.
 */
using Quobble.Engine;
using Quobble.Engine.Input;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class ShootingTests : IDisposable
{
    private readonly FightRig rig = new FightRig().OpenField();

    private Journey Game => rig.Journey;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The columns are the ammunition at the start, the bullets in flight, the ammunition left, and
    /// whether anything was fired. A shotgun with 2 rounds still sends out 3 bullets and ends at 0
    /// rather than -1. With no ammunition nothing is fired, so no reload begins either.
    /// </summary>
    [Theory]
    [InlineData(eGunType.Rifle, 10, 1, 9, 1)]
    [InlineData(eGunType.Pistol, 10, 4, 6, 4)]
    [InlineData(eGunType.Shotgun, 10, 3, 7, 1)]
    [InlineData(eGunType.Shotgun, 2, 3, 0, 1)]
    [InlineData(eGunType.Rifle, 0, 0, 0, 0)]
    public void EachGunSpendsItsAmmunitionAndThenMustReload(eGunType gun, int ammo, int bullets, int left, int shots)
    {
        rig.Stats.ammo = ammo;
        rig.Start(gun);

        // The game is not stepped between pulls, so no reload can finish in the loop. Pulls beyond
        // what the gun allows must be refused: the pistol gets 4 of the 6, the rifle and the
        // shotgun 1.
        for (var pull = 0; pull < 6; pull++)
            rig.Player.FireProjectile(Vector2.UnitX);

        Assert.Equal(bullets, Game.World.Running<Projectile>().Count());
        Assert.Equal(left, rig.Stats.ammo);
        // Only zero or not zero matters in the last column: any shot must leave the gun blocked,
        // and an empty gun must not be.
        Assert.Equal(shots == 0, rig.Level.CanShoot);
        Assert.True(Game.Shows(left == 0 ? "Out of ammo" : $"Ammo: {left}"));
        Game.WaitUntil(() => rig.Level.CanShoot, seconds: 3);
    }

    [Theory]
    [InlineData(eGunType.Rifle)]
    [InlineData(eGunType.Pistol)]
    [InlineData(eGunType.Shotgun)]
    public void TheLeaderIsSeenToHoldTheChosenGun(eGunType gun)
    {
        rig.Start(gun);

        // The first frame of the player's sheet is compared pixel by pixel with the rifle picture.
        // It has to match for the rifle and has to differ for the other guns, so a gun that fell
        // back to the rifle picture would fail.
        var (held, withRifle) = (rig.Player.sprite.Sheet.Frames[0], Game.World.Art.Get("fight/player-0").Frames[0]);
        Assert.Equal(gun == eGunType.Rifle, held.ReadPixels().SequenceEqual(withRifle.ReadPixels()));
    }

    [Fact]
    public void TechniquesChangeReloadDamageBulletsAndAmmunition()
    {
        foreach (var technique in rig.Stats.CombatTraining.List)
            technique.bOn = true;
        var tuning = Game.World.Content.FightTuning;
        rig.Start(eGunType.Pistol);

        // Fixing the two rolls makes the result repeatable. Ammunition goes from 60 to 59 over two
        // pulls, so one of the two shots must cost nothing.
        Game.World.Random.Script(0.1f, 0.11f);
        rig.Player.FireProjectile(Vector2.UnitX);
        rig.Player.FireProjectile(Vector2.UnitX);

        Assert.Equal(59, rig.Stats.ammo);
        // The combined factors come to half of the tuned reload time. Damage is 0.8 of the tuned
        // value, cut down to a whole number by the cast.
        Assert.Equal(tuning.ReloadSpeed * 2 * 0.25f, rig.Level.Shooting.reloadSpeed);
        Assert.Equal((int)(tuning.DamageDone * 0.8f), rig.Level.DamageDone);
        Assert.Equal(tuning.ProjectileSpeed * 2, Game.Showing<Projectile>()!.ProjectileSpeed);
    }

    [Fact]
    public void AShortDragIsAStepAndALongOneAShotTheOtherWay()
    {
        rig.Start();
        var zombie = rig.Stand(ZombieTemplate.Ordinary, -300, 100);

        // A drag of 20 units walks the player to where it ends, y 100, without spending a round.
        // That also brings the player level with the zombie, which the next shot needs.
        Game.Drag(new Vector2(0, 80), new Vector2(0, 100));
        Game.Wait(1);
        Assert.Equal(100, rig.Player.Node.Y, 4f);
        Assert.Equal(60, rig.Stats.ammo);

        // This drag goes 100 units to the right, while the zombie stands to the left. Its death
        // shows that the shot flies against the drag.
        Game.Drag(rig.Player.Node.XY, rig.Player.Node.XY + new Vector2(100, 0));
        Game.WaitUntil(() => zombie.bIsDead, seconds: 1);
        Assert.Equal(59, rig.Stats.ammo);
    }

    [Theory]
    [InlineData(StickModes.TwinStick, true)]
    [InlineData(StickModes.SingleStickLeft, false)]
    [InlineData(StickModes.SingleStickRight, true)]
    public void OneGestureOfThePadIsOneShotInTheSticksTrueDirection(int mode, bool rightStick)
    {
        rig.Stats.StickMode = mode;
        rig.Start(eGunType.Pistol);

        // The tilt is the negated direction, yet the bullet is expected at 5 degrees, so the shot
        // leaves opposite to the stick. Holding the button for 8 frames and then letting the stick
        // go must together give one bullet and cost one round.
        Game.Tilt(-Maths.Direction(5), rightStick);
        Game.Press(PadButton.South, frames: 8);
        var bullet = Assert.Single(Game.World.Running<Projectile>());
        Game.Tilt(Vector2.Zero, rightStick);
        Game.Step(3);

        Assert.Equal(5, bullet.Direction.Angle(), 0.1f);
        Assert.Equal(59, rig.Stats.ammo);
        Assert.False(rig.Player.bAiming);
    }

    /// <summary>
    /// Twin sticks walk with the left stick and the single right stick mode with the right one. A
    /// tilt on pad 1 must not move player one.
    /// </summary>
    [Theory]
    [InlineData(StickModes.TwinStick, false, 0, true)]
    [InlineData(StickModes.TwinStick, true, 0, false)]
    [InlineData(StickModes.TwinStick, false, 1, false)]
    [InlineData(StickModes.SingleStickRight, true, 0, true)]
    [InlineData(StickModes.SingleStickRight, false, 0, false)]
    public void PlayerOneWalksWithTheNamedStickOfTheFirstPadAndAlwaysByKeys(
        int mode,
        bool rightStick,
        int pad,
        bool walks
    )
    {
        rig.Stats.StickMode = mode;
        rig.Start();

        // The stick moves only along y and the key only along x, so the two distances can be
        // checked apart. The 30 frames of the key are expected to cover as much ground as the one
        // second of the stick.
        Game.Tilt(Vector2.UnitY, rightStick, pad);
        Game.Wait(1);
        Game.Tilt(Vector2.Zero, rightStick, pad);
        Game.Press(Key.A, frames: 30);

        var second = rig.Player.WalkSpeed * 0.92f;
        Assert.Equal(walks ? second : 0, rig.Player.Node.Y, 12f);
        Assert.Equal(-second, rig.Player.Node.X, 12f);
    }

    [Fact]
    public void TheHandlersOwnAimFiresTowardTheStickWhenItIsLetGo()
    {
        rig.Stats.StickMode = StickModes.SingleStickLeft;
        rig.Start();
        // With this set, no button is needed: holding the stick aims, and letting it go fires
        // along the tilt itself, not against it.
        Game.World.Find<CombatGamepadHandler>()!.Aims = true;

        Game.Tilt(Vector2.UnitY, rightStick: true);
        Game.Step(5);
        Assert.True(rig.Player.bAiming);
        Game.Tilt(Vector2.Zero, rightStick: true);
        Game.Step(2);

        Assert.Equal(Vector2.UnitY, Assert.Single(Game.World.Running<Projectile>()).Direction);
    }

    [Fact]
    public void BulletsPassTheDeadPickupsAndLowSceneryButNotWalls()
    {
        rig.Learn(Techniques.FasterBullets);
        rig.Start();
        // To the right stand, in order, a zombie at 100, food at 200, a wall that can be shot
        // through at 330 and a fat zombie at 500. The first shot kills the near one; the next two
        // must pass all of that to reach the fat one, which takes two hits.
        var near = rig.Stand(ZombieTemplate.Ordinary, 100);
        var fat = rig.Stand(ZombieTemplate.RotundTemplate, 500);
        var sheltered = rig.Stand(ZombieTemplate.Ordinary, -400);
        var wall = new ObstacleType { Art = "fight/ruins-wall", Deep = 1 };
        rig.Drop(ItemType.Item_Food, 1, 200);
        Obstacle.Spawn(rig.Level.Node, new Obstacle(), wall with { CanShootThrough = true }, new Vector2(330, 0));
        Obstacle.Spawn(rig.Level.Node, new Obstacle(), wall, new Vector2(-200, 0));

        rig.ShootAndReload(1);
        Assert.True(near.bIsDead);
        rig.ShootAndReload(1);
        Assert.False(fat.bIsDead);
        rig.ShootAndReload(1);
        Assert.True(fat.bIsDead);
        // Three shots hit but only two killed, so progress stands at 2. The shot to the left ends
        // at the solid wall at -200, and that miss sets progress back to 0.
        Assert.Equal(2, Game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_SilverBullet));

        rig.ShootAndReload(-1);
        Assert.False(sheltered.bIsDead);
        Assert.Equal(0, Game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_SilverBullet));
    }

    /// <summary>
    /// Over 600 units a bend of 4 degrees shifts a bullet by about 42. A target at 65 is then
    /// missed by about 23, near enough to hit, while one at 90 is still about 48 away and one at
    /// 130 about 88.
    /// </summary>
    [Theory]
    [InlineData(eGunType.Rifle, 65, true)]
    [InlineData(eGunType.Rifle, 90, false)]
    [InlineData(eGunType.Shotgun, 130, false)]
    public void AimAssistanceBendsANearMissByUpToFourDegrees(eGunType gun, float y, bool hits)
    {
        rig.Start(gun);
        var zombie = rig.Stand(ZombieTemplate.Ordinary, 600, y);

        rig.ShootAndReload(1);

        Assert.Equal(hits, zombie.bIsDead);
    }

    [Fact]
    public void ACrosshairHoldsThePlayerUntilItFires()
    {
        rig.Start();
        var crosshair = rig.Level.Node.Child("Crosshair", LevelManager.HalfWidth + 300).Add(new Targeting(rig.Player));

        // Holding the walking key for 40 frames must not move the player while the crosshair
        // exists. Firing it has to release that hold, which the cleared Targeting flag shows.
        Game.Press(Key.W, frames: 40);
        Assert.Equal(0, rig.Player.Node.Y);
        crosshair.Fire();
        Game.Step();

        Assert.InRange(Game.Showing<Projectile>()!.Direction.Angle(), -3, 3);
        Assert.False(Game.Game.GameManager.Targeting);
    }
}
