/*
 * Holds the contact rules that road hazards share: an enabled box means still in play, and only
 * then are bullets passed to Shot and the car to MeetCar. Subclasses switch the box off themselves
 * when they are done for.
 */
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Driving;

/// <summary>Something on the move that the car drives into, rather than against, and that a rider can shoot.</summary>
public abstract class RoadHazard : MovingCollidableObject, IBulletTarget
{
    public bool IsEnemy => box.Enabled;

    protected override int BodyLayer => FightLayers.Targets;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        box.IsTrigger = true;
    }

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        // Lets bullets fly on through a biker who is already tumbling.
        if (!box.Enabled)
            return BulletOutcome.Pass;
        Shot();
        return BulletOutcome.Hit;
    }

    public abstract void Shot();

    protected abstract void MeetCar(PlayerCar car);

    protected override void OnTriggerEnter(Collider other)
    {
        if (box.Enabled && other.Node.Get<PlayerCar>() is { } car)
            MeetCar(car);
    }
}
