/*
 * Records the order of a component's lifecycle callbacks in a list that several probes can share,
 * so a test can compare the whole sequence as text.
 */
using Quobble.Engine.Scenes;

namespace Quobble.Tests.Engine.Scenes;

/// <summary>Writes each callback it gets into a shared diary.</summary>
internal sealed class Probe(List<string> diary, string name, int order = 0) : Component
{
    public override int UpdateOrder => order;
    public Action<Probe>? WhenEnabled { get; init; }
    public int PhysicsSteps { get; private set; }

    protected override void OnCreated() => diary.Add($"{name} created");

    protected override void OnEnabled()
    {
        diary.Add($"{name} enabled");
        // The entry is written first, so if the hook hides the node, "disabled" follows "enabled"
        // in the diary.
        WhenEnabled?.Invoke(this);
    }

    protected override void OnStarted() => diary.Add($"{name} started");

    protected override void OnUpdate() => diary.Add($"{name} update");

    /// <summary>
    /// Counted rather than written, so diary entries do not depend on how many steps a frame takes.
    /// </summary>
    protected override void OnPhysicsStep() => PhysicsSteps++;

    protected override void OnLeftView() => diary.Add($"{name} left");

    protected override void OnDisabled() => diary.Add($"{name} disabled");

    protected override void OnDestroyed() => diary.Add($"{name} destroyed");
}
