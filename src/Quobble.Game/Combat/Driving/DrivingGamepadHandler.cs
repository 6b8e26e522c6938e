using Quobble.Game.Input;

namespace Quobble.Game.Combat.Driving;

/// <summary>Steers the car by player one's sticks, d-pad or keys.</summary>
public sealed class DrivingGamepadHandler(PlayerCar playerCar) : GamepadHandler
{
    private const float FarthestForward = -86;

    public float axisMoveFactor { get; init; } = 1;

    /// <summary>A push changes only its own half of the target, so that steering does not undo a crash or a jump.</summary>
    public override void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex)
    {
        var steerable = playerCar is { IsRunning: true, bOnHold: false };
        if (
            !GamepadUtil.IsPlayerOnes(axis, gamepadIndex)
            || !steerable
            || MathF.Abs(axisValue) <= thumbstickDeadZoneFactor
        )
            return;
        var (here, target, push) = (playerCar.GetLocalPosition(), playerCar.MoveTarget, axis.Push(axisValue));
        if (push.X != 0)
        {
            // A ramp may have thrown it farther forward than it can be driven.
            var (front, back) = (
                MathF.Min(FarthestForward, here.X),
                LevelManager.HalfWidth - playerCar.sprite.Width / 2
            );
            target.X = Math.Clamp(Lead(here.X, target.X, push.X), front, back);
        }
        if (push.Y != 0)
            target.Y = Math.Clamp(Lead(here.Y, target.Y, push.Y), playerCar.Range.Least, playerCar.Range.Most);
        playerCar.MoveTarget = target;
    }

    /// <summary>The target stays just ahead of the car, which therefore stops when the stick is let go.</summary>
    private float Lead(float here, float target, float push) =>
        Math.Clamp(target + push * axisMoveFactor, here - axisMoveFactor, here + axisMoveFactor);
}
