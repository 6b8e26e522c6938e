/*
 * Plays button sequences on a running game and checks what they set off. The first test builds its
 * own cheat and counts the messages that reach a Receiver; the second enters the built-in
 * sequences with and without a debug run.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Input;
using Quobble.Game.Input.Cheats;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Input;

public sealed class CheatTests
{
    /// <summary>
    /// The wrong West press is forgiven in the first row, so the 6 in the second row fails for its
    /// length alone. Up fails because it pushes the vertical axis negative.
    /// </summary>
    [Theory]
    [InlineData(4, Key.Down, 1)]
    [InlineData(6, Key.Down, 0)]
    [InlineData(0, Key.Up, 0)]
    public void ASequenceForgivesWrongStepsButNotALongPause(float pause, Key push, int messages)
    {
        using var game = Journey.At("title-menu");
        // The target starts hidden, so finding it active afterwards shows that it was switched on
        // for the message.
        var target = game.World.CreateNode("Target").HiddenChild("Hidden");
        var receiver = target.Add(new Receiver());
        game.World.CreateNode("Cheat")
            .Add(
                new SendMessageCheat
                {
                    inputSequence = [new(GamepadButton.FaceButtonTop), new(axis: GamepadAxis.DpadVertical)],
                    messageObject = target,
                    message = "Open",
                    preActivateMessageObject = true,
                }
            );
        // With game time stopped, the pause still has to count against the sequence.
        game.World.Clock.TimeScale = 0;
        game.Step();
        game.Press(PadButton.North);
        game.Press(PadButton.West);
        game.Wait(pause);
        // The push lasts three frames but may send only one message.
        game.Press(push, frames: 3);
        Assert.Equal((messages, messages > 0), (receiver.Messages, target.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePadOpensTheDebugMenuAndTheTitleInADebugRunOnly(bool debug)
    {
        using var game = new Journey(debug: debug);
        game.Show(ShowcaseCatalog.Find("endless-route")!);
        Knock(game, PadButton.West);
        Assert.Equal(debug, game.Showing<TitleScreens>() != null);
        Knock(game, PadButton.North);
        Assert.Equal(debug, game.Game.GameManager.debugDisplay.Active);
    }

    private static void Knock(Journey game, PadButton last)
    {
        // Both sequences share their first four presses, so the last button decides which one is
        // completed.
        foreach (
            var button in (PadButton[])
                [PadButton.LeftStick, PadButton.RightStick, PadButton.LeftStick, PadButton.RightStick, last]
        )
            game.Press(button);
        game.Step(2);
    }

    private sealed class Receiver : Component, ICheatReceiver
    {
        public int Messages { get; private set; }

        public void Receive(string message) => Messages++;
    }
}
