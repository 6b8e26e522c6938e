using Microsoft.Extensions.Logging;
using Quobble.Engine.Physics;

namespace Quobble.Engine.Scenes;

/// <summary>A behaviour on a node. Give it its settings and links when constructing it, then add it to the node.</summary>
public abstract class Component
{
    private bool created;
    private bool enabling;
    private bool startedRoutineOnEnable;

    /// <summary>Set when the component is added, so not yet in its constructor.</summary>
    public Node Node { get; private set; } = null!;

    public World World => Node.World;

    /// <summary>The component's own switch; it runs only while this is on and its node is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on an active node and not destroyed.</summary>
    public bool IsRunning => WasToldEnabled && !IsDestroyed;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Lower orders start and update first. Equal ones go in the order they were first enabled.</summary>
    public virtual int UpdateOrder => 0;

    internal bool WasToldEnabled { get; private set; }
    internal bool IsScheduled { get; set; }

    protected Clock Clock => World.Clock;
    protected RandomSource Random => World.Random;
    protected ILogger Log => World.Log;

    /// <summary>Runs the first step at once. A routine started in <see cref="OnEnabled"/> is stopped on disable.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        startedRoutineOnEnable |= enabling;
        return World.Routines.Start(this, steps, stopsOnDisable: enabling);
    }

    /// <summary>A routine that does one thing after some scaled seconds.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public void StopRoutines() => World.Routines.StopAll(this, onlyThoseStartedOnEnable: false);

    /// <summary>Once, when the node is first active. In a spawn or a scene, all are created before any is enabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Every time the component begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, after whoever spawned it has finished and before its first update or physics step.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>A collider on this node has begun to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step of such an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. Switching one off ends their contact without a report.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid collider on this node has met another solid one, and one of the two has a body.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    /// <summary>The node's renderer has left every camera's view, if it is set to report that.</summary>
    protected virtual void OnLeftView() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void Attach(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {Node}.");

    internal void EnsureCreated()
    {
        if (created || IsDestroyed || !Node.ActiveInHierarchy)
            return;
        created = true;
        OnCreated();
    }

    /// <summary>Gives whichever of the created, enabled and disabled callbacks are owed. Safe to call at any time.</summary>
    internal void SyncRunning()
    {
        EnsureCreated();
        var shouldRun = Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (shouldRun == WasToldEnabled)
            return;
        WasToldEnabled = shouldRun;
        if (shouldRun)
            Enable();
        else
            Disable();
    }

    internal void Finish()
    {
        World.NoteDestruction();
        if (!created)
            return;
        created = false;
        OnDestroyed();
    }

    internal void RaiseStarted() => OnStarted();

    internal void RaiseUpdate() => OnUpdate();

    internal void RaiseLateUpdate() => OnLateUpdate();

    internal void RaisePhysicsStep() => OnPhysicsStep();

    internal void RaiseLeftView() => OnLeftView();

    internal void RaiseContact(ContactEvent what, Collider other)
    {
        if (what == ContactEvent.TriggerStay)
            OnTriggerStay(other);
        else if (what == ContactEvent.TriggerEnter)
            OnTriggerEnter(other);
        else if (what == ContactEvent.TriggerExit)
            OnTriggerExit(other);
        else
            OnCollisionEnter(other);
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void Enable()
    {
        World.Schedule.Add(this);
        enabling = true;
        OnEnabled();
        enabling = false;
    }

    private void Disable()
    {
        if (startedRoutineOnEnable)
            World.Routines.StopAll(this, onlyThoseStartedOnEnable: true);
        startedRoutineOnEnable = false;
        OnDisabled();
    }
}
