using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;

namespace Quobble.Game.Combat.Enemies;

/// <summary>The part of a walker that bullets meet: its whole picture, where its body is only its feet.</summary>
public sealed class ZombieHitbox(IBulletTarget owner) : Component, IBulletTarget
{
    public bool IsEnemy => owner.IsEnemy;
    public bool Bleeds => owner.Bleeds;

    public static void AddTo(MovingCollidableObject walker, IBulletTarget owner)
    {
        var node = walker.Node.Child("Hitbox");
        node.Add(walker.Figure.Hitbox.Trigger(FightLayers.Targets, meets: 1 << FightLayers.Bullets));
        node.Add(new ZombieHitbox(owner));
    }

    public BulletOutcome TakeBullet(Projectile bullet) => owner.TakeBullet(bullet);
}
