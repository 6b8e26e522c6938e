/*
 * Holds the geometry that colliders write and the contact, ray and picking code reads. SetCircle
 * or SetPolygon fills it, and Move shifts it in place without a new transform. Having no corners
 * is what marks a circle, so SetCircle belongs on a shape that was never given a polygon.
 */
namespace Quobble.Engine.Physics;

/// <summary>A collider's outline in world units: a circle, or a convex polygon whose corners run either way round.</summary>
internal sealed class Shape
{
    private Vector2[] corners = [];

    public Vector2 Center { get; private set; }
    public float Radius { get; private set; }
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    /// <summary>True for a box that is not turned, which its bounds describe exactly.</summary>
    public bool IsUpright { get; private set; }
    public bool IsCircle => corners.Length == 0;
    /// <summary>
    /// A view of the live array, so a later SetPolygon or Move shows through it.
    /// </summary>
    public ReadOnlySpan<Vector2> Corners => corners;

    public void SetCircle(Vector2 center, float radius)
    {
        Center = center;
        Radius = radius;
        Min = center - new Vector2(radius);
        Max = center + new Vector2(radius);
    }

    public void SetPolygon(ReadOnlySpan<Vector2> points, Matrix3x2 toWorld)
    {
        // The array is reused while the corner count stays the same, so refreshing a collider
        // allocates nothing.
        if (corners.Length != points.Length)
            corners = new Vector2[points.Length];
        var (min, max, sum) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), Vector2.Zero);
        for (var i = 0; i < points.Length; i++)
        {
            var corner = corners[i] = Vector2.Transform(points[i], toWorld);
            min = Vector2.MinNative(min, corner);
            max = Vector2.MaxNative(max, corner);
            sum += corner;
        }
        (Min, Max, Center) = (min, max, sum / points.Length);
        // Needs exact equality and a horizontal first side: (0,0), (4,0), (4,2), (0,2) passes, but
        // the same box listed from (4,0) does not.
        IsUpright = corners is [var a, var b, var c, var d] && a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X;
    }

    /// <summary>
    /// Shifts the bounds and centre along with the corners, so that Separation can measure the next
    /// contact from the new place.
    /// </summary>
    public void Move(Vector2 by)
    {
        Center += by;
        Min += by;
        Max += by;
        for (var i = 0; i < corners.Length; i++)
            corners[i] += by;
    }

    /// <summary>The unit normal of the side that starts at a corner, pointing out of the polygon.</summary>
    public Vector2 Normal(int corner)
    {
        var side = corners[(corner + 1) % corners.Length] - corners[corner];
        var normal = new Vector2(side.Y, -side.X).Normalized();
        // The centre lies inside, so a normal facing it is flipped, whichever way the corners run.
        // With centre (2,1), the side from (4,0) to (0,0) first gives (0,1) and ends as (0,-1).
        return Vector2.Dot(normal, corners[corner] - Center) < 0 ? -normal : normal;
    }

    /// <summary>The stretch that the shape covers along a unit axis.</summary>
    public (float Low, float High) Project(Vector2 axis)
    {
        if (IsCircle)
        {
            // The reach is exactly the radius only because the axis has length 1.
            var middle = Vector2.Dot(Center, axis);
            return (middle - Radius, middle + Radius);
        }
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var along = Vector2.Dot(corner, axis);
            low = MathF.Min(low, along);
            high = MathF.Max(high, along);
        }
        return (low, high);
    }

    /// <summary>
    /// Points on the edge count as inside. The bounds reject distant points before any normal is
    /// worked out.
    /// </summary>
    public bool Contains(Vector2 point)
    {
        if (point.X < Min.X || point.X > Max.X || point.Y < Min.Y || point.Y > Max.Y)
            return false;
        if (IsCircle)
            return Vector2.DistanceSquared(point, Center) <= Radius * Radius;
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector2.Dot(Normal(i), point - corners[i]) > 0)
                return false;
        }
        return true;
    }
}
