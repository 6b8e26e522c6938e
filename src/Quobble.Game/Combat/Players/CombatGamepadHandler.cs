/*
 * Turns the axis events of one frame into walking or aiming for player one. Events for walking
 * move the target at once, while those for aiming add up in thisFrameAimingDirection. OnLateUpdate
 * compares that sum with the last frame's to tell a held stick from a released one, then moves it
 * to lastFrameAimingDirection and starts again from zero. A held stick steers the accumulated aim;
 * a release fires along it and clears it.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine;
using Quobble.Game.Input;

namespace Quobble.Game.Combat.Players;

/// <summary>Walks player one by stick, d-pad or keys. It can also aim, by pushing a stick toward the target.</summary>
public sealed class CombatGamepadHandler(LevelManager levelManager) : GamepadHandler
{
    private const float AccumulationStep = 0.005f;

    private Vector2 accumulatedAimingDirection;
    private Vector2 lastFrameAimingDirection;
    private Vector2 thisFrameAimingDirection;

    /// <summary>Off wherever the player reads the sticks itself, or one gesture would shoot twice.</summary>
    public bool Aims { get; set; }
    public float axisMoveFactor { get; init; } = 1;
    public float fireSpeedFactor { get; init; } = 1;
    public float aimAccumulationPerSecond { get; set; } = 0.5f;

    /// <summary>
    /// Null whenever input must be ignored: outside a running fight, while the player is on hold,
    /// and in driving levels.
    /// </summary>
    private Player? player =>
        levelManager is { IsRunning: true, PlayerInst: Player { IsRunning: true, bOnHold: false } onFoot }
        && !GamepadUtil.isDrivingLevel(levelManager.CombatType)
            ? onFoot
            : null;

    public override void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex)
    {
        if (!GamepadUtil.IsPlayerOnes(axis, gamepadIndex) || player is not { } walker)
            return;
        // A player who cannot walk has the left stick free, so it aims as well as the right one.
        var canWalk = walker.controlMode == ControlMode.Control_Full;
        if (canWalk && Walks(axis))
        {
            if (MathF.Abs(axisValue) > thumbstickDeadZoneFactor)
                Walk(walker, axis.Push(axisValue));
        }
        else if (axis.IsRightStick() || axis.IsLeftStick() && !canWalk)
        {
            thisFrameAimingDirection += axis.Push(axisValue);
        }
    }

    public override void onGamepadButtonEvent(
        GamepadButton button,
        GamepadButtonEventType eventType,
        string gamepadTypeID,
        int gamepadIndex
    )
    {
        if (!Aims || gamepadIndex != 0 || player is null)
            return;
        // The rate changes inside the log call's argument, which is evaluated even when debug
        // logging is off. Removing the log line would remove the adjustment too.
        if (button == GamepadButton.ShoulderButtonRightNear)
            Log.LogDebug("Checkpoint 4210: {Rate}", aimAccumulationPerSecond += AccumulationStep);
        else if (button == GamepadButton.ShoulderButtonLeftNear)
            Log.LogDebug("Checkpoint 4200: {Rate}", aimAccumulationPerSecond -= AccumulationStep);
    }

    protected override void OnLateUpdate()
    {
        if (Aims && player is { } shooter)
        {
            if (WasJustReleased())
                Fire(shooter);
            else if (IsPushed(thisFrameAimingDirection) && levelManager.CanShoot)
                HoldAim(shooter);
        }
        (lastFrameAimingDirection, thisFrameAimingDirection) = (thisFrameAimingDirection, Vector2.Zero);
    }

    /// <summary>The keys count as the d-pad.</summary>
    private bool Walks(GamepadAxis axis) =>
        axis.IsDpad() || (Stats.StickMode == StickModes.SingleStickRight ? axis.IsRightStick() : axis.IsLeftStick());

    /// <summary>The target stays just ahead of the player, who therefore stops when the stick is let go.</summary>
    private void Walk(Player walker, Vector2 push)
    {
        var here = walker.GetLocalPosition();
        // With the default factor of 1, a player at x = 10 with a target of 10.5 and a push of 0.8
        // gets 11.3, clamped to 11. While aiming the lead is 0, which pins the target to the
        // player.
        var lead = new Vector2(walker.bAiming ? 0 : axisMoveFactor);
        walker.MoveTarget = Vector2.Clamp(walker.MoveTarget + push * axisMoveFactor, here - lead, here + lead);
    }

    private bool IsPushed(Vector2 stick) =>
        MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) >= thumbstickDeadZoneFactor;

    /// <summary>A stick that springs through the centre within one frame counts too.</summary>
    private bool WasJustReleased() =>
        !IsPushed(thisFrameAimingDirection) && IsPushed(lastFrameAimingDirection)
        || thisFrameAimingDirection * lastFrameAimingDirection is { X: < 0, Y: < 0 };

    private void HoldAim(Player shooter)
    {
        // At a rate of 0.5 and 60 frames a second, each frame blends in about 0.8% of the stick.
        // The first frame already sets the direction, since the result is normalised; later
        // changes swing it gradually. A time scale of 0 freezes the aim.
        var share = Maths.Clamp01(aimAccumulationPerSecond * Clock.DeltaTime * GameManager.GameTimeScale);
        accumulatedAimingDirection = Vector2.Lerp(accumulatedAimingDirection, thisFrameAimingDirection, share);
        shooter.ShowAim(accumulatedAimingDirection.Normalized());
    }

    private void Fire(Player shooter)
    {
        // Stays zero if the stick was held only while the level forbade shooting; letting go then
        // fires nothing but still hides the aim.
        if (accumulatedAimingDirection.Normalized() is var direction && direction != Vector2.Zero)
            shooter.FireProjectile(direction * fireSpeedFactor);
        shooter.HideAim();
        accumulatedAimingDirection = Vector2.Zero;
    }
}
