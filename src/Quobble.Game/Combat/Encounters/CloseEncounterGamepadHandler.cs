using Quobble.Engine;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Game.Input.Devices;

namespace Quobble.Game.Combat.Encounters;

/// <summary>Lets player one raise and lower the gun with keys, d-pad or the spare stick, and fire it with any button.</summary>
public sealed class CloseEncounterGamepadHandler(CloseEncounter encounterManager) : GamepadHandler
{
    /// <summary>Against the pull that it starts from, a full push turns the gun by about a degree a frame.</summary>
    private const float SteeredPull = 20000;
    private const float axisMoveFactor = 10000;

    private Vector2 thisFrameAimingDirection;

    private EncounterShooter Leader => encounterManager.Leader;
    private bool IsListening =>
        encounterManager is { IsRunning: true, CanShoot: true } && encounterManager.canUpdateInput();
    private bool SharesPad => Stats.StickMode == StickModes.SharedCoop;

    public override void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex)
    {
        if (GamepadUtil.IsPlayerOnes(axis, gamepadIndex))
            thisFrameAimingDirection += axis.Push(axisValue);
    }

    public override void onGamepadButtonEvent(
        GamepadButton button,
        GamepadButtonEventType eventType,
        string gamepadTypeID,
        int gamepadIndex
    )
    {
        if (gamepadIndex == 0 && IsListening && Fires(button, gamepadTypeID == GamepadProfiles.Keyboard.name))
            encounterManager.OnShotReady(Leader);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        encounterManager.OnAimInDirection(-Vector2.UnitX, reverseDirection: true);
    }

    protected override void OnLateUpdate()
    {
        var push = Vector2.Clamp(thisFrameAimingDirection, -Vector2.One, Vector2.One);
        thisFrameAimingDirection = Vector2.Zero;
        var isPushed = MathF.Max(MathF.Abs(push.X), MathF.Abs(push.Y)) >= thumbstickDeadZoneFactor;
        if (!isPushed || !IsListening || ControllerProfiles.GetAimVector(0).Length() > EncounterAim.StickThreshold)
            return;

        var pull = encounterManager.IsDrawn(Leader)
            ? Leader.AccumulatedPullBack.Normalized()
            : -Leader.gunLine.Pointing;
        Leader.AccumulatedPullBack = pull * SteeredPull;
        encounterManager.OnAimInDirection(new Vector2(-1, push.Y) * axisMoveFactor, reverseDirection: true);
        encounterManager.Cock(Leader);
    }

    /// <summary>Escape counts as a face button, but whoever presses it does not mean to shoot a friend.</summary>
    private bool Fires(GamepadButton button, bool onKeyboard) =>
        onKeyboard ? button == GamepadButton.FaceButtonBottom
        : SharesPad ? button is GamepadButton.ShoulderButtonLeftNear or GamepadButton.ShoulderButtonLeftFar
        : button is >= GamepadButton.FaceButtonTop and <= GamepadButton.ShoulderButtonRightFar;
}
