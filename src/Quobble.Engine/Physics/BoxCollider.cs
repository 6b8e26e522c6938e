/*
 * Builds a box from its offset and size, then hands its corners and the node's matrix to the
 * shape.
 */
namespace Quobble.Engine.Physics;

/// <summary>A box centred on the offset.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    internal override void Outline(Shape shape, Matrix3x2 transform)
    {
        var (min, max) = (Offset - Size / 2, Offset + Size / 2);
        // Anticlockwise from the lower left: size 4 by 2 at offset zero gives (-2,-1), (2,-1),
        // (2,1), (-2,1).
        Span<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        shape.SetPolygon(corners, transform);
    }
}
