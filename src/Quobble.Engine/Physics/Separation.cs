namespace Quobble.Engine.Physics;

/// <summary>Pushes plain bodies out of the solid colliders that they have moved into.</summary>
internal static class Separation
{
    /// <summary>Bodies on one spot drift apart over a few steps instead of jumping.</summary>
    private const float MostBetweenBodies = 6;

    public static void Resolve(List<Contact> contacts)
    {
        foreach (var contact in contacts)
        {
            if (contact.IsSolid && Yields(contact.First) && Yields(contact.Second))
                PushApart(contact.First, contact.Second);
        }

        // Walls come last, so that a crowd cannot press anyone through them.
        foreach (var contact in contacts)
        {
            if (!contact.IsSolid || Yields(contact.First) == Yields(contact.Second))
                continue;
            if (Yields(contact.First))
                PushOut(contact.First, contact.Second);
            else
                PushOut(contact.Second, contact.First);
        }
    }

    private static bool Yields(Collider collider) => collider.Body is { IsKinematic: false } and not RigidBody;

    private static void PushApart(Collider a, Collider b)
    {
        var depth = MathF.Min(Geometry.Depth(a.Shape, b.Shape, out var away), MostBetweenBodies);
        if (depth <= 0)
            return;
        var shareOfA = b.Body!.Mass / (a.Body!.Mass + b.Body.Mass);
        Push(a, away, depth * shareOfA);
        Push(b, -away, depth * (1 - shareOfA));
    }

    private static void PushOut(Collider mover, Collider wall)
    {
        var depth = Geometry.Depth(mover.Shape, wall.Shape, out var away);
        if (depth > 0)
            Push(mover, away, depth);
    }

    /// <summary>The body keeps only the part of its velocity that slides along the other collider.</summary>
    private static void Push(Collider collider, Vector2 away, float distance)
    {
        var body = collider.Body!;
        body.Node.Move(away * distance);
        body.Velocity -= away * MathF.Min(0, Vector2.Dot(body.Velocity, away));
        collider.Shape.Move(away * distance);
    }
}
