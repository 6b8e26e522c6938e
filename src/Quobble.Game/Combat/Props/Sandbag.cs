using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Props;

/// <summary>Cover. It stops bullets meant for a crouching player, and the fight is lost when a zombie reaches it.</summary>
public sealed class Sandbag : CollidableObject, IEnemyBulletTarget
{
    public static void Spawn(Node parent, Stamp stamp)
    {
        var sprite = stamp.PutOn(parent);
        sprite.Node.Add(
            new BoxCollider(sprite.Width, sprite.Height)
            {
                Offset = sprite.LocalBounds.Center,
                IsTrigger = true,
                Layer = FightLayers.Cover,
            }
        );
        sprite.Node.Add(new Sandbag());
    }

    public BulletOutcome TakeEnemyBullet(EnemyProjectile bullet) =>
        bullet.player is { bAiming: true } ? BulletOutcome.Pass : BulletOutcome.Stop;
}
