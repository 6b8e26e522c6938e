using Quobble.Engine.Input;

namespace Quobble.Game.Input.Devices;

/// <summary>One share of a game axis: a pad's axis, or up to two keys that each push it one whole unit towards the split's side.</summary>
public sealed record AxisMapping(
    GamepadAxis enumVal,
    SplitAxis split = SplitAxis.None,
    InputCode alt = default,
    InputCode alt2 = default
)
{
    public PadAxis? axis { get; init; }
    public bool inverted { get; init; }
}
