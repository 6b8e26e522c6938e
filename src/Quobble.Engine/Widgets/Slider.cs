using Quobble.Engine.Scenes;

namespace Quobble.Engine.Widgets;

/// <summary>A knob that is dragged from left (0) to right (1).</summary>
/// <param name="knob">A child of the slider's node.</param>
/// <param name="track">Fills up to the knob; the knob travels its length.</param>
public sealed class Slider(Node knob, ProgressBar track) : Control
{
    public Node Knob => knob;

    /// <summary>How far the knob goes from end to end.</summary>
    public float Travel => track.Size.X;

    /// <summary>Held between 0 and 1. Setting it calls no handler.</summary>
    public float Value
    {
        get => track.Value;
        set
        {
            track.Value = value;
            knob.LocalPosition = knob.LocalPosition with { X = (track.Value - 0.5f) * Travel };
        }
    }

    /// <summary>The player moved it.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>The pad cursor has hold of the knob.</summary>
    public bool IsHeld { get; set; }

    public override bool IsLit => IsHeld;

    /// <summary>Moves it as the player does, handler and all.</summary>
    public void MoveTo(float value)
    {
        if (Maths.Clamp01(value) == Value)
            return;
        Value = value;
        Changed?.Invoke(Value);
    }

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point) => MoveTo(Node.ToLocal(point).X / Travel + 0.5f);
}
