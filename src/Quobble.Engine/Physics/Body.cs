using Quobble.Engine.Scenes;

namespace Quobble.Engine.Physics;

/// <summary>
/// Moves its node by velocity and forces, with no gravity, friction or spin, and keeps the solid colliders on and
/// under that node out of other solid ones. The node may also be moved by hand at any time.
/// </summary>
public class Body : Component
{
    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A kinematic body moves only by hand. It pushes others aside and is never pushed.</summary>
    public bool IsKinematic { get; set; }

    internal Vector2 Force { get; set; }

    /// <summary>Pushes for one step: the velocity grows by force × step ÷ mass.</summary>
    public void AddForce(Vector2 force) => Force += force;

    internal virtual void Advance(float step)
    {
        if (!IsKinematic)
        {
            Velocity = (Velocity + Force * (step / Mass)) * MathF.Max(0, 1 - Drag * step);
            if (Velocity != Vector2.Zero)
                Node.Move(Velocity * step);
        }
        Force = Vector2.Zero;
    }

    protected override void OnEnabled()
    {
        Node.Body = this;
        World.Physics.Add(this);
    }

    protected override void OnDisabled()
    {
        Node.Body = null;
        Force = Vector2.Zero;
        World.Physics.Remove(this);
    }
}
