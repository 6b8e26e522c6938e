/*
 * Checks which colliders meet, what each side is told, and how rays and picks search the same
 * shapes. Most tests place colliders through `PhysicsRig`, take a step and compare the reports,
 * which name the receiver first. Contacts are found during a step, while bounds, rays and picks
 * answer at once from where the nodes stand. The last test looks at memory instead and needs whole
 * world frames, not bare physics steps.
 */
using System.Runtime.CompilerServices;
using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Tests.Engine.Physics;

public sealed class ContactTests
{
    private readonly PhysicsRig rig = new();

    private static BoxCollider Trigger(float size = 20) => new(size, size) { IsTrigger = true };

    [Fact]
    public void StillTriggersReportEnterStayAndExitToBothSides()
    {
        rig.Place("a", 0, 0, Trigger());
        var b = rig.Place("b", 15, 0, Trigger());

        // A contact's first step brings both enter and stay, and later steps only stay.
        Assert.Equal(["a enter b", "b enter a", "a stay b", "b stay a"], rig.Step());
        Assert.Equal(["a stay b", "b stay a"], rig.Step());
        // Switching off and on between two steps ends the old contact, so the next step reports a
        // fresh enter.
        b.Enabled = false;
        b.Enabled = true;
        Assert.Contains("a enter b", rig.Step());
        // Each box reaches 10 from its centre, so at a distance of 21 there is a gap of 1.
        b.Node.X = 21;
        Assert.Equal(["a exit b", "b exit a"], rig.Step());
    }

    /// <summary>
    /// The box reaches 50 by 10 from its centre. The ball at (58, 18) is 8 and 8 past the corner,
    /// about 11.3 away and beyond its radius of 10, though their bounding boxes overlap; at (56,
    /// 16) it is about 8.5 away. Turned by 45 degrees, the box reaches along one diagonal but not
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(0, 28, 0, true)]
    [InlineData(0, 58, 18, false)]
    [InlineData(0, 56, 16, true)]
    [InlineData(45, 30, 30, true)]
    [InlineData(45, 30, -30, false)]
    public void ACircleMeetsABoxOnlyWhereTheBoxIs(float turn, float x, float y, bool meets)
    {
        rig.Place("box", 0, 0, new BoxCollider(100, 20)).Node.Rotation = turn;
        rig.Place("ball", x, y, new CircleCollider(10) { IsTrigger = true });

        Assert.Equal(meets, rig.Step().Contains("box enter ball"));
    }

    [Fact]
    public void LayersOneBodyAndDestructionKeepCollidersFromMeeting()
    {
        // Each neighbour is ruled out for its own reason: the sensor belongs to the walker's body,
        // `picky` accepts only layer 4, and `gone` is destroyed, even though no frame has ended
        // yet.
        var walker = rig.Place("walker", 0, 0, new BoxCollider(20, 20) { Layer = 3 }).Node;
        walker.Add(new Body());
        walker.Child("sensor").Add(Trigger());
        rig.Place("picky", 0, 0, new CircleCollider(5) { IsTrigger = true, Meets = 1 << 4 });
        rig.Place("gone", 0, 0, Trigger()).Node.Destroy();

        Assert.Empty(rig.Step());
    }

    [Fact]
    public void ASweptBulletStopsAtTheNearestThingItFlewThrough()
    {
        // The far wall is placed before the near one, so the order of creation cannot give the
        // right answer by luck. `beside` starts at Y 15, out of reach of a radius of 3.
        rig.Place("far", 200, 0, new BoxCollider(4, 50));
        rig.Place("near", 100, 0, new BoxCollider(4, 50));
        rig.Place("beside", 50, 40, new BoxCollider(4, 50));
        var bullet = rig.Place("bullet", 0, 0, new CircleCollider(3) { IsTrigger = true, IsSwept = true }).Node;
        bullet.Add(new SpentOnContact());

        // One jump carries the bullet past both walls, so only the sweep can find them.
        // `SpentOnContact` switches it off at the first, and neither `far` nor a stay is reported.
        bullet.X = 300;

        Assert.Equal(["near enter bullet", "bullet enter near"], rig.Step());
    }

    [Fact]
    public void BoundsFollowAMirroredParentAtOnce()
    {
        var parent = rig.World.CreateNode("parent");
        var box = parent.Child("child", 30).Add(new BoxCollider(10, 20) { Offset = new Vector2(5, 0) });

        parent.Mirrored = true;
        parent.X = 100;

        // The box's centre is 30 + 5 = 35 from the parent; mirrored and moved it lies at 100 - 35
        // = 65, so the left edge is 60. No step is needed in between.
        Assert.Equal(new Rect(60, -10, 10, 20), box.Bounds);
    }

    [Fact]
    public void RaysReturnEveryHitInOrderAndPicksTakeTheFrontOne()
    {
        var ramp = rig.Place("ramp", 300, 0, new PolygonCollider(new(-20, -20), new(20, -20), new(20, 20)));
        rig.Place("ball", 200, 0, new CircleCollider(10));
        rig.Place("box", 100, 0, Trigger());
        rig.Place("behind", -100, 0, Trigger());
        rig.Place("too far", 500, 0, Trigger());
        var cover = rig.Place("cover", 315, -15, Trigger());
        List<RayHit> hits = [];

        // The direction is not of unit length, yet 400 is the true reach: multiplied by 5 it would
        // also hit the collider at 500.
        rig.World.Physics.Raycast(Vector2.Zero, new Vector2(5, 0), 400, hits);

        Assert.Equal(["box", "ball", "ramp"], hits.Select(hit => hit.Collider.Node.Name));
        // The ray enters the box at 100 - 10 and the ball at 200 - 10, and meets the ramp's
        // slanted side at 300.
        Assert.Equal([90, 190, 300], hits.Select(hit => MathF.Round(hit.Point.X)));
        // Both shapes cover the picked point, and the one with the lower Z counts as the front
        // one.
        cover.Node.Z = 1;
        Assert.Same(ramp, rig.World.Physics.Pick(new Vector2(315, -15)));
        cover.Node.Z = -1;
        Assert.Same(cover, rig.World.Physics.Pick(new Vector2(315, -15)));
        // This point lies within the ramp's bounding box but above its slanted side, so nothing is
        // hit.
        Assert.Null(rig.World.Physics.Pick(new Vector2(285, 15)));
    }

    private sealed class SpentOnContact : Component
    {
        protected override void OnTriggerEnter(Collider other) => Node.Active = false;
    }

    [Fact]
    public void CollidersThatLeftTheWorldAreNotKeptAlive()
    {
        var gone = PlaceAndDestroy();
        // The first frame still tells the others that the contacts ended.
        rig.World.Step(2);

        GC.Collect();
        Assert.DoesNotContain(gone, node => node.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test still refers to a node when the
    /// collector runs. The step before the destruction lets the overlapping crates form contacts,
    /// which could otherwise hold on to them.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] PlaceAndDestroy()
    {
        var nodes = Enumerable.Range(0, 3).Select(i => rig.Place($"crate {i}", i * 10, 0, Trigger()).Node).ToList();
        rig.World.Step();
        nodes.ForEach(node => node.DestroyNow());
        return [.. nodes.Select(node => new WeakReference(node))];
    }
}
