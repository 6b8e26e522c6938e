using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Input.Adapters;

/// <summary>
/// Turns a platform's own input into the game's events. There is one of each kind at most, and nobody hears it until
/// the platform passes it to <see cref="GamepadUtil.AddDispatcher"/>.
/// </summary>
public abstract class GamepadAdapter<TSelf>(string gamepadTypeID, string duplicateError) : GamepadDispatcher
    where TSelf : GamepadAdapter<TSelf>
{
    public void ButtonEventHandlerImpl(KitKeyEvent stroke) =>
        ButtonListeners?.Invoke(
            KitTables.ButtonOf(stroke.Key),
            KitTables.EventOf(stroke.Action),
            gamepadTypeID,
            stroke.Player
        );

    protected static TSelf? Registered(World world)
    {
        var adapter = world.Find<TSelf>();
        if (adapter == null)
            world.Log.LogError("No instance of {Adapter} has been set!", typeof(TSelf).Name);
        return adapter;
    }

    protected override void OnCreated()
    {
        foreach (var other in World.Running<TSelf>())
        {
            if (other == this)
                continue;
            Log.LogError("{Problem} Self-destructing.", duplicateError);
            Node.Destroy();
            return;
        }
    }
}
