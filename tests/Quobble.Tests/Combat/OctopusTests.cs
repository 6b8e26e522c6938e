/*
 * Plays the octopus fight, which alternates between driving, when road tentacles lash at the car,
 * and shooting, when guards cover the head. The constructor starts it and waits for the driving
 * state. Tests then either wait for the shooting round or force it with Stop, and Thrice gives the
 * three hits that a guard or the head takes.
 */
using Quobble.Engine;
using Quobble.Engine.Input;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Octopus;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class OctopusTests : FightTests
{
    private readonly OctoManager octo;

    public OctopusTests()
    {
        Rig.Open("OctoTemplate").Start();
        Rig.Stats.CarHealth = RunRecord.FullCarHealth;
        octo = Game.WaitFor<OctoManager>();
        Game.WaitUntil(() => octo.state == OctoManager.eState.Driving);
    }

    [Fact]
    public void EachRoundIsHalfATurnAndThreeHitsOnTheUnguardedHead()
    {
        for (var round = 0; round < 3; round++)
        {
            // The condition runs again and again while the game waits, and refills the car each
            // time, so that lashes cannot lose the fight before the round begins.
            Game.WaitUntil(() =>
            {
                Rig.Stats.CarHealth = RunRecord.FullCarHealth;
                return octo.state == OctoManager.eState.Shooting;
            });
            // The angle alternates: 175, then 355, then 175 again. The tentacles grow in number
            // from 3 to 4 to 5.
            Assert.Equal(175 + 180 * (round % 2), octo.Stage.shRotate.Angle, 2f);
            Assert.Equal(3 + round, octo.Siege.shootingTents.Count);
            Assert.All(
                octo.roadTentacles,
                tentacle => Assert.True(tentacle.state is TentacleRoad.eState.none or TentacleRoad.eState.retracting)
            );

            foreach (var guard in octo.BlockTents)
            {
                // Asked before each guard falls, so the head must stay covered until the last one
                // has taken its third hit.
                Assert.False(octo.octoHead.IsExposed);
                Thrice(guard.Hit);
            }
            Assert.True(octo.octoHead.IsExposed && Rig.Level.Outcome.Won is null);
            Thrice(octo.octoHead.Hit);
        }

        Assert.True(Rig.Level.Outcome.Won == true && Rig.Stats.OctoBossWin);
    }

    [Fact]
    public void KeysAndPadSteerBetweenTheRounds()
    {
        Game.Press(Key.Down, frames: 60);
        Assert.Equal(octo.Car.Range.Least, octo.Car.Node.Y, 5f);
        Game.Press(PadButton.DpadUp, frames: 10);
        Assert.True(octo.Car.Node.Y > octo.Car.Range.Least + 30);
    }

    [Fact]
    public void ALashHitsOnceAndNoHeightIsSafeFromAll()
    {
        var settings = Game.World.Content.Octopus.RoadTentacle;
        var car = octo.Car;
        // Two boxes overlap when their centres are closer than half the sum of their heights. The
        // loop tries the car's range in steps of one unit and needs a lane within that distance at
        // each.
        var reach = (car.box.Size.Y + settings.Thickness) / 2;
        for (var y = car.Range.Least; y <= car.Range.Most; y++)
            Assert.Contains(settings.Lanes, lane => MathF.Abs(y + car.box.Offset.Y - lane) < reach);

        Game.WaitUntil(() => Rig.Stats.CarHealth < RunRecord.FullCarHealth);
        // Leaves time for the same lash to strike again; the exact loss of one Dmg shows that it
        // does not.
        Game.Wait(0.5f);
        Assert.Equal(RunRecord.FullCarHealth - settings.Dmg, Rig.Stats.CarHealth);
    }

    [Fact]
    public void TentaclesGrowTowardTheLeaderFlinchFromBulletsAndGoWhenTheRoundDoes()
    {
        Stop();
        var tentacles = octo.Siege.shootingTents.ToList();
        // After six seconds each heading must point at the leader: the dot product of two unit
        // vectors is 1 only when they agree.
        Game.Wait(6);
        Assert.All(
            tentacles,
            tentacle =>
                Assert.Equal(
                    1,
                    Vector2.Dot(tentacle.Heading, (Rig.Player.Node.XY - tentacle.Node.XY).Normalized()),
                    0.001f
                )
        );

        // Ammunition does not limit shooting here: a shot with none left still drives the tentacle
        // back, takes the count to -1 and brings up no ammunition text.
        Rig.Stats.ammo = 0;
        foreach (var guard in octo.BlockTents)
            Thrice(guard.Hit);
        octo.octoHead.Node.Active = false;
        var nearest = tentacles.MinBy(DistanceOf)!;
        var before = DistanceOf(nearest);
        Game.Shoot(nearest.Node.XY - Rig.Player.Node.XY);
        Game.Wait(1.2f);
        Assert.Equal((true, -1, false), (DistanceOf(nearest) > before, Rig.Stats.ammo, Game.Shows("Ammo")));

        octo.OctoHeadShotThreeTimes();
        Game.WaitUntil(() => tentacles.TrueForAll(tentacle => tentacle.IsDestroyed), seconds: 4);
    }

    [Fact]
    public void TentaclesFindASpotEvenWithoutRoom()
    {
        // No two spots can be 5000 units apart on this field, yet all five tentacles must be
        // placed. Their speeds run through 40, 50 and 70 and then start over.
        var siege = new TentacleSiege(Rig.Level, Game.World.Content.Octopus with { ShootingTentDistance = 5000 });
        siege.SpawnShootingTentacles(5);
        Assert.Equal([40, 50, 70, 40, 50], siege.shootingTents.Select(tentacle => tentacle.speed));
    }

    [Fact]
    public void TheSecondPlayerShootsAloneAndLosesTheFightByDying()
    {
        Rig.JoinSecondPlayer();
        // Fired while the car is still driving, when the second player has nothing to shoot with.
        Game.Shoot(Vector2.UnitY, pad: 1);
        Assert.Null(Game.Showing<Projectile>());

        Stop();
        var (level, rider) = (Rig.Level, Rig.Level._Player2Shootout);
        Game.Aim(Vector2.UnitX, pad: 1);
        // The rider's own x axis must point right in the world, so aiming right leaves the rider
        // unmirrored.
        Assert.True(!Rig.Player.IsRunning && rider.Node.ToWorld(Vector2.UnitX).X > rider.Node.X);

        Game.WaitUntil(() => level.Outcome.Won == false);
        Assert.Equal(CombatTypeOverride.Combat_LastChance, Rig.Stats.CurrentCombatTemplate!.CombatType);
    }

    private void Stop()
    {
        // Cuts the drive short by forcing the slowdown; the change to shooting then comes by
        // itself.
        octo.ChangeState(OctoManager.eState.SlowDown);
        Game.WaitUntil(() => octo.state == OctoManager.eState.Shooting);
    }

    private float DistanceOf(TentacleShooting tentacle) => Vector2.Distance(tentacle.Tip, Rig.Player.Node.XY);

    private void Thrice(Action hit)
    {
        for (var i = 0; i < 3; i++)
        {
            // A frame passes after each hit, so that the three do not fall together in one.
            hit();
            Game.Step();
        }
    }
}
