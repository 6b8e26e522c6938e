/*
 * Fills a world with 200 moving colliders, half solid and half triggers, and reports the time of
 * one physics step. Measure times rounds of three frames, and each Roamer keeps its body moving
 * throughout, so the crowd never comes to rest.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Headless;

namespace Quobble.Tools.Bench;

/// <summary>A crowded fight: solid walkers that jostle each other, and triggers passing through them.</summary>
internal static class PhysicsBenchmark
{
    private const int Count = 200;
    private const int Rounds = 300;

    /// <summary>Three frames hold exactly five steps.</summary>
    private const int FramesPerRound = 3;
    /// <summary>
    /// Turns a round's time into a step's. The round covers all of World.Step, so other work in a
    /// frame is spread over the steps too.
    /// </summary>
    private const float StepsPerRound = FramesPerRound * Clock.FrameSeconds / Clock.StepSeconds;

    public static IEnumerable<Figure> Figures()
    {
        var world = new World(HeadlessHost.SharedContent, seed: 1, NullLogger.Instance);
        for (var index = 0; index < Count; index++)
        {
            var node = world.CreateNode("Mover");
            node.Position = (
                Screen.Bounds.Min + new Vector2(world.Random.Value, world.Random.Value) * Screen.Size
            ).WithZ(0);
            node.Add<Collider>(index % 2 == 0 ? new BoxCollider(36, 24) : new CircleCollider(18) { IsTrigger = true });
            // The inner Add returns the body, which is therefore on the node before the Roamer
            // that steers it.
            node.Add(new Roamer(node.Add(new Body()), Maths.Direction(world.Random.Range(0f, 360f))));
        }

        var round = Measure.Medians(Rounds, () => Run(world))[0];
        yield return new Figure($"Physics step, {Count} moving colliders", round / StepsPerRound, "ms")
        {
            AtMost = 0.5,
        };
    }

    private static void Run(World world)
    {
        for (var frame = 0; frame < FramesPerRound; frame++)
            world.Step();
    }

    /// <summary>Walks straight on, and turns back at the edge of the screen.</summary>
    private sealed class Roamer(Body body, Vector2 heading) : Component
    {
        private const float Speed = 120;

        protected override void OnPhysicsStep()
        {
            // The negated position points to the origin, and the random turn spreads the walkers
            // around it. The new heading is kept for later steps.
            if (!Screen.Bounds.Contains(Node.XY))
                heading = -Node.XY.Normalized().Rotated(Random.Range(-45f, 45f));
            body.Velocity = heading * Speed;
        }
    }
}
