using Quobble.Game.Combat.Bullets;

namespace Quobble.Game.Combat.Props;

/// <summary>A target that spins when it is shot.</summary>
public sealed class PracticeDummy : Obstacle, IBulletTarget
{
    public bool IsEnemy => false;
    public bool Bleeds => false;

    public void Spin() => sprite.Play(0);

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        Spin();
        return BulletOutcome.Hit;
    }
}
