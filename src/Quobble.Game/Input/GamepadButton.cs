/*
 * Names the buttons, in an order that other code compares by.
 */
namespace Quobble.Game.Input;

/// <summary>The buttons the game knows. Keyboards press them too.</summary>
public enum GamepadButton
{
    Unrecognized,
    DpadUp,
    DpadRight,
    DpadDown,
    DpadLeft,
    /// <summary>
    /// A held slider is let go by this value or any later one, so the four directions must stay
    /// above.
    /// </summary>
    FaceButtonTop,
    FaceButtonRight,
    FaceButtonBottom,
    FaceButtonLeft,
    ShoulderButtonLeftNear,
    ShoulderButtonRightNear,
    ShoulderButtonLeftFar,
    ShoulderButtonRightFar,
    LeftThumbstickAsButton,
    RightThumbstickAsButton,
    Start,
    Select,
    DpadPressedAsButton,
}
