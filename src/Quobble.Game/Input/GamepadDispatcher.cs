using Quobble.Engine.Scenes;

namespace Quobble.Game.Input;

/// <summary>Keeps the listeners of a component that turns a device's input into events, before anything else updates.</summary>
public abstract class GamepadDispatcher : GameComponent, IGamepadInputDispatcher
{
    public override int UpdateOrder => UpdateOrders.Input;

    protected GamepadButtonEventDelegate? ButtonListeners { get; private set; }
    protected GamepadAxisInputDelegate? AxisListeners { get; private set; }

    public void addGamepadButtonListener(GamepadButtonEventDelegate listener) => ButtonListeners += listener;

    public void removeGamepadButtonListener(GamepadButtonEventDelegate listener) => ButtonListeners -= listener;

    public void addGamepadAxisListener(GamepadAxisInputDelegate listener) => AxisListeners += listener;

    public void removeGamepadAxisListener(GamepadAxisInputDelegate listener) => AxisListeners -= listener;
}
