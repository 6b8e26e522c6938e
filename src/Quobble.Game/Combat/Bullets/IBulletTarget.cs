namespace Quobble.Game.Combat.Bullets;

/// <summary>Decides what a player's bullet does on meeting a collider of the same node.</summary>
public interface IBulletTarget
{
    /// <summary>Aim assistance bends shots toward it.</summary>
    bool IsEnemy { get; }

    /// <summary>A hit sprays blood rather than dust.</summary>
    bool Bleeds => true;

    BulletOutcome TakeBullet(Projectile bullet);
}
