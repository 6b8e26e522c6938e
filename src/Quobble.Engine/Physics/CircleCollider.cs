namespace Quobble.Engine.Physics;

/// <summary>A circle centred on the offset. Scaled unevenly, it stays round and takes the larger scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override void Outline(Shape shape, Matrix3x2 transform)
    {
        var across = new Vector2(transform.M11, transform.M12).Length();
        var up = new Vector2(transform.M21, transform.M22).Length();
        shape.SetCircle(Vector2.Transform(Offset, transform), Radius * MathF.Max(across, up));
    }
}
