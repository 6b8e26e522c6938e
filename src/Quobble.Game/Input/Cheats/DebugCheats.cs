/*
 * Offers two pad sequences that share their first four steps and differ only in the last button.
 * Each lives on a child node of its own. One sends a message back to this component's node, where
 * Receive opens the debug menu; the other loads the title scene directly.
 */
namespace Quobble.Game.Input.Cheats;

/// <summary>What stands in for the debug keys when there is only a pad to hand.</summary>
internal sealed class DebugCheats : GameComponent, ICheatReceiver
{
    private const string OpenDebug = nameof(OpenDebug);

    /// <summary>
    /// Both cheats advance through these steps together, and the fifth button decides which one
    /// acts.
    /// </summary>
    private static readonly GamepadButtonOrAxisDirection[] Knock =
    [
        new(GamepadButton.LeftThumbstickAsButton),
        new(GamepadButton.RightThumbstickAsButton),
        new(GamepadButton.LeftThumbstickAsButton),
        new(GamepadButton.RightThumbstickAsButton),
    ];

    public void Receive(string message)
    {
        if (message == OpenDebug)
            GameManager.OpenDebug();
    }

    protected override void OnCreated()
    {
        // The target is the parent node, because that is where this receiver sits.
        Node.Child("Menu cheat")
            .Add(
                new SendMessageCheat
                {
                    inputSequence = [.. Knock, new(GamepadButton.FaceButtonTop)],
                    messageObject = Node,
                    message = OpenDebug,
                }
            );
        Node.Child("Title cheat")
            .Add(
                new LoadSceneCheat
                {
                    inputSequence = [.. Knock, new(GamepadButton.FaceButtonLeft)],
                    sceneNameToLoad = SceneNames.Title,
                }
            );
    }
}
