namespace Quobble.Engine.Physics;

/// <summary>
/// A body that falls, spins, rubs and bounces. It rests on other rigid bodies and on every solid collider that has
/// none. Its mass is spread over its solid colliders.
/// </summary>
public sealed class RigidBody : Body
{
    /// <summary>Units a second, gained each second.</summary>
    public Vector2 Gravity { get; set; } = new(0, -980);

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The share of its spin that it loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    internal float Torque { get; set; }

    /// <summary>Pushes for one step along the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force) => AddForce(force.Rotated(Node.Rotation));

    /// <summary>Twists for one step, anticlockwise, as a force of this size would at one unit from the centre.</summary>
    public void AddTorque(float torque) => Torque += torque;

    /// <summary>The <see cref="RigidSimulation"/> moves it instead.</summary>
    internal override void Advance(float step) { }
}
