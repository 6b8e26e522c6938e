namespace Quobble.Engine.Physics;

/// <summary>Overlap, sweep and ray tests between shapes.</summary>
internal static class Geometry
{
    private const float ShortestSweepStride = 2;

    /// <summary>
    /// How deep two shapes overlap (negative when they are apart), and the unit direction in which the first leaves
    /// the second soonest. Shapes with one centre still get a direction.
    /// </summary>
    public static float Depth(Shape a, Shape b, out Vector2 away)
    {
        if (a.IsUpright && b.IsUpright)
            return UprightDepth(a, b, out away);

        var depth = float.MaxValue;
        away = Vector2.UnitX;
        for (var i = 0; i < a.Corners.Length; i++)
            TryAxis(a, b, a.Normal(i), ref depth, ref away);
        for (var i = 0; i < b.Corners.Length; i++)
            TryAxis(a, b, b.Normal(i), ref depth, ref away);
        if (a.IsCircle || b.IsCircle)
            TryAxis(a, b, a.IsCircle ? AxisToNearest(a, b) : AxisToNearest(b, a), ref depth, ref away);
        return depth;
    }

    /// <summary>
    /// The share of its last move at which a shape first met another, or null when it never did. The shape stands at
    /// the end of that move, and is left there.
    /// </summary>
    public static float? Sweep(Shape mover, Vector2 move, Shape other)
    {
        var size = mover.Max - mover.Min;
        var stride = MathF.Max(ShortestSweepStride, MathF.Min(size.X, size.Y) / 2);
        var strides = Math.Max(1, (int)MathF.Ceiling(move.Length() / stride));
        var end = mover.Center;
        float? met = null;
        mover.Move(-move);
        for (var i = 0; i <= strides && met is null; i++)
        {
            if (Depth(mover, other, out _) >= 0)
                met = (float)i / strides;
            mover.Move(move / strides);
        }
        mover.Move(end - mover.Center);
        return met;
    }

    /// <summary>How far a ray with a unit direction travels before it is in the shape: 0 when it starts there.</summary>
    public static float? Ray(Shape shape, Vector2 origin, Vector2 direction) =>
        shape.IsCircle ? RayToCircle(shape, origin, direction) : RayToPolygon(shape, origin, direction);

    private static float UprightDepth(Shape a, Shape b, out Vector2 away)
    {
        var forward = b.Max - a.Min;
        var back = a.Max - b.Min;
        var depth = Vector2.MinNative(forward, back);
        away =
            depth.X <= depth.Y
                ? new Vector2(forward.X <= back.X ? 1 : -1, 0)
                : new Vector2(0, forward.Y <= back.Y ? 1 : -1);
        return MathF.Min(depth.X, depth.Y);
    }

    private static void TryAxis(Shape a, Shape b, Vector2 axis, ref float depth, ref Vector2 away)
    {
        if (axis == Vector2.Zero)
            axis = Vector2.UnitX;
        var (lowA, highA) = a.Project(axis);
        var (lowB, highB) = b.Project(axis);
        if (highB - lowA < depth)
            (depth, away) = (highB - lowA, axis);
        if (highA - lowB < depth)
            (depth, away) = (highA - lowB, -axis);
    }

    private static Vector2 AxisToNearest(Shape circle, Shape other)
    {
        var nearest = other.IsCircle ? other.Center : other.Corners[0];
        foreach (var corner in other.Corners)
        {
            if (Vector2.DistanceSquared(corner, circle.Center) < Vector2.DistanceSquared(nearest, circle.Center))
                nearest = corner;
        }
        return (circle.Center - nearest).Normalized();
    }

    private static float? RayToCircle(Shape circle, Vector2 origin, Vector2 direction)
    {
        if (circle.Contains(origin))
            return 0;
        var toCenter = circle.Center - origin;
        var along = Vector2.Dot(toCenter, direction);
        var halfChordSquared = circle.Radius * circle.Radius - (toCenter - direction * along).LengthSquared();
        return along < 0 || halfChordSquared < 0 ? null : along - MathF.Sqrt(halfChordSquared);
    }

    private static float? RayToPolygon(Shape polygon, Vector2 origin, Vector2 direction)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var i = 0; i < polygon.Corners.Length; i++)
        {
            var normal = polygon.Normal(i);
            var inside = Vector2.Dot(normal, polygon.Corners[i] - origin);
            var outward = Vector2.Dot(normal, direction);
            if (outward < 0)
                enter = MathF.Max(enter, inside / outward);
            else if (outward > 0)
                leave = MathF.Min(leave, inside / outward);
            else if (inside < 0)
                return null;
        }
        return enter <= leave ? enter : null;
    }
}
