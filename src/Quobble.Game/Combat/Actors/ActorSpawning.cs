using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Actors;

public static class ActorSpawning
{
    /// <summary>Puts an actor on a new child at a place in the world, as one of the figures of the table.</summary>
    public static T SpawnActor<T>(this Node parent, T actor, string figure, Vector2 at, bool hidden = false)
        where T : MovingCollidableObject
    {
        var node = parent.HiddenChild(actor.GetType().Name);
        node.XY = at;
        node.Add(actor).Assemble(parent.World.Content.Figures[figure]);
        node.Active = !hidden;
        return actor;
    }

    /// <summary>Puts a prop on a new child at a place in the world, with its art and a collider fitted to that art.</summary>
    public static T SpawnProp<T>(this Node parent, T prop, string art, Vector2 at, Func<Vector2, BoxCollider> fit)
        where T : CollidableObject
    {
        var node = parent.HiddenChild(prop.GetType().Name);
        node.XY = at;
        var sprite = node.AddSprite(art);
        if (sprite.Sheet.Animations is [{ Mode: not AnimationMode.Once }, ..])
            sprite.Play(0);
        var box = node.Add(fit(sprite.Size));
        box.Offset += sprite.LocalBounds.Center;
        prop.BasicBoundingSize = FootprintOf(sprite.Sheet);
        node.Add(prop).RefreshDepth();
        node.Active = true;
        return prop;
    }

    /// <summary>A prop that is only walked over, and reports it.</summary>
    public static T SpawnFloorProp<T>(this Node parent, T prop, string art, Vector2 at, float reach = 1)
        where T : CollidableObject =>
        parent.SpawnProp(
            prop,
            art,
            at,
            size => new BoxCollider(size.X * reach, size.Y * reach) { IsTrigger = true, Layer = FightLayers.Floor }
        );

    /// <summary>Half the side of the square that a piece of art needs.</summary>
    public static float FootprintOf(SpriteSheet art) => Math.Max(art.Width, art.Height) * Screen.PixelSize / 2f;
}
