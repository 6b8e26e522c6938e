/*
 * Checks the wording that prompts give their label for the device in use. Worded puts a label and
 * a prompt on one node and steps once, after which the label holds the prompt's text.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
using Quobble.Game.Input.Prompts;
using Quobble.Headless;
using static Quobble.Game.Input.ControlType;

namespace Quobble.Tests.Input;

public sealed class PromptTests : IDisposable
{
    private readonly Journey game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Replacing keeps the case of the word, so "Tap, then tap." becomes "Click, then click.", and
    /// touch leaves the text alone. With a pad, TapClickReplace swaps the whole text for the
    /// stick's instruction, while TapShootReplace swaps only its known sentence and keeps the "Run!
    /// " before it. Stick mode 1 names the left stick, mode 2 the right.
    /// </summary>
    [Theory]
    [InlineData(typeof(TapClickContinue), Keyboard, 0, "", "Press any button to continue")]
    [InlineData(typeof(TapClickType), Mouse, 0, "", "Click to type")]
    [InlineData(typeof(TapClickType), Keyboard, 0, "", "Select to type")]
    [InlineData(typeof(TapClickType), Controller, 0, "", "Select to type")]
    [InlineData(typeof(TapClickScroll), Controller, 0, "", "Use Right Stick To Scroll")]
    [InlineData(typeof(TapClickReplace), Keyboard, 0, "Tap, then tap.", "Click, then click.")]
    [InlineData(typeof(TapClickReplace), Mobile, 0, "Tap it.", "Tap it.")]
    [InlineData(typeof(TapClickReplace), Controller, 2, "Tap it.", StickInstructions.PullBackRight)]
    [InlineData(typeof(TapClickWASDReplace), Mouse, 0, "Tap to move.", "Use WASD or arrow keys to move.")]
    [InlineData(typeof(TapClickWASDReplace), Controller, 2, "Now tap to move.", "Now use right stick to move.")]
    [InlineData(typeof(TapShootReplace), Mouse, 1, TapShootReplace.Sentence, TapShootReplace.Sentence)]
    [InlineData(
        typeof(TapShootReplace),
        Controller,
        1,
        "Run! " + TapShootReplace.Sentence,
        "Run! " + StickInstructions.HoldButtonLeft
    )]
    public void TextsNameTheDeviceInUse(Type prompt, ControlType device, int stickMode, string written, string shown)
    {
        game.WaitUntilReady();
        game.Game.ControllerProfiles.ControllerType = device;
        game.Game.Stats.StickMode = stickMode;

        Assert.Equal(shown, Worded(written, (Prompt)Activator.CreateInstance(prompt)!).Text);
    }

    [Fact]
    public void APadIsToldToPressHereUntilItsCursorIsOnTheButton()
    {
        var button = new Button();
        var label = Worded("", new TapClickContinue { button = button, bSkip = true });
        // The button joins the tree only now, so the prompt has already run once with a button
        // that stood on no node.
        label.Node.Child("Skip", 500, 300).Add(button);
        Assert.Equal("Click anywhere to skip", label.Text);

        // Any pad press would do to make the pad the device in use; this one does not click the
        // button.
        game.Press(PadButton.LeftStick);
        Assert.Equal("Press here to skip", label.Text);
    }

    private Label Worded(string text, Prompt prompt)
    {
        var node = game.World.CreateNode("Prompt", persistent: true);
        var label = node.Add(new Label(text));
        // The prompt is added after the label, so the label is already on the node when the prompt
        // first runs.
        node.Add(prompt);
        game.Step();
        return label;
    }
}
