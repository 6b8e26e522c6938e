using Quobble.Engine.Input;

namespace Quobble.Game.Input.Devices;

/// <summary>What presses one game button: either of two keys or, where there is no key, any push of an axis.</summary>
public sealed record ButtonMapping(GamepadButton enumVal, InputCode key = default, InputCode alternate = default)
{
    public PadAxis? axis { get; init; }
    public SplitAxis splitAxis { get; init; } = SplitAxis.None;
}
