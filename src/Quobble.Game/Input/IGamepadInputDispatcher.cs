namespace Quobble.Game.Input;

/// <summary>A source of button and axis events. Listeners hear them in the order they were added.</summary>
public interface IGamepadInputDispatcher
{
    void addGamepadButtonListener(GamepadButtonEventDelegate listener);

    void removeGamepadButtonListener(GamepadButtonEventDelegate listener);

    void addGamepadAxisListener(GamepadAxisInputDelegate listener);

    void removeGamepadAxisListener(GamepadAxisInputDelegate listener);
}
