/*
 * Tries small interface components one at a time on a running game, without the game's own screens
 * around them. The constructor brings up an empty scene and a full-screen area. Each test hangs a
 * component on a control in that area, steps or waits so that it can act, and then reads the
 * control's position, size, focus or visibility.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
using Quobble.Game.UI;
using Quobble.Headless;

namespace Quobble.Tests.UI;

public sealed class SmallComponentTests : IDisposable
{
    private readonly Journey game = new();
    private readonly Area screen;

    public SmallComponentTests()
    {
        game.WaitUntilReady();
        game.World.Scenes.Register("Empty", _ => { });
        game.World.Scenes.Load("Empty");
        game.Step();
        screen = Area.Screen(game.World.CreateNode("Test"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The node is placed at 400, and 533.6 is 1.334 times that. With onEdge the result is 16.7
    /// higher, which is 0.334 of half the node's width of 100; flipEdge takes the same amount off
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 533.6f)]
    [InlineData(true, false, false, 550.3f)]
    [InlineData(true, true, false, 516.9f)]
    [InlineData(true, false, true, 518.2f)]
    public void ANodeLaidOutForANarrowerScreenMovesOutOnce(bool onEdge, bool flipEdge, bool bCorner, float x)
    {
        var node = screen.At(400, 0, 100, 30).Bar(Color.White).Node;
        node.Add(
            new AutoResposition
            {
                onEdge = onEdge,
                flipEdge = flipEdge,
                bCorner = bCorner,
            }
        );
        game.Step();
        // Switching the node off and on must not move it again: a second scaling of 533.6 would
        // give about 711.8.
        node.Active = false;
        node.Active = true;

        Assert.Equal(x, node.X, 0.1f);
    }

    [Fact]
    public void AResizedButtonMakesRoomForSideButtonsUnderItsText()
    {
        var (button, left, right) = (screen.Center(600, 48).Button("Ten chars."), Side(-40), Side(40));
        button.Node.Add(new ResizeButton(button) { leftButton = left, rightButton = right });
        game.Step();

        Assert.Equal(new Vector2(210, 150), button.Size);
        Assert.Equal((45, new Vector2(40, -30)), (button.Label!.Node.Y, right.Node.XY));

        Button Side(float x) => screen.At(x, 200, 60, 48).Button("+");
    }

    [Fact]
    public void ADelayedPanelButtonWaitsForGameTimeAndOpensAPageWhoseFieldTakesTheFocus()
    {
        var (first, second) = (screen.Group("First"), screen.HiddenGroup("Second"));
        var button = first.Center(240, 48).Button("Next");
        button.Node.Add(new PanelButton { nextPanel = second.Node });
        button.Node.Add(new DelayButton(button));
        var field = second.Center(240, 48).Field("Name");
        field.Node.Add(new TextFeildTakeFocus());

        // With game time stopped, two seconds of waiting must not use up the delay, so the button
        // still can't be clicked.
        game.Game.GameManager.GameTimeScale = 0;
        game.Wait(2);
        Assert.False(game.CanClick("Next"));
        game.Game.GameManager.GameTimeScale = 1;
        game.Click("Next");

        Assert.True(field.HasFocus && !first.Node.Active);
    }

    [Fact]
    public void AFieldIsLiftedWhileItIsTypedInto()
    {
        var field = screen.Center(240, 48).Field("Name");
        // One handler serves both events, so it has to lift the field on focus and put it back on
        // commit.
        field.Focused = field.Committed = field.Node.Add(new TypingReposition()).RepositionWhenTyping;
        game.Step();

        game.Click("Name");
        Assert.Equal(Screen.Bounds.Top, field.Node.Y);
        game.Enter("Ann");
        Assert.Equal(0, field.Node.Y);
    }

    [Fact]
    public void ABlinkThatIsEndedLeavesItsSpriteShown()
    {
        var label = screen.Message("Look");
        var blink = label.Node.Add(new BlinkSprite(label));
        // The blink is ended while the label is hidden, the case in which merely stopping would
        // leave it invisible.
        game.Wait(1.5f);
        Assert.True(label.Hidden);

        blink.bBlinking = false;
        game.Wait(2);
        Assert.False(label.Hidden);
    }
}
