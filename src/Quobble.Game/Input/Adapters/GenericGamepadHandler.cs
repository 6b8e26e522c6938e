/*
 * Translates named platform input into gamepad events through two mapping lists given at
 * construction. Each frame the buttons are polled first, then the axes, and the results go to the
 * listeners inherited from the dispatcher, under player index 0. A name without a mapping is never
 * read.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.Input.Adapters;

/// <summary>Polls buttons and axes that a platform knows by name.</summary>
public sealed class GenericGamepadHandler(INamedInput input)
    : GamepadAdapter<GenericGamepadHandler>(GAMEPAD_TYPE_ID, "There can be only one instance of this class!")
{
    public const string GAMEPAD_TYPE_ID = "Generic";

    public List<InputButtonMapping> inputButtonMappings { get; init; } = [];
    public List<InputAxisMapping> inputAxisMappings { get; init; } = [];

    public static GenericGamepadHandler? getInstance(World world) => Registered(world);

    protected override void OnUpdate()
    {
        // A focused text field owns the keys, so neither buttons nor axes are reported while there
        // is one.
        if (PointerRouter.Of(World).Focus != null)
            return;
        foreach (var (name, button) in inputButtonMappings)
        {
            if (input.WentDown(name))
                ButtonListeners?.Invoke(button, GamepadButtonEventType.JustPressed, GAMEPAD_TYPE_ID, 0);
            else if (input.WentUp(name))
                ButtonListeners?.Invoke(button, GamepadButtonEventType.JustReleased, GAMEPAD_TYPE_ID, 0);
        }
        // An unreadable axis is skipped, but a resting one still sends its 0. A factor of -1 flips
        // the direction, so 0.5 goes out as -0.5.
        foreach (var (name, axis, factor) in inputAxisMappings)
            if (input.ReadAxis(name) is var value && !float.IsNaN(value))
                AxisListeners?.Invoke(axis, value * factor, GAMEPAD_TYPE_ID, 0);
    }

    public sealed record InputButtonMapping(string inputManagerName, GamepadButton buttonEnum);

    public sealed record InputAxisMapping(string inputManagerName, GamepadAxis axisEnum, float factor = 1);
}
