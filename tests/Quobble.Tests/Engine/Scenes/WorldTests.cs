/*
 * Checks the order in which a world creates, enables, starts, updates and destroys components, and
 * how scenes, time, routines and random draws behave. `Probe` components and the routines write
 * into one diary, `world.Step` advances whole frames, and `AssertDiary` compares and empties the
 * diary. A frame lasts a thirtieth of a second, which the counts in the time and routine tests
 * rely on.
 */
using Quobble.Engine.Scenes;

namespace Quobble.Tests.Engine.Scenes;

public sealed class WorldTests
{
    private readonly World world = BareWorld.Create();
    private readonly List<string> diary = [];

    [Fact]
    public void ASpawnIsCreatedThenEnabledAtOnceAndStartsInOrderBeforeAnyUpdate()
    {
        world.Spawn(
            "root",
            root =>
            {
                root.Add(new Probe(diary, "a"));
                // A hidden child gets no callback at all, not even the one for its creation.
                root.HiddenChild("hidden").Add(new Probe(diary, "never"));
                return root.Child("child").Add(new Probe(diary, "b", UpdateOrders.Early));
            }
        );
        // Creation and enabling follow the order of adding. Starting and updating follow
        // `UpdateOrder`, which puts b first.
        AssertDiary("a created, b created, a enabled, b enabled");

        world.Step();
        AssertDiary("b started, a started, b update, a update");
    }

    [Fact]
    public void HidingAParentDisablesTheSubtreeAndDestructionWaitsForTheFramesEnd()
    {
        var parent = world.CreateNode("parent");
        var probe = parent.Child("child").Add(new Probe(diary, "a"));
        world.Step();
        diary.Clear();

        parent.Active = false;
        world.Step();
        // Only the parent's flag was cleared: the child keeps its own, `Find` still sees it, and
        // `Running` leaves it out.
        Assert.True(probe.Node.Active);
        Assert.Same(probe, world.Find<Probe>());
        Assert.Empty(world.Running<Probe>());
        parent.Active = true;
        AssertDiary("a disabled, a enabled");

        parent.Destroy();
        // Lookups lose the node and its subtree at once, but the callbacks come with the next
        // step, which no longer updates it.
        Assert.Null(world.Find<Probe>());
        Assert.Null(world.FindNode("child"));
        AssertDiary("");
        world.Step();
        AssertDiary("a disabled, a destroyed");
    }

