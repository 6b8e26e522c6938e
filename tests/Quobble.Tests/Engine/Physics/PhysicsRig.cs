/*
 * Gives the physics tests a world with listeners on its nodes and collects what they hear as short
 * strings. `Place` puts a listener beside each collider, and `Step` drives the physics directly,
 * without the rest of a world frame, so updates do not run and deferred destruction does not take
 * place.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Engine.Assets;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Tests.Engine.Physics;

/// <summary>An empty world that notes every contact report, as "self enter other".</summary>
internal sealed class PhysicsRig
{
    public World World { get; } = new(ContentFolder.Shipped(), seed: 1, NullLogger.Instance);
    public List<string> Reports { get; } = [];

    public T Place<T>(string name, float x, float y, T collider)
        where T : Collider
    {
        var node = World.CreateNode(name);
        // Set before the collider joins, so that the collider starts at this spot and a sweep does
        // not begin at the origin.
        node.XY = new Vector2(x, y);
        node.Add(new Listener(Reports));
        return node.Add(collider);
    }

    /// <summary>Runs physics steps, and gives the reports that they made.</summary>
    public string[] Step(int steps = 1, Action? beforeEach = null)
    {
        Reports.Clear();
        for (var i = 0; i < steps; i++)
        {
            beforeEach?.Invoke();
            World.Physics.Step(Clock.StepSeconds);
        }
        // A copy, since the next call clears the shared list.
        return [.. Reports];
    }

    private sealed class Listener(List<string> reports) : Component
    {
        protected override void OnTriggerEnter(Collider other) => Note("enter", other);

        protected override void OnTriggerStay(Collider other) => Note("stay", other);

        protected override void OnTriggerExit(Collider other) => Note("exit", other);

        /// <summary>
        /// Solid contacts are noted only when they begin, so a lasting push adds one entry per
        /// side.
        /// </summary>
        protected override void OnCollisionEnter(Collider other) => Note("bump", other);

        private void Note(string what, Collider other) => reports.Add($"{Node.Name} {what} {other.Node.Name}");
    }
}
