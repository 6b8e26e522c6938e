/*
 * Receives one mapping's reading; two held keys can make it 2.
 */
namespace Quobble.Game.Input;

public delegate void GamepadAxisInputDelegate(
    GamepadAxis axis,
    float axisValue,
    string gamepadTypeID,
    int gamepadIndex
);
