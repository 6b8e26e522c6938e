/*
 * Sorts axes by direction and by stick, and turns an event's value into a world vector. Triggers
 * and Unrecognized match none of the tests, so their push is zero. ControllerInfo sums pushes per
 * stick and adds whatever is on neither stick to the D-pad's sum.
 */
namespace Quobble.Game.Input;

public static class GamepadAxisExtensions
{
    public static bool IsHorizontal(this GamepadAxis axis) =>
        axis
            is GamepadAxis.LeftThumbstickHorizontal
                or GamepadAxis.RightThumbstickHorizontal
                or GamepadAxis.DpadHorizontal;

    /// <summary>
    /// Push negates these: an event value of 1, downward, becomes y = -1.
    /// </summary>
    public static bool IsVertical(this GamepadAxis axis) =>
        axis is GamepadAxis.LeftThumbstickVertical or GamepadAxis.RightThumbstickVertical or GamepadAxis.DpadVertical;

    public static bool IsLeftStick(this GamepadAxis axis) =>
        axis is GamepadAxis.LeftThumbstickHorizontal or GamepadAxis.LeftThumbstickVertical;

    /// <summary>
    /// GamepadUtil also uses this to tell whose axis it is on a shared pad.
    /// </summary>
    public static bool IsRightStick(this GamepadAxis axis) =>
        axis is GamepadAxis.RightThumbstickHorizontal or GamepadAxis.RightThumbstickVertical;

    public static bool IsDpad(this GamepadAxis axis) => axis is GamepadAxis.DpadHorizontal or GamepadAxis.DpadVertical;

    /// <summary>An event's value as a push in the world, with y up. Triggers push nowhere.</summary>
    public static Vector2 Push(this GamepadAxis axis, float value) =>
        axis.IsHorizontal() ? new Vector2(value, 0)
        : axis.IsVertical() ? new Vector2(0, -value)
        : Vector2.Zero;
}
