/*
 * Checks how bodies move by pushing them in a `PhysicsRig` world and comparing the result with
 * hand-worked mechanics. A step lasts a fiftieth of a second, so 50 steps make one second and a
 * speed can be read straight off as a distance. `Body` is tried for coasting, sliding and
 * separating, `RigidBody` for rotation and friction as well, and the last test measures the memory
 * that stepping takes.
 */
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Tests.Engine.Physics;

public sealed class BodyTests
{
    private readonly PhysicsRig rig = new();

    [Fact]
    public void ABodyCoastsAfterOnePush()
    {
        var body = rig.World.CreateNode("bullet").Add(new Body { Mass = 2 });

        // The force acts for one step only: 10,000 / 2 × 0.02 gives a speed of 100, which covers
        // 100 units in the 50 steps.
        body.AddForce(new Vector2(10_000, 0));
        rig.Step(50);

        Assert.Equal(100, body.Node.X, 0.01f);
    }

    [Fact]
    public void AWalkerSlidesAlongAWallAndBumpsItOnce()
    {
        rig.Place("wall", 50, 0, new BoxCollider(20, 1000));
        var walker = Walker("walker");

        // Resetting the velocity before each push keeps the speed at 5000 × 0.02 = 100 along each
        // axis instead of letting it build up.
        var reports = rig.Step(
            50,
            () =>
            {
                walker.Velocity = Vector2.Zero;
                walker.AddForce(new Vector2(5000, 5000));
            }
        );

        // The wall's near face is at 50 - 10 = 40 and the walker is 10 deep on each side, so it
        // stops at 30, while the free axis still covers the full 100.
        Assert.Equal(30, walker.Node.X, 0.01f);
        Assert.Equal(100, walker.Node.Y, 0.01f);
        Assert.Equal(["wall bump walker", "walker bump wall"], reports);
    }

    [Fact]
    public void WalkersOnOneSpotComeApart()
    {
        var (a, b) = (Walker("a"), Walker("b"));

        rig.Step(10);

        // Both start on the same point, which gives no direction to part in; 20 is the width of
        // one box, so they end up just touching.
        Assert.Equal(20, Vector2.Distance(a.Node.XY, b.Node.XY), 0.01f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ARigidBodyLeansIntoASlopeAndOnlyFrictionHoldsIt(float friction, bool slides)
    {
        // The slanted side rises 2000 over 6000 and passes through the origin, so its angle is
        // atan(1/3), about 18.4 degrees, and downhill is towards negative X.
        rig.Place("slope", 0, 0, new PolygonCollider(new(-3000, -1000), new(3000, -1000), new(3000, 1000)));
        var crate = rig.Place("crate", 0, 20, new BoxCollider(60, 20) { Friction = friction }).Node;
        crate.Add(new RigidBody());

        Assert.Contains("crate bump slope", rig.Step(100));

        Assert.Equal(18.4f, crate.Rotation, 1f);
        Assert.Equal(slides, crate.X < -200);
    }

    [Fact]
    public void ARigidBodyObeysForceTorqueAndBeingMovedOrSwitchedOff()
    {
        var wheel = rig.Place("wheel", 0, 0, new CircleCollider(10)).Node;
        var body = wheel.Add(
            new RigidBody
            {
                Gravity = Vector2.Zero,
                Mass = 4,
                AngularDrag = 0,
            }
        );
        // Turned by 90 degrees, the wheel's own X axis points along the world's Y, so the relative
        // force gives 2000 / 4 × 0.02 = 10 upwards.
        wheel.Rotation = 90;

        body.AddRelativeForce(new Vector2(2000, 0));
        body.AddTorque(10_000);
        rig.Step();
        Assert.Equal(10, body.Velocity.Y, 0.01f);
        // A disc's moment of inertia is half of mass times radius squared, here 200, so the torque
        // adds 10,000 / 200 × 0.02 = 1 radian a second.
        Assert.Equal(float.RadiansToDegrees(1), body.AngularVelocity, 0.1f);

        wheel.Active = false;
        wheel.XY = new Vector2(-19_500, 0);
        wheel.Active = true;
        // The speed of 10 survives being switched off and moved: a second later the wheel is 10
        // higher and still at the new X.
        rig.Step(50);
        Assert.Equal(-19_500, wheel.X, 0.1f);
        Assert.Equal(10, wheel.Y, 0.1f);
    }

    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        var world = rig.World;
        // The nodes are made without `rig.Place`, since its listener builds a string for each
        // report and would spoil the count.
        world.CreateNode("floor").Add(new BoxCollider(2000, 20));
        for (var i = 0; i < 30; i++)
        {
            var node = world.CreateNode("crate");
            // Crates rest on the floor with gaps of 5, but the sensors of radius 30 reach their
            // neighbours, so every measured step has contacts to handle.
            node.XY = new Vector2(i * 25, 20);
            node.Add(new BoxCollider(20, 20));
            node.Child("sensor").Add(new CircleCollider(30) { IsTrigger = true });
            node.Add(new Body());
        }
        // These steps let contacts settle and buffers grow before the measurement starts.
        rig.Step(50);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            world.Physics.Step(Clock.StepSeconds);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Body Walker(string name) => rig.Place(name, 0, 0, new BoxCollider(20, 20)).Node.Add(new Body());
}
