namespace Quobble.Engine.Physics;

/// <summary>
/// The colliders and bodies that are switched on. A step moves the bodies, finds what meets, pushes solids apart and
/// reports the contacts. It all happens in one plane: z counts only when picking.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Body> bodies = [];
    private readonly List<Contact> contacts = [];
    private readonly ContactFinder finder = new();
    private readonly ContactReporter reporter = new();
    private RigidSimulation? rigid;
    private int lastSerial;

    /// <summary>Replaces the hits by every collider on the ray, nearest first. One around the origin is hit at 0.</summary>
    public void Raycast(
        Vector2 origin,
        Vector2 direction,
        float length,
        List<RayHit> hits,
        int layers = Collider.AllLayers
    )
    {
        hits.Clear();
        direction = direction.Normalized();
        foreach (var collider in colliders)
        {
            if (!collider.IsFoundIn(layers))
                continue;
            collider.Refresh();
            if (Geometry.Ray(collider.Shape, origin, direction) is { } distance && distance <= length)
                hits.Add(new RayHit(collider, origin + direction * distance, distance));
        }
        hits.Sort(
            static (a, b) =>
                a.Distance == b.Distance ? a.Collider.Serial - b.Collider.Serial : a.Distance.CompareTo(b.Distance)
        );
    }

    /// <summary>The front-most collider over a point of the world, or null.</summary>
    public Collider? Pick(Vector2 point, int layers = Collider.AllLayers)
    {
        Collider? front = null;
        foreach (var collider in colliders)
        {
            if (!collider.IsFoundIn(layers) || !collider.Contains(point))
                continue;
            if (front is null || collider.Node.Z < front.Node.Z)
                front = collider;
        }
        return front;
    }

    internal void Step(float seconds)
    {
        colliders.RemoveAll(static collider => collider.IsDestroyed);
        AttachColliders();
        foreach (var body in bodies)
            body.Advance(seconds);
        StepRigidBodies(seconds);
        foreach (var collider in colliders)
            collider.Refresh();

        contacts.Clear();
        finder.Find(colliders, contacts);
        contacts.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        Separation.Resolve(contacts);
        reporter.Report(contacts);
    }

    internal void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Serial = 0;
        colliders.Remove(collider);
        rigid?.Remove(collider);
    }

    internal void Add(Body body)
    {
        bodies.Add(body);
        if (body is RigidBody rigidBody)
            (rigid ??= new RigidSimulation()).Add(rigidBody);
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        if (body is RigidBody rigidBody)
            rigid?.Remove(rigidBody);
    }

    private void AttachColliders()
    {
        foreach (var collider in colliders)
        {
            var node = collider.Node;
            while (node.Body is null && node.Parent is not null)
                node = node.Parent;
            collider.Body = node.Body;
        }
    }

    /// <summary>The simulation exists only while a rigid body does, so other scenes pay nothing for it.</summary>
    private void StepRigidBodies(float seconds)
    {
        if (rigid is { IsEmpty: true })
            rigid = null;
        rigid?.Step(colliders, seconds);
    }
}
