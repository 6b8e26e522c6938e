/*
 * Delivers a fixed text to the receivers on one target node once the inherited sequence is
 * complete. The target's subtree can be switched on beforehand, but only components on the target
 * itself get the message.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Input.Cheats;

/// <summary>Tells a message to every <see cref="ICheatReceiver"/> on a node.</summary>
public sealed class SendMessageCheat : GamepadCheatCode
{
    public Node? messageObject { get; init; }
    public string message { get; init; } = "";

    /// <summary>The node and everything below it is shown first.</summary>
    public bool preActivateMessageObject { get; init; }

    protected override void executeCheat()
    {
        if (messageObject.Alive() is not { } target || message == "")
        {
            Log.LogWarning("Can't execute send-message cheat without an object and a message.");
            return;
        }
        if (preActivateMessageObject)
            ActivateAll(target);
        // The copy lets a receiver add or remove components while messages are still going out.
        foreach (var receiver in target.Components.OfType<ICheatReceiver>().ToList())
            receiver.Receive(message);
    }

    private static void ActivateAll(Node node)
    {
        // Parents come before their children, and children that were switched off individually are
        // turned on too.
        node.Active = true;
        foreach (var child in node.Children.ToList())
            ActivateAll(child);
    }
}
