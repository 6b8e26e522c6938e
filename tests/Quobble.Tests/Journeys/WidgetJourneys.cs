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
    public void A_tabbed_menu_can_be_worked_through_with_one_device(MenuDevice device)
    {
        game.Device = device;

        game.Click("High beam", "Reckless");
        Assert.True(game.Shows("The pace is Reckless."));
        Assert.Equal(["Dashboard", "High beam", "Reckless"], Lit());

        game.Slide("Fill", 0.25f);
        Assert.Equal(0.25f, Find<Slider>("Fill").Value, 0.02f);

        game.Click("Siphon");
        Assert.Equal(["Yes", "No"], game.Controls.Cast<Button>().Select(button => button.Text));
        game.Click("Yes");
        Assert.Equal(1, Find<Slider>("Fill").Value);

        game.Click("Glovebox");
        Assert.False(game.CanClick("Trunk"));
        game.Click("Back", "Trunk", "Take the spare key");
        Assert.True(game.Shows("You take the spare key"));

        game.Click("Notes");
        Assert.Equal(["Notes"], Lit());
        Assert.Contains("ui/tab", game.Heard);
    }

    [Fact]
    public void A_field_takes_only_what_the_font_has_and_keeps_its_keys_from_the_cursor()
    {
        game.Device = MenuDevice.Keys;
        game.Click("Driver");
        var field = Find<TextField>("Driver");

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
    public void Escape_pad_back_and_a_click_outside_release_a_field_without_committing()
    {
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
    public void The_cursor_does_not_click_during_its_cooldowns()
    {
        game.Device = MenuDevice.Pad;
        (Cursor.clickCooldownSecs, Cursor.autoMoveCooldownSecs) = (1, 3);
        game.Click("High beam", "High beam");
        Assert.Contains("High beam", Lit());

        game.Wait(1);
        game.Click("Siphon");
        game.Wait(2);
        game.Click("Yes");
        Assert.True(game.CanClick("Yes"));
        game.Wait(1);
        game.Click("Yes");
        Assert.False(game.CanClick("Yes"));
    }

    [Fact]
    public void A_drag_scrolls_the_list_and_clicks_nothing()
    {
        game.Click("Trunk");
        var start = game.WaitForControl("Take the one glove").Bounds.Center;

        game.Drag(start, start + new Vector2(0, 900));

        Assert.Equal(1, game.Showing<ScrollList>()!.Position);
        Assert.False(game.Shows("You take"));
    }

    [Fact]
    public void A_held_key_is_one_step_and_passes_over_disabled_controls()
    {
        game.Press(Key.Down, frames: 20);
        Assert.Same(game.FindControl("Driver"), Cursor.Current);

        game.Device = MenuDevice.Keys;
        game.SteerTo(game.FindControl("Siphon")!);
        game.Press(Key.Up);
        Assert.Same(game.FindControl("Fill"), Cursor.Current);
    }

    [Fact]
    public void Escape_closes_one_popup_without_pausing_and_the_cursor_returns()
    {
        game.Device = MenuDevice.Keys;
        game.Click("Siphon");

        game.Feed.Key(Key.Escape, down: true);
        game.Step();

        Assert.False(game.Game.ControllerProfiles.GetButtonDown(0, GamepadButton.Start));
        Assert.False(game.Shows("tanker"));
        Assert.Same(game.FindControl("Siphon"), Cursor.Current);
    }

    [Fact]
    public void A_blocker_holds_the_cursor_only_while_it_is_active()
    {
        var fight = game.World.CreateNode("Fight");
        Cursor.addBlockingObject(fight);
        game.Press(Key.Space);
        Assert.False(game.Shows("1"));

        fight.Active = false;
        game.Press(Key.Enter);
        Assert.True(game.Shows("1"));

        fight.Active = true;
        fight.Destroy();
        Assert.False(Cursor.isBlocked());
    }

    [Fact]
    public void Bringing_in_an_unknown_panel_leaves_the_old_one_showing()
    {
        game.Showing<BetterPanelManager>()!.BringIn(9);
        game.Step();

        Assert.True(game.CanClick("Honk"));
        Assert.Equal(["Steady"], Lit());
    }

    private T Find<T>(string name)
        where T : Control => (T)game.FindControl(name)!;

    private IEnumerable<string> Lit() =>
        game.Controls.OfType<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Text);
}
