/*
 * Fills the car's windows with conscious companions and kills zombies that stay within a trigger
 * circle. OnTriggerStay does the work: when the pause is over it takes the zombie it was called
 * for, draws the next pause, kills the zombie and lets Fire turn the next companion towards it. It
 * depends on DrivingPanel, whose bMessage ends the shooting.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Core;

namespace Quobble.Game.Ford;

/// <summary>The companions who lean out of the car, and take turns to shoot whatever comes near.</summary>
public sealed class FordingCar(DrivingPanel drivingPanel, FordTable table) : GameComponent
{
    private const float AboveTheWaist = 0.62f;
    private const float NearSide = -0.001f;

    private readonly List<Sprite> guysInCar = [];
    private EffectPool shotsFired = null!;
    private float randShootTime;
    private float lastShot;
    private int currentShot;

    public int guys => guysInCar.Count;

    protected override void OnCreated()
    {
        // The first player is left out of the count.
        var able = Stats.players.Skip(1).Count(member => member.IsConscious);
        foreach (var spot in table.Shooters[Stats.carType].Take(able))
        {
            // The number of companions added so far serves as the index, so the first gets picture
            // 0 on the near side, the second picture 1 on the far side, and so on by turns.
            var guy = Node.Picture($"ford/shooter-{guys}", spot.X, spot.Y, guys % 2 == 0 ? NearSide : -NearSide);
            guy.Show("Right", 0);
            guy.Cut(Side.Bottom, AboveTheWaist);
            guy.Node.Mirrored = spot.X < 0;
            guysInCar.Add(guy);
        }
        shotsFired = Node.Child("Shots").Add(new EffectPool());
        Node.Add(
            new CircleCollider(table.ShootingRange)
            {
                IsTrigger = true,
                Layer = FightLayers.Sensors,
                Meets = 1 << FightLayers.Targets,
            }
        );
        lastShot = GameManager.GameTime;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (drivingPanel.bMessage || !CanFire() || other.Node.Get<RoadZombie>() is not { bIsDead: false } zombie)
            return;
        randShootTime = Random.Value * table.ShootTiming;
        zombie.KillZombie();
        Fire(zombie.Node.XY);
    }

    /// <summary>
    /// The pause lies between half of ShootTiming and the whole of it: with a timing of 1 and a
    /// draw of 0.5 it is 0.75 seconds. Testing guys first also keeps Fire from taking a remainder
    /// by zero.
    /// </summary>
    private bool CanFire() => guys > 0 && GameManager.GameTime > lastShot + (randShootTime + table.ShootTiming) / 2;

    private void Fire(Vector2 target)
    {
        AudioManager.PlaySoundEffect("gun/rifle");
        lastShot = GameManager.GameTime;
        // Advances before it is used, so with three companions the order is 1, 2, 0.
        currentShot = (currentShot + 1) % guys;
        var guy = guysInCar[currentShot];
        var way = target - guy.Node.XY;
        var facing = Facing.SixteenWay(Facing.HeadingOf(way));
        guy.Show(Facing.Aims[facing.Pose], 0);
        guy.Node.Mirrored = facing.Mirrored;
        shotsFired.PlayMuzzleFlash(guy.Node.XY, way);
    }
}
