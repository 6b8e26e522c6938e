using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Input;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class KeyboardMenuJourneys : IDisposable
{
    private readonly Journey game = new() { Device = MenuDevice.Keys };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Visuals", Key.Left, "Controls")]
    [InlineData("Controls", Key.Right, "Visuals")]
    public void ArrowsStepAlongTheOptionsButtonRow(string from, Key key, string to)
    {
        game.WaitFor<TitlePanel>();
        game.Click("Options");
        game.SteerTo(game.WaitForControl(from));

        game.Press(key);

        Assert.Equal(game.FindControl(to), game.Game.GlobalGamepadHandler.Current);
    }

    [Theory]
    [InlineData(MenuDevice.Keys, "Press Space to take hold of the slider.", "Left or Right slides it. Space lets go.")]
    [InlineData(MenuDevice.Pad, "Press the bottom button to take hold.", "Push left or right. Any button lets go.")]
    public void TheOptionsSayHowASliderIsTakenHoldOf(MenuDevice device, string loose, string held)
    {
        game.Device = device;
        game.WaitFor<TitlePanel>();
        game.Click("Options");
        var music = (Slider)game.WaitForControl("Music");
        game.SteerTo(music);
        Assert.True(game.Shows(loose));

        game.Click(music);
        Assert.True(music.IsHeld && game.Shows(held) && !game.Shows(loose));
        Assert.Empty(game.OverflowingTexts);
        game.Click(music);
        Assert.True(!music.IsHeld && game.Shows(loose));
        game.Back();
        Assert.False(game.Shows(loose));
    }

    /// <summary>
    /// A run set up with the mouse comes to its first fork, where the player takes up the keys or a pad: the first
    /// push takes the cursor off the way out and shows it where it lands.
    /// </summary>
    [Theory]
    [InlineData(false, MenuDevice.Keys, Key.Down, PadButton.DpadDown, "Embark", "Map")]
    [InlineData(false, MenuDevice.Pad, Key.Down, PadButton.DpadDown, "Embark", "Map")]
    [InlineData(true, MenuDevice.Keys, Key.Right, PadButton.DpadRight, "Go left", "Go right")]
    [InlineData(true, MenuDevice.Pad, Key.Right, PadButton.DpadRight, "Go left", "Go right")]
    public void AtAForkTheFirstPushTakesTheCursorAlongAndShowsItWhereItLands(
        bool endless,
        MenuDevice device,
        Key key,
        PadButton button,
        string way,
        string next
    )
    {
        game.Device = MenuDevice.Mouse;
        game.WaitFor<TitlePanel>();
        if (endless)
            game.StartEndless();
        else
            game.StartCampaign();
        var stands = game.WaitForControl(way);
        var cursor = game.Game.GlobalGamepadHandler;
        game.WaitUntil(() => cursor.Current == stands);
        Assert.Null(game.CursorSeenOn);

        if (device == MenuDevice.Pad)
            game.Press(button);
        else
            game.Press(key);

        Assert.Same(game.FindControl(next), game.CursorSeenOn);
    }

    /// <summary>The car pick starts on the way on, so that Enter takes the car shown rather than turn to another.</summary>
    [Fact]
    public void TheCarPickStartsOnOkay()
    {
        game.WaitFor<TitlePanel>();
        game.NameEndlessRun();

        game.Press(Key.Enter);

        game.WaitForScene(SceneNames.Road);
    }

    /// <summary>
    /// A stop opens on its town, and the cursor starts on that tab rather than on another page's. Nothing lies above
    /// the tabs, so Up shows the cursor where it starts.
    /// </summary>
    [Fact]
    public void AStopsCursorStartsOnTheTownTabItOpensOn()
    {
        using var stop = Journey.At("stop-town");
        stop.Device = MenuDevice.Keys;

        stop.Press(Key.Up);

        Assert.Same(stop.FindControl("Town"), stop.CursorSeenOn);
    }

    /// <summary>The hint is worded once, for the device in use as the field appears, and a later device leaves it.</summary>
    [Theory]
    [InlineData(MenuDevice.Mouse, "Click to type")]
    [InlineData(MenuDevice.Keys, "Select to type")]
    [InlineData(MenuDevice.Pad, "Select to type")]
    public void TheLeaderFieldSaysHowToStartTypingForTheDeviceItMeetsFirst(MenuDevice device, string hint)
    {
        game.Device = device;
        game.WaitFor<TitlePanel>();
        game.Game.Stats.PlayedOnce = true;
        game.OpenSlot(1);
        game.Click("Campaign", "Normal", "Okay", "Skip");
        game.WaitForControl("Leader");
        Assert.True(game.Shows(hint));

        game.Press(Key.Down);
        Assert.True(game.Shows(hint) && game.Game.ControllerProfiles.ControllerType == ControlType.Keyboard);
        game.MoveMouse(new(10, 10));
        game.Step();
        Assert.True(game.Shows(hint) && game.Game.ControllerProfiles.ControllerType == ControlType.Mouse);
        Assert.Empty(game.OverflowingTexts);
        game.Device = MenuDevice.Keys;
        game.Click("Leader");
        game.Type("Ann");
        game.Press(Key.Enter);
        game.WaitForText("Leader: Ann");
    }
}
