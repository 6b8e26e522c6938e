/*
 * Translates between a controller kit's vocabulary and the game's, without keeping any state. Key
 * events pass through ButtonOf and EventOf on their way to the button listeners, while the axis
 * table gives both the name to read an axis by and the meaning to report it under. Values that
 * have no counterpart get a neutral result instead of an exception, so callers need no check of
 * their own beforehand.
 */
namespace Quobble.Game.Input.Adapters;

/// <summary>What the keys and axes of a console's controller are to the game, and what its kit calls them.</summary>
public static class KitTables
{
    /// <summary>In the kit's order.</summary>
    public static readonly IReadOnlyList<(KitAxis Axis, GamepadAxis Meaning, string InputName)> Axes =
    [
        (KitAxis.LeftStickX, GamepadAxis.LeftThumbstickHorizontal, "LX"),
        (KitAxis.LeftStickY, GamepadAxis.LeftThumbstickVertical, "LY"),
        (KitAxis.RightStickX, GamepadAxis.RightThumbstickHorizontal, "RX"),
        (KitAxis.RightStickY, GamepadAxis.RightThumbstickVertical, "RY"),
        (KitAxis.LeftTrigger, GamepadAxis.ShoulderAnalogTriggerLeft, "LT"),
        (KitAxis.RightTrigger, GamepadAxis.ShoulderAnalogTriggerRight, "RT"),
    ];

    /// <summary>
    /// LT, RT and System fall through to Unrecognized, as does a number that the enum does not
    /// name. The triggers reach the game as axes instead, through the table above.
    /// </summary>
    public static GamepadButton ButtonOf(KitKey key) =>
        key switch
        {
            KitKey.O => GamepadButton.FaceButtonBottom,
            KitKey.A => GamepadButton.FaceButtonRight,
            KitKey.U => GamepadButton.FaceButtonLeft,
            KitKey.Y => GamepadButton.FaceButtonTop,
            KitKey.LB => GamepadButton.ShoulderButtonLeftNear,
            KitKey.RB => GamepadButton.ShoulderButtonRightNear,
            KitKey.L3 => GamepadButton.LeftThumbstickAsButton,
            KitKey.R3 => GamepadButton.RightThumbstickAsButton,
            KitKey.DpadUp => GamepadButton.DpadUp,
            KitKey.DpadRight => GamepadButton.DpadRight,
            KitKey.DpadDown => GamepadButton.DpadDown,
            KitKey.DpadLeft => GamepadButton.DpadLeft,
            KitKey.DpadCenter => GamepadButton.DpadPressedAsButton,
            KitKey.Start => GamepadButton.Start,
            KitKey.Select => GamepadButton.Select,
            _ => GamepadButton.Unrecognized,
        };

    /// <summary>
    /// Only the two edges of a press count; None and unknown actions become NoInput.
    /// </summary>
    public static GamepadButtonEventType EventOf(KitKeyAction action) =>
        action switch
        {
            KitKeyAction.KeyDown => GamepadButtonEventType.JustPressed,
            KitKeyAction.KeyUp => GamepadButtonEventType.JustReleased,
            _ => GamepadButtonEventType.NoInput,
        };

    /// <summary>
    /// Keys whose kit name equals their enum name need no case: LB gives "LB". Null means that the
    /// key has no input name, which holds for Start and Select and also for undefined values, where
    /// GetName itself returns null.
    /// </summary>
    public static string? InputNameOf(KitKey key) =>
        key switch
        {
            KitKey.DpadUp => "DPU",
            KitKey.DpadDown => "DPD",
            KitKey.DpadLeft => "DPL",
            KitKey.DpadRight => "DPR",
            KitKey.DpadCenter => "DPC",
            KitKey.System => "SYS",
            KitKey.Start or KitKey.Select => null,
            _ => Enum.GetName(key),
        };
}
