using Quobble.Engine.Physics;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Bullets;

/// <summary>A bandit's bullet. It can only harm the player it was meant for, or the car.</summary>
public sealed class EnemyProjectile(ProjectileManager pool) : Bullet(pool)
{
    public override ProjectileType Type => ProjectileType.Enemy;
    public PlayerObject? player { get; set; }

    protected override void OnEnabled() => ProjectileSpeed = Content.FightTuning.EnemyProjectileSpeed;

    protected override void OnTriggerEnter(Collider other)
    {
        var target = other.Node.Get<IEnemyBulletTarget>();
        Meet(other, target?.TakeEnemyBullet(this) ?? BulletOutcome.Stop, bleeds: target is Player);
    }
}
