using Quobble.Engine.Scenes;
using Quobble.Game.Core;

namespace Quobble.Game.Input;

/// <summary>Signs listeners up with every source of pad events at once, and holds what the scenes' handlers share.</summary>
public sealed class GamepadUtil(Stats stats, RandomSource random, IGamepadInputDispatcher hub)
{
    private readonly List<IGamepadInputDispatcher> dispatchers = [hub];

    /// <summary>For a platform's own adapter. Add it before the first frame: only later listeners are signed up with it.</summary>
    public void AddDispatcher(IGamepadInputDispatcher adapter) => dispatchers.Add(adapter);

    public List<IGamepadInputDispatcher> getAllGamepadInputDispatchers() => [.. dispatchers];

    public void registerDelegateForAllGamepadButtonAndAxisInput(
        GamepadButtonEventDelegate onButton,
        GamepadAxisInputDelegate onAxis
    )
    {
        registerDelegateForAllGamepadButtonEvents(onButton);
        registerDelegateForAllGamepadAxisInput(onAxis);
    }

    public void unregisterDelegateForAllGamepadButtonAndAxisInput(
        GamepadButtonEventDelegate onButton,
        GamepadAxisInputDelegate onAxis
    )
    {
        foreach (var dispatcher in dispatchers)
        {
            dispatcher.removeGamepadButtonListener(onButton);
            dispatcher.removeGamepadAxisListener(onAxis);
        }
    }

    public void registerDelegateForAllGamepadButtonEvents(GamepadButtonEventDelegate onButton)
    {
        foreach (var dispatcher in dispatchers)
            dispatcher.addGamepadButtonListener(onButton);
    }

    public void registerDelegateForAllGamepadAxisInput(GamepadAxisInputDelegate onAxis)
    {
        foreach (var dispatcher in dispatchers)
            dispatcher.addGamepadAxisListener(onAxis);
    }

    /// <summary>Whether, in a level of that type, the pad steers the car instead of someone on foot.</summary>
    public bool isDrivingLevel(CombatTypeOverride levelType) =>
        levelType.DrivingLevel || stats.CurrentCombatTemplate?.CombatType == CombatTypeOverride.Combat_Chase;

    /// <summary>On a shared pad the right stick is player two's.</summary>
    public bool IsPlayerOnes(GamepadAxis axis, int slot) =>
        slot == 0 && !(stats.StickMode == StickModes.SharedCoop && axis.IsRightStick());

    /// <summary>Shuffles in place so that no item stays where it was.</summary>
    public List<T> Shuffle<T>(List<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = random.Range(0, last);
            (items[last], items[other]) = (items[other], items[last]);
        }
        return items;
    }
}
