using Quobble.Game.Input;

namespace Quobble.Game.Frontend.CreditsRoad;

/// <summary>Steers the credits' car by any stick, d-pad or keys. Confirm changes the speed, and Back leaves.</summary>
public sealed class CreditsGamepadHandler(Credits credits) : GamepadHandler
{
    private const float Highest = 110;

    /// <summary>How far ahead of the car a push may put its target.</summary>
    public float axisMoveFactor { get; init; } = 1;

    public override void onGamepadButtonEvent(
        GamepadButton button,
        GamepadButtonEventType eventType,
        string gamepadTypeID,
        int gamepadIndex
    )
    {
        if (button == GamepadButton.FaceButtonRight && eventType == GamepadButtonEventType.JustReleased)
            credits.Skip();
        else if (button == GamepadButton.FaceButtonBottom && eventType == GamepadButtonEventType.JustPressed)
            credits.FastForward();
    }

    public override void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex)
    {
        if (!axis.IsVertical() || MathF.Abs(axisValue) <= thumbstickDeadZoneFactor)
            return;
        var here = credits.car.Y;
        var target = (credits.bMoving ? credits.moveTarget : here) - axisMoveFactor * axisValue;
        target = Math.Clamp(target, here - axisMoveFactor, here + axisMoveFactor);
        credits.SteerTo(Math.Clamp(target, Credits.LowestCar, Highest));
    }

    // The sticks are for steering, so the menu cursor keeps out of it.
    protected override void OnCreated() => GlobalGamepadHandler.addBlockingObject(Node);
}
