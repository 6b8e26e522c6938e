/*
 * Checks a polygon's corners once, on construction, and afterwards only writes them, shifted by
 * the collider's offset and carried through the given transform, into a Shape.
 */
namespace Quobble.Engine.Physics;

/// <summary>A convex outline of three to eight corners, such as a ramp. Hollows take several.</summary>
public sealed class PolygonCollider : Collider
{
    private const int MostCorners = 8;
    private readonly Vector2[] corners;

    public PolygonCollider(params Vector2[] corners)
    {
        if (corners.Length is < 3 or > MostCorners || !IsConvex(corners))
            throw new ArgumentException($"A collider is convex and has 3 to {MostCorners} corners.", nameof(corners));
        this.corners = corners;
    }

    internal override void Outline(Shape shape, Matrix3x2 transform) =>
        shape.SetPolygon(corners, Matrix3x2.CreateTranslation(Offset) * transform);

    /// <summary>
    /// Passes when the corners turn to one side only, whichever it is. A straight corner counts for
    /// neither, so points all on one line leave both flags false and are refused.
    /// </summary>
    private static bool IsConvex(Vector2[] corners)
    {
        var (turnsLeft, turnsRight) = (false, false);
        for (var i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            var turn = Vector2.Cross(next - corners[i], corners[(i + 2) % corners.Length] - next);
            turnsLeft |= turn > 0;
            turnsRight |= turn < 0;
        }
        return turnsLeft != turnsRight;
    }
}