    [Fact]
    public void AComponentThatHidesItselfWhenEnabledStartsWhenItIsNextShown()
    {
        var shy = true;
        // While `shy` is true the hook hides the node during its own enabling, so the step finds
        // nothing to start. Later it sets a flag that is already true.
        var probe = world.CreateNode("n").Add(new Probe(diary, "a") { WhenEnabled = self => self.Node.Active = !shy });
        world.Step();
        AssertDiary("a created, a enabled, a disabled");

        shy = false;
        probe.Node.Active = true;
        world.Step();
        AssertDiary("a enabled, a started, a update");
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorldAndMirroringFlipsChildren()
    {
        var parent = world.CreateNode("parent");
        (parent.LocalPosition, parent.LocalRotation, parent.Mirrored) = (new Vector3(100, 50, -5), 90, true);
        var node = world.CreateNode("node");
        node.Position = new Vector3(10, 20, 3);

        node.SetParent(parent);
        Assert.True(Vector3.Distance(new Vector3(10, 20, 3), node.Position) < 0.001f);
        // The parent is turned and mirrored, so the local values must change for the world
        // rotation and scale to stay as they were.
        Assert.Equal((0, Vector2.One), (node.Rotation, node.Scale));

        parent.LocalRotation = 0;
        // Mirroring turns the child's 10 into -10, so X is 100 - 10 = 90, and Z is -5 + 1 = -4.
        Assert.Equal(new Vector3(90, 50, -4), parent.Child("hand", 10, 0, 1).Position);
    }

    [Fact]
    public void LoadsAreDeferredSparePersistentNodesAndOnlyWholeOnesRenameTheScene()
    {
        foreach (var name in new[] { "One", "Two" })
            world.Scenes.Register(name, root => root.Child(name));
        var keepsake = world.CreateNode("core", persistent: true).Child("keepsake");

        world.Scenes.Load("One");
        // Loading only queues the scene; the nodes appear with the next step.
        Assert.Null(world.FindNode("One"));
        world.Scenes.LoadAdditive("Two");
        world.Step();
        // The additive load came last but leaves the active name alone.
        Assert.Equal("One", world.Scenes.ActiveName);
        Assert.NotNull(world.FindNode("Two"));

        world.Scenes.Load("Two");
        world.Step();
        Assert.Null(world.FindNode("One"));
        // The keepsake is not persistent itself; it survives the whole load through its persistent
        // parent.
        Assert.False(keepsake.IsDestroyed);
    }

    [Fact]
    public void PhysicsTakesFiftyStepsASecondAndNoneWhileTimeStandsStill()
    {
        var probe = world.CreateNode("n").Add(new Probe(diary, "a"));
        world.Step(300);
        world.Clock.TimeScale = 0;
        diary.Clear();
        world.Step();

        // 300 frames are ten seconds, hence 500 steps. The frame with a time scale of 0 adds none,
        // though it still updates the probe.
        Assert.Equal(500, probe.PhysicsSteps);
        AssertDiary("a update");
    }

    [Fact]
    public void RoutinesRunAtOnceSleepWhileHiddenAndEndWithTheirOwner()
    {
        // The probe gets a list of its own, so the shared diary holds only what the routines
        // write.
        var owner = world.CreateNode("n").Add(new Probe([], "a"));
        var routine = owner.StartRoutine(Outer());
        AssertDiary("outer, inner");

        // The wait of one second takes 30 frames awake: 15 before hiding and 14 after leave it one
        // short, and the 100 hidden frames do not count.
        world.Step(15);
        owner.Node.Active = false;
        world.Step(100);
        owner.Node.Active = true;
        world.Step(14);
        AssertDiary("");
        world.Step();
        AssertDiary("inner done, outer again");

        // The outer routine is waiting for the next frame, so destroying its owner now must keep
        // "too late" from being written.
        owner.Node.Destroy();
        world.Step();
        Assert.False(routine.IsRunning);
        AssertDiary("");
    }

    [Fact]
    public void ARoutineStartedOnEnableDoesNotPileUp()
    {
        var node = world.CreateNode("n");
        // The hook runs on both enablings and asks for a ring each time, yet two seconds bring
        // only one.
        node.Add(new Probe([], "a") { WhenEnabled = self => self.After(1, () => diary.Add("rang")) });
        node.Active = false;
        node.Active = true;
        world.Step(60);
        AssertDiary("rang");
    }

    [Fact]
    public void RandomDrawsKeepToTheirBoundsAndRepeatBySeed()
    {
        var (random, twin) = (new RandomSource(5), new RandomSource(5));
        // The list must be filled here: a lazy query would draw new numbers each time it is read.
        var draws = Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2)).ToList();

        Assert.Equal(draws, draws.Select(_ => twin.Range(-1, 2)));
        // With whole numbers the upper bound is left out, so 2 never comes up.
        Assert.Equal([-1, 0, 1], draws.Distinct().Order());
        // An upper bound below the lower one gives the lower one back, while the fractional draw
        // below accepts its bounds in either order.
        Assert.Equal(4, random.Range(4, 2));
        Assert.All(draws, _ => Assert.InRange(random.Range(3f, -1f), -1, 3));
    }

    private IEnumerator<Wait> Outer()
    {
        diary.Add("outer");
        // The inner routine runs to its first wait at once, and this one goes on in the same frame
        // in which the inner one ends.
        yield return Wait.For(Inner());
        diary.Add("outer again");
        yield return Wait.Frame;
        diary.Add("too late");
    }

    private IEnumerator<Wait> Inner()
    {
        diary.Add("inner");
        yield return Wait.Seconds(1);
        diary.Add("inner done");
    }

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", diary));
        diary.Clear();
    }
}
