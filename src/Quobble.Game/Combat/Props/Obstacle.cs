using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Props;

/// <summary>A piece of scenery that is solid around its foot.</summary>
public class Obstacle : CollidableObject
{
    /// <summary>Walkers notice the circle this far out, as a share of the radius over which it pushes them.</summary>
    private const float NoticedAt = 0.4f;

    /// <summary>Bullets fly over it.</summary>
    public bool bCanShootThrough { get; private set; }

    public static T Spawn<T>(Node parent, T obstacle, ObstacleType type, Vector2 at)
        where T : Obstacle
    {
        obstacle.bCanShootThrough = type.CanShootThrough;
        parent.SpawnProp(
            obstacle,
            type.Art,
            at,
            size => new BoxCollider(size.X * type.Wide, size.Y * type.Deep)
            {
                Offset = new Vector2(0, size.Y * (type.Deep - 1) / 2),
            }
        );
        AddAvoidance(obstacle.box);
        return obstacle;
    }

    /// <summary>It sorts with the middle of its solid part, however tall it is.</summary>
    public override Vector3 ComputeZDepthPosition(Vector2 position) =>
        position.WithZ(DepthOfFoot(position.Y + box.Offset.Y - box.Size.Y / 4));

    /// <summary>Makes walkers steer around a solid box.</summary>
    public static void AddAvoidance(BoxCollider box)
    {
        var marker = box.Node.Child("Avoidance", box.Offset.X, box.Offset.Y);
        marker.LocalScale = new Vector2(NoticedAt);
        marker.Add(
            new CircleCollider((box.Size.X + box.Size.Y) * 2)
            {
                IsTrigger = true,
                Layer = FightLayers.Avoidance,
                Meets = 1 << FightLayers.Walkers | 1 << FightLayers.Sensors,
            }
        );
    }
}
