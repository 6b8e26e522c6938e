/*
 * Works the widget gallery with mouse, keys and pad and checks focus, cursor, popups, scrolling
 * and tabs. xUnit makes a new instance for each test case, so each has a gallery of its own that
 * Dispose closes. Input goes in through the journey, and results are read from the texts on show,
 * the controls within reach and the gamepad handler's cursor.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
using Quobble.Game.UI;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class WidgetJourneys : IDisposable
{
    private readonly Journey game = Journey.At("widgets-gallery");

    private GlobalGamepadHandler Cursor => game.Game.GlobalGamepadHandler;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    public void ATabbedMenuCanBeWorkedThroughWithOneDevice(MenuDevice device)
    {
        game.Device = device;

        game.Click("High beam", "Reckless");
        Assert.True(game.Shows("The pace is Reckless."));
        Assert.Equal(["Dashboard", "High beam", "Reckless"], Lit());

        game.Slide("Fill", 0.25f);
        Assert.Equal(0.25f, Find<Slider>("Fill").Value, 0.02f);

        game.Click("Siphon");
        // Only the popup's two buttons may be within reach; the cast also fails if any control
        // behind it is still listed.
        Assert.Equal(["Yes", "No"], game.Controls.Cast<Button>().Select(button => button.Text));
        game.Click("Yes");
        // The slider was left at a quarter, so a full value can only come from the confirmed
        // siphoning.
        Assert.Equal(1, Find<Slider>("Fill").Value);

        game.Click("Glovebox");
        // The open glovebox puts Trunk out of reach, which is why Back has to be clicked first.
        Assert.False(game.CanClick("Trunk"));
        game.Click("Back", "Trunk", "Take the spare key");
        Assert.True(game.Shows("You take the spare key"));

        game.Click("Notes");
        Assert.Equal(["Notes"], Lit());
        Assert.Contains("ui/tab", game.Heard);
    }

    [Fact]
    public void AFieldTakesOnlyWhatTheFontHasAndKeepsItsKeysFromTheCursor()
    {
        game.Device = MenuDevice.Keys;
        game.Click("Driver");
        var field = Find<TextField>("Driver");

        // The accented letter and the tab are dropped, leaving "An x". Backspace gives "An ", Left
        // steps before the space, the typed n gives "Ann " and Delete takes the space away. Down
        // must change nothing, and the cursor is checked below to be still on the field.
        game.Type("A\u00e9\tn x");
        game.Press(Key.Backspace);
        game.Press(Key.Left);
        game.Press(Key.Down);
        game.Type("n");
        game.Press(Key.Delete);
        game.Press(Key.Enter);
        Assert.True(game.Shows("Ann takes the wheel."));
        Assert.False(field.HasFocus);
        Assert.Same(field, Cursor.Current);

        game.Enter("Driver", new string('w', 99));
        Assert.Equal(field.MaxLength, field.Text.Length);
    }

    [Fact]
    public void EscapePadBackAndAClickOutsideReleaseAFieldWithoutCommitting()
    {
        // Each way out starts from a fresh click into the field, and the text check after the loop
        // covers all three at once.
        Action[] waysOut =
        [
            () => game.Press(Key.Escape),
            () => game.Press(PadButton.East),
            () => game.ClickAt(new(-660, 0)),
        ];
        foreach (var leave in waysOut)
        {
            game.Click("Driver");
            leave();
            Assert.False(Find<TextField>("Driver").HasFocus);
        }
        Assert.False(game.Shows("takes the wheel"));
    }

    [Fact]
    public void TheCursorDoesNotClickDuringItsCooldowns()
    {
        game.Device = MenuDevice.Pad;
        (Cursor.clickCooldownSecs, Cursor.autoMoveCooldownSecs) = (1, 3);
        // The second click falls within the one-second click cooldown, so the toggle stays as the
        // first click left it.
        game.Click("High beam", "High beam");
        Assert.Contains("High beam", Lit());

        game.Wait(1);
        game.Click("Siphon");
        // Opening the popup moves the cursor, which starts the three-second cooldown. After two
        // seconds Yes is still refused; one more second makes three and the click counts.
        game.Wait(2);
        game.Click("Yes");
        Assert.True(game.CanClick("Yes"));
        game.Wait(1);
        game.Click("Yes");
        Assert.False(game.CanClick("Yes"));
    }

    [Fact]
    public void ADragScrollsTheListAndClicksNothing()
    {
        game.Click("Trunk");
        var start = game.WaitForControl("Take the one glove").Bounds.Center;

        // The drag starts on a button, so letting go must not count as a click on it.
        game.Drag(start, start + new Vector2(0, 900));

        Assert.Equal(1, game.Showing<ScrollList>()!.Position);
        Assert.False(game.Shows("You take"));
    }

    [Fact]
    public void AHeldKeyIsOneStepAndPassesOverDisabledControls()
    {
        // Holding the key for 20 frames may move the cursor only once.
        game.Press(Key.Down, frames: 20);
        Assert.Same(game.FindControl("Driver"), Cursor.Current);

        game.Device = MenuDevice.Keys;
        game.SteerTo(game.FindControl("Siphon")!);
        game.Press(Key.Up);
        Assert.Same(game.FindControl("Fill"), Cursor.Current);
    }

    [Fact]
    public void EscapeClosesOnePopupWithoutPausingAndTheCursorReturns()
    {
        game.Device = MenuDevice.Keys;
        game.Click("Siphon");

        // The key goes down and stays down for one step, so the check for Start looks at the very
        // frame of the press, when a pause would be triggered.
        game.Feed.Key(Key.Escape, down: true);
        game.Step();

        Assert.False(game.Game.ControllerProfiles.GetButtonDown(0, GamepadButton.Start));
        Assert.False(game.Shows("tanker"));
        Assert.Same(game.FindControl("Siphon"), Cursor.Current);
    }

    [Fact]
    public void ABlockerHoldsTheCursorOnlyWhileItIsActive()
    {
        var fight = game.World.CreateNode("Fight");
        Cursor.addBlockingObject(fight);
        game.Press(Key.Space);
        Assert.False(game.Shows("1"));

        fight.Active = false;
        game.Press(Key.Enter);
        Assert.True(game.Shows("1"));

        // The blocker is made active again before it is destroyed, so the release has to come from
        // its destruction and not from being inactive.
        fight.Active = true;
        fight.Destroy();
        Assert.False(Cursor.isBlocked());
    }

    [Fact]
    public void BringingInAnUnknownPanelLeavesTheOldOneShowing()
    {
        game.Showing<BetterPanelManager>()!.BringIn(9);
        game.Step();

        Assert.True(game.CanClick("Honk"));
        Assert.Equal(["Steady"], Lit());
    }

    /// <summary>
    /// The cast fails on a control of another type, and a missing name gives null, so callers must
    /// ask only for controls on the panel in view.
    /// </summary>
    private T Find<T>(string name)
        where T : Control => (T)game.FindControl(name)!;

    private IEnumerable<string> Lit() =>
        game.Controls.OfType<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Text);
}
