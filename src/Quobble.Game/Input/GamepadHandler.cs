namespace Quobble.Game.Input;

/// <summary>A component that hears pad and keyboard events from its start to its destruction, even while it is hidden.</summary>
public abstract class GamepadHandler : GameComponent, IGamepadInputListener
{
    public float thumbstickDeadZoneFactor { get; init; } = 0.05f;

    public virtual void onGamepadButtonEvent(
        GamepadButton button,
        GamepadButtonEventType eventType,
        string gamepadTypeID,
        int gamepadIndex
    ) { }

    public virtual void onGamepadAxisInput(
        GamepadAxis axis,
        float axisValue,
        string gamepadTypeID,
        int gamepadIndex
    ) { }

    protected override void OnStarted() =>
        GamepadUtil.registerDelegateForAllGamepadButtonAndAxisInput(onGamepadButtonEvent, onGamepadAxisInput);

    protected override void OnDestroyed() =>
        GamepadUtil.unregisterDelegateForAllGamepadButtonAndAxisInput(onGamepadButtonEvent, onGamepadAxisInput);
}
