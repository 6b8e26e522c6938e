namespace Quobble.Game.Input;

/// <summary>Hears pads and keyboards alike. The type id names the sending device and the index is its player's slot.</summary>
public interface IGamepadInputListener
{
    void onGamepadButtonEvent(
        GamepadButton button,
        GamepadButtonEventType eventType,
        string gamepadTypeID,
        int gamepadIndex
    );

    /// <summary>Sticks report in every frame, at rest too; keys and the d-pad only while held.</summary>
    void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex);
}
