namespace Quobble.Game.Input;

/// <summary>In events, horizontal axes are positive to the right and vertical ones downward.</summary>
public enum GamepadAxis
{
    Unrecognized,
    LeftThumbstickHorizontal,
    LeftThumbstickVertical,
    RightThumbstickHorizontal,
    RightThumbstickVertical,
    DpadHorizontal,
    DpadVertical,
    ShoulderAnalogTriggerLeft,
    ShoulderAnalogTriggerRight,
}
