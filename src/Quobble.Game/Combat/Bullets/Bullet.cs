/*
 * Moves a bullet along its direction and ends its flight in one of two ways: OnUpdate recycles it
 * once it is off the screen, and Meet once a target or obstacle has stopped it. Subclasses decide
 * the outcome of a collision and pass it to Meet, and set the speed.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;

namespace Quobble.Game.Combat.Bullets;

/// <summary>Flies straight until it is spent or has left the screen, and then goes back to its pool.</summary>
public abstract class Bullet(ProjectileManager pool) : GameComponent
{
    private const float OffScreenMargin = 32;

    public abstract ProjectileType Type { get; }
    public Vector2 Direction { get; private set; }
    public float ProjectileSpeed { get; protected set; }

    protected LevelManager Level => field ??= World.Find<LevelManager>()!;

    public virtual void SetDirection(Vector2 direction)
    {
        Direction = direction;
        Node.Rotation = direction.Angle();
    }

    protected override void OnUpdate()
    {
        Node.Move(Direction * Clock.DeltaTime * ProjectileSpeed);
        if (Screen.Bounds.Grown(OffScreenMargin).Contains(Node.XY))
            return;
        OnMissed();
        pool.RecycleProjectile(this);
    }

    protected virtual void OnMissed() { }

    protected void Meet(Collider other, BulletOutcome outcome, bool bleeds)
    {
        if (outcome == BulletOutcome.Pass)
            return;
        var hit = outcome == BulletOutcome.Hit;
        // The effect is pulled onto the collider's box, so that it shows on the target even if the
        // bullet is outside it.
        var bounds = other.Bounds;
        AudioManager.PlaySoundEffect(hit ? "gun/hit" : "gun/ricochet");
        Level.Effects.Play(
            hit && bleeds ? FightArt.Blood : FightArt.Dust,
            Vector2.Clamp(Node.XY, bounds.Min, bounds.Max)
        );
        // Last, because recycling moves the node to the pool and the effect needs its place.
        pool.RecycleProjectile(this);
    }
}
