namespace Quobble.Engine.Input;

/// <summary>A button of the standard gamepad layout; face buttons are named for where they sit.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    DpadUp,
    DpadRight,
    DpadDown,
    DpadLeft,
    LeftShoulder,
    RightShoulder,
    LeftStick,
    RightStick,
    Start,
    Back,
}
