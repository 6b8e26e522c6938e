namespace Quobble.Game.Input.Cheats;

/// <summary>One step of a cheat: a button to let go of, or an axis to push all the way. Down is positive.</summary>
public readonly record struct GamepadButtonOrAxisDirection(
    GamepadButton button = GamepadButton.Unrecognized,
    GamepadAxis axis = GamepadAxis.Unrecognized,
    bool needAxisDirectionPositive = true
);
