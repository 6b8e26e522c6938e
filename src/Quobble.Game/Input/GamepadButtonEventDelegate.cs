/*
 * Receives one button change, with the device's profile name and slot.
 */
namespace Quobble.Game.Input;

public delegate void GamepadButtonEventDelegate(
    GamepadButton button,
    GamepadButtonEventType eventType,
    string gamepadTypeID,
    int gamepadIndex
);
