using Quobble.Engine.Scenes;

namespace Quobble.Engine.Physics;

/// <summary>
/// An outline that follows its node's position, turn, scale and mirroring. Contacts are reported to the components of
/// that node. Colliders of one <see cref="Physics.Body"/> never meet each other.
/// </summary>
public abstract class Collider : Component
{
    public const int AllLayers = ~0;

    /// <summary>A trigger blocks nothing, and reports whatever overlaps it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Where the outline lies from the node's origin.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>From 0 to 31. It has nothing to do with the layer on which the node is drawn.</summary>
    public int Layer { get; set; }

    /// <summary>One bit for each layer that it meets. Two colliders meet only when each allows the other.</summary>
    public int Meets { get; set; } = AllLayers;

    /// <summary>
    /// For bullets: it meets all that lies on its way since the last step, nearest first. Switch it off while moving it
    /// somewhere it did not fly to.
    /// </summary>
    public bool IsSwept { get; set; }

    /// <summary>Only rigid bodies feel friction and bounce.</summary>
    public float Friction { get; set; } = 0.6f;
    public float Bounce { get; set; }

    /// <summary>The upright box around the outline as it stands now.</summary>
    public Rect Bounds
    {
        get
        {
            Refresh();
            return Rect.Between(Shape.Min, Shape.Max);
        }
    }

    /// <summary>The nearest body on its node or above it, as of the last step.</summary>
    public Body? Body { get; internal set; }

    internal Shape Shape { get; } = new();

    /// <summary>0 while it is off, and new each time it is switched on, so that its contacts then begin afresh.</summary>
    internal int Serial { get; set; }
    internal Vector2 SweptFrom { get; set; }

    public bool Contains(Vector2 point)
    {
        Refresh();
        return Shape.Contains(point);
    }

    internal void Refresh() => Outline(Shape, Node.Matrix);

    internal bool IsFoundIn(int layers) => IsRunning && (layers & 1 << Layer) != 0;

    internal bool Allows(Collider other) => (Meets & 1 << other.Layer) != 0 && (other.Meets & 1 << Layer) != 0;

    internal abstract void Outline(Shape shape, Matrix3x2 transform);

    protected override void OnEnabled()
    {
        World.Physics.Add(this);
        BeginSweep();
    }

    protected override void OnStarted() => BeginSweep();

    protected override void OnDisabled() => World.Physics.Remove(this);

    private void BeginSweep()
    {
        Refresh();
        SweptFrom = Shape.Center;
    }
}
