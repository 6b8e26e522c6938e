/*
 * Moves rigid bodies by letting Aether solve for them. Step places each twin at its node, mirrors
 * solid colliders as fixtures, pushes velocities and forces in, steps the world and reads the
 * result back. The order matters: outlines are laid out from the twin's pose, and mass is spread
 * over the fixtures. Colliders without a rigid body share one body, the scenery. Aether gets
 * metres and radians where the engine has units and degrees, so values are converted on the way
 * across.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D;

namespace Quobble.Engine.Physics;

/// <summary>
/// Keeps a twin of every rigid body and solid collider in the Aether library, steps it there and copies the result
/// back. Aether only moves things: contacts are still found and reported by the engine.
/// </summary>
internal sealed class RigidSimulation
{
    /// <summary>Aether is tuned for metres, and moves nothing by more than two of them in a step.</summary>
    private const float UnitsPerMetre = 32;

    /// <summary>An outline that has moved less than this on its body keeps its twin.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>
    /// Gravity is zero here because each body has its own, which Push adds as a force.
    /// </summary>
    private readonly Aether.Dynamics.World world = new(Aether.Common.Vector2.Zero);
    /// <summary>
    /// Stays unturned at the origin, so outlines on it are in world coordinates. A collider without
    /// a rigid body that moves beyond the tolerance therefore gets a new fixture.
    /// </summary>
    private readonly Aether.Dynamics.Body scenery;
    private readonly Dictionary<RigidBody, Aether.Dynamics.Body> twins = [];
    private readonly Dictionary<Collider, Twin> fixtures = [];

    public RigidSimulation() => scenery = world.CreateBody();

    public bool IsEmpty => twins.Count == 0;

    public void Add(RigidBody body) => twins[body] = world.CreateBody(bodyType: Aether.Dynamics.BodyType.Dynamic);

    /// <summary>
    /// The body's colliders keep their entries in fixtures; for those still in use, Mirror sees
    /// that the owner has changed and makes new ones.
    /// </summary>
    public void Remove(RigidBody body)
    {
        if (twins.Remove(body, out var twin))
            world.Remove(twin);
    }

    public void Remove(Collider collider)
    {
        // A twin already taken out of the world has no World, and then only the entry goes.
        if (fixtures.Remove(collider, out var twin) && twin.Fixture.Body is { World: not null } owner)
            owner.Remove(twin.Fixture);
    }

    public void Step(List<Collider> colliders, float seconds)
    {
        foreach (var (body, twin) in twins)
            Place(body, twin);
        foreach (var collider in colliders)
            Mirror(collider);
        foreach (var (body, twin) in twins)
            Push(body, twin);
        world.Step(seconds);
        foreach (var (body, twin) in twins)
            ReadBack(body, twin);
    }

    /// <summary>
    /// Resets the twin only when the node is more than 0.05 units or degrees away from it, as after
    /// being moved from outside the simulation.
    /// </summary>
    private static void Place(RigidBody body, Aether.Dynamics.Body twin)
    {
        twin.BodyType = body.IsKinematic ? Aether.Dynamics.BodyType.Static : Aether.Dynamics.BodyType.Dynamic;
        var position = body.Node.XY;
        var turn = Maths.DeltaAngle(float.RadiansToDegrees(twin.Rotation), body.Node.Rotation);
        if (Vector2.Distance(position, ToUnits(twin.Position)) > Tolerance || MathF.Abs(turn) > Tolerance)
            twin.SetTransform(ToMetres(position), float.DegreesToRadians(body.Node.Rotation));
    }

    private void Mirror(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Remove(collider);
            return;
        }

        var owner = collider.Body is RigidBody body ? twins[body] : scenery;
        // Undoes the owner's position and then its rotation, which gives the outline as seen from
        // the body. It overwrites the collider's own shape, so PhysicsWorld refreshes every
        // collider after this step.
        var toOwner = Matrix3x2.CreateTranslation(-ToUnits(owner.Position)) * Matrix3x2.CreateRotation(-owner.Rotation);
        var shape = collider.Shape;
        collider.Outline(shape, collider.Node.Matrix * toOwner);
        // The bounds compared are those at creation, so slow drift adds up: at 0.02 units a step,
        // the fixture is kept at 0.04 and replaced at 0.06.
        if (!fixtures.TryGetValue(collider, out var twin) || twin.Fixture.Body != owner || !twin.Matches(shape))
        {
            Remove(collider);
            twin = fixtures[collider] = new Twin(owner.CreateFixture(Copy(shape)), shape.Min, shape.Max);
        }
        twin.Fixture.Friction = collider.Friction;
        twin.Fixture.Restitution = collider.Bounce;
        // Each layer is one bit, so layer 3 becomes 8.
        twin.Fixture.CollisionCategories = (Aether.Dynamics.Category)(1 << collider.Layer);
        twin.Fixture.CollidesWith = (Aether.Dynamics.Category)collider.Meets;
    }

    private static Aether.Collision.Shapes.Shape Copy(Shape shape)
    {
        if (shape.IsCircle)
            return new CircleShape(shape.Radius / UnitsPerMetre, density: 1) { Position = ToMetres(shape.Center) };
        var corners = new Aether.Common.Vertices();
        foreach (var corner in shape.Corners)
            corners.Add(ToMetres(corner));
        return new PolygonShape(corners, density: 1);
    }

    private static void Push(RigidBody body, Aether.Dynamics.Body twin)
    {
        SpreadMass(body.Mass, twin);
        twin.SleepingAllowed = false;
        twin.LinearDamping = body.Drag;
        twin.AngularDamping = body.AngularDrag;
        twin.LinearVelocity = ToMetres(body.Velocity);
        twin.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);
        // Gravity is an acceleration, hence the mass; 980 units become about 30.6 metres.
        twin.ApplyForce(ToMetres(body.Force + body.Gravity * body.Mass));
        // Torque is force times arm and both contain a length, so it is divided by 32 twice.
        twin.ApplyTorque(body.Torque / (UnitsPerMetre * UnitsPerMetre));
        body.Force = Vector2.Zero;
        body.Torque = 0;
    }

    /// <summary>Sets the density rather than the mass, so that the resistance to spinning follows too.</summary>
    private static void SpreadMass(float mass, Aether.Dynamics.Body twin)
    {
        if (twin.BodyType != Aether.Dynamics.BodyType.Dynamic || MathF.Abs(twin.Mass / mass - 1) < 0.001f)
            return;
        var area = 0f;
        foreach (var fixture in twin.FixtureList)
            area += fixture.Shape.MassData.Area;
        // A mass of 6 over areas of 1 and 2 gives density 2, so the parts weigh 2 and 4.
        foreach (var fixture in twin.FixtureList)
            fixture.Shape.Density = mass / area;
        twin.ResetMassData();
        twin.Mass = mass;
    }

    private static void ReadBack(RigidBody body, Aether.Dynamics.Body twin)
    {
        // A kinematic twin is static and only follows its node, so there is nothing to copy back.
        if (body.IsKinematic)
            return;
        body.Node.XY = ToUnits(twin.Position);
        body.Node.Rotation = Maths.DeltaAngle(0, float.RadiansToDegrees(twin.Rotation));
        body.Velocity = ToUnits(twin.LinearVelocity);
        body.AngularVelocity = float.RadiansToDegrees(twin.AngularVelocity);
    }

    private static Aether.Common.Vector2 ToMetres(Vector2 units) =>
        new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    private static Vector2 ToUnits(Aether.Common.Vector2 metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;

    /// <summary>A collider's fixture, with the bounds on its body from which it was made.</summary>
    private readonly record struct Twin(Aether.Dynamics.Fixture Fixture, Vector2 Min, Vector2 Max)
    {
        public bool Matches(Shape shape) =>
            Vector2.Distance(Min, shape.Min) <= Tolerance && Vector2.Distance(Max, shape.Max) <= Tolerance;
    }
}
