/*
 * Tells a press from a release; ControllerInfo sends nothing in between.
 */
namespace Quobble.Game.Input;

public enum GamepadButtonEventType
{
    NoInput,
    JustPressed,
    JustReleased,
}
