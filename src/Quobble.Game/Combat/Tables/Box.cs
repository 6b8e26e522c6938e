/*
 * Turns a size and an offset from the tables into a collider, solid or trigger. Each call makes a
 * new one, so many actors can share one Box.
 */
using Quobble.Engine.Physics;

namespace Quobble.Game.Combat.Tables;

/// <summary>A box around an actor's origin, in units.</summary>
public sealed record Box
{
    public float Width { get; init; }
    public float Height { get; init; }
    public float X { get; init; }
    public float Y { get; init; }

    public BoxCollider Solid(int layer) => new(Width, Height) { Offset = new Vector2(X, Y), Layer = layer };

    public BoxCollider Trigger(int layer, int meets = Collider.AllLayers) =>
        new(Width, Height)
        {
            Offset = new Vector2(X, Y),
            Layer = layer,
            Meets = meets,
            IsTrigger = true,
        };
}
