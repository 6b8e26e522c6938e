/*
 * Moves an obstacle along the road and settles what happens when something touches it. Spawn
 * builds it with a trigger box, OnUpdate carries it along, and OnTriggerEnter sorts bandit
 * vehicles from the car. An enabled box means unbroken; Hit switches it off, and the obstacle goes
 * once its breaking animation is over.
 */
using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Driving;

/// <summary>Something that lies on the road: it breaks and costs the car ground, or is a ramp and wins some back.</summary>
public sealed class RoadObstacle(RoadObstacleType type, float moveSpeed) : CollidableObject, IBulletTarget
{
    private const float FallBackDistance = BanditBusFight.BanditBusEdge / 3;

    public bool bRamp => type.Ramp;
    public bool IsEnemy => box.Enabled;
    public bool Bleeds => false;

    public static RoadObstacle Spawn(Node parent, RoadObstacleType type, Vector2 at, float speed)
    {
        var obstacle = parent.SpawnProp(
            new RoadObstacle(type, speed),
            type.Art,
            at,
            _ => type.Body.Trigger(FightLayers.Targets)
        );
        obstacle.sprite.ReportsLeavingView = true;
        return obstacle;
    }

    public void Hit()
    {
        box.Enabled = false;
        sprite.Play("Break");
        AudioManager.PlaySoundEffect("drive/crash");
    }

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        Hit();
        return BulletOutcome.Hit;
    }

    /// <summary>A ramp lies under whatever drives over it.</summary>
    public override Vector3 ComputeZDepthPosition(Vector2 position) =>
        position.WithZ(bRamp ? FightDepths.Pickups : DepthOfFoot(position.Y + box.Offset.Y - box.Size.Y / 2));

    protected override void OnUpdate()
    {
        Node.X += moveSpeed * Clock.DeltaTime;
        // Waits for the "Break" animation to finish, so the pieces are seen before the node goes.
        if (!box.Enabled && !sprite.IsAnimating)
            Destroy();
    }

    protected override void OnLeftView()
    {
        // Out of view on the left it may still be on its way in, so only the right side removes
        // it.
        if (Node.X > 0)
            Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!box.Enabled)
            return;
        // A bandit vehicle breaks whatever it touches, ramps included; only Meet asks about the
        // type.
        if (other.Node.Get<BanditVehicle>() is not null)
            Hit();
        else if (other.Node.Get<PlayerCar>() is { } car)
            Meet(car);
    }

    private void Meet(PlayerCar car)
    {
        var target = car.MoveTarget;
        if (bRamp)
        {
            // Lower X is forward. With the bus edge at E, a crash costs E/3 and a ramp wins back
            // E/6, so two ramps make up for one crash. A target at -0.9E would reach about -1.07E
            // and is held at -E.
            target.X = MathF.Max(-BanditBusFight.BanditBusEdge, target.X - FallBackDistance / 2);
            car.SetMoveGoalWithHorizontal(target, bJump: true);
            AudioManager.PlaySoundEffect("drive/ramp");
            // Leaves before Hit, so a ramp stays whole and does no damage.
            return;
        }
        target.X += FallBackDistance;
        car.SetMoveGoalWithHorizontal(target, bJump: false);
        AudioManager.PlaySoundEffect("drive/skid");
        Hit();
        // Comes last because it can bring the car's health to zero and end the fight.
        car.HitCar(type.Damage);
    }
}
