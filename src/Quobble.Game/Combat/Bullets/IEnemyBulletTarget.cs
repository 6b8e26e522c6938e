namespace Quobble.Game.Combat.Bullets;

/// <summary>Decides what a bandit's bullet does on meeting a collider of the same node.</summary>
public interface IEnemyBulletTarget
{
    BulletOutcome TakeEnemyBullet(EnemyProjectile bullet);
}
