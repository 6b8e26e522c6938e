/*
 * Drives the options, visuals and help pages with simulated mouse, keyboard and pad input, and
 * checks what takes effect at once, what is on the disk after a restart and where the menu cursor
 * stands. xUnit makes a new instance for each case, so each has its own `game`, closed by Dispose.
 * Cases that need a paused run call PauseOnTheRoad before they click anything; the others wait for
 * the title panel. Where a restart is tested, the second Journey is the one read, since `game`
 * still holds the values in memory.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Frontend.Help;
using Quobble.Game.Frontend.Settings;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Hosting;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class OptionsJourneys : IDisposable
{
    private readonly Journey game = new();

    private IDisplay Display => game.Host.Display;

    public void Dispose() => game.Dispose();

    [Fact]
    public void VolumesAreHeardAtOnceWhilePausedAndSurviveARestart()
    {
        PauseOnTheRoad();
        game.Click("Options");
        game.Slide("Music", 0.25f);
        game.Slide("Effects", 0.5f);
        game.Slide("Clicks", 0);
        Assert.Equal(0.25f, game.Game.AudioManager.music.Volume, 0.01f);
        game.Back();
        Assert.True(game.Game.GameManager.pauseMenu.Active);

        using var reopened = game.Restart(crash: true);
        reopened.WaitUntilReady();
        var audio = reopened.Game.AudioManager;
        // Slides land near a value, not on it, so the volumes are rounded to two places before the
        // exact comparison.
        Assert.Equal(
            [0.25, 0.5, 0],
            new[] { audio.musicVolume, audio.sfx.Volume, audio.click.Volume }.Select(volume => Math.Round(volume, 2))
        );
    }

    /// <summary>
    /// Closing the window is a crash, and the options screen may still be open when it comes: each slide is written as
    /// the player lets go of it, a push of the keys or the stick when it stops, though the slider is still held.
    /// </summary>
    [Theory]
    [InlineData(MenuDevice.Mouse, true)]
    [InlineData(MenuDevice.Keys, true)]
    [InlineData(MenuDevice.Pad, true)]
    [InlineData(MenuDevice.Keys, false)]
    [InlineData(MenuDevice.Pad, false)]
    public void AVolumeIsWrittenAsThePlayerLetsGoOfItsSlider(MenuDevice device, bool letsGo)
    {
        game.Device = device;
        game.WaitFor<TitlePanel>();
        game.Click("Options");
        if (letsGo)
            game.Slide("Music", 0.25f);
        else
        {
            // A click on the slider takes hold of it, and the held direction then moves it for 45
            // frames. The assertion below proves that the slider is still held, so the value read
            // after the restart cannot have been written by letting go.
            game.Click("Music");
            if (device == MenuDevice.Pad)
                game.Press(PadButton.DpadLeft, frames: 45);
            else
                game.Press(Key.Left, frames: 45);
            Assert.True(game.Game.GlobalGamepadHandler.isInSliderMovingMode);
        }
        Assert.True(game.Game.GameManager.options.Active);

        using var reopened = game.Restart();
        reopened.WaitUntilReady();
        // The tolerance is wider than elsewhere because 45 frames of a held direction only come
        // close to the 0.25 that Slide aims for.
        Assert.Equal(0.25f, reopened.Game.AudioManager.musicVolume, 0.03f);
    }

    [Theory]
    [InlineData("Share links")]
    [InlineData("Cloud saves")]
    public void ASwitchIsWrittenAsItIsThrown(string name)
    {
        PauseOnTheRoad();
        game.Click("Options");
        // Read before the toggle, so the test holds whichever way the switch stands by default.
        var before = Switch(game);
        // The desktop shows neither switch, having no share links and no cloud; their buttons call these.
        var options = game.WaitFor<Options>();
        if (name == "Share links")
            options.ToggleTwitter();
        else
            options.ToggleCloudSaves();

        using var reopened = game.Restart(crash: true);
        reopened.WaitUntilReady();
        Assert.Equal(!before, Switch(reopened));

        // Takes the journey as a parameter so that the same setting is read from the game before
        // the toggle and from the reopened one after it.
        bool Switch(Journey run) => name == "Share links" ? run.Game.Stats.Twitter : run.Game.Stats.IgnoreCloudSave;
    }

    [Fact]
    public void AnUnansweredChangeRevertsToTheSizeInUseEvenWhilePaused()
    {
        // The odd size has to be set before the page opens, as the page must show it and the
        // revert must come back to it.
        var dragged = new Resolution(1401, 803);
        Display.Set(dragged, fullScreen: false);
        PauseOnTheRoad();
        game.Click("Options", "Visuals");
        Assert.True(game.Shows("1401 x 803"));

        game.Click("Larger", "Full screen", "Apply");
        // The countdown has to run although PauseOnTheRoad set the clock's TimeScale to 0. At 20.5
        // seconds it shows 0 with the new size still in use; by 21.5 the old size must be back.
        game.Wait(20.5f);
        Assert.True(Display.IsFullScreen && Display.Current != dragged && game.Shows("\n0..."));
        game.Wait(1);

        Assert.Equal((dragged, false), (Display.Current, Display.IsFullScreen));
        Assert.True(game.Shows("1401 x 803"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVisualsPageFollowsAWindowSwitchedByItsKey(bool fullScreenFirst)
    {
        Display.Set(Display.Current, fullScreenFirst);
        game.WaitFor<TitlePanel>();
        game.Click("Options", "Visuals");

        // Switches the display behind the open page's back. Starting from full screen, the window
        // is now windowed, so the page must say "Disabled"; the click on it then asks for full
        // screen again, which is why the final check expects the starting mode.
        Display.Set(Display.Current, !fullScreenFirst);
        game.Step();

        Assert.Equal(fullScreenFirst ? "Disabled" : "Enabled", ((Button)game.FindControl("Full screen")!).Text);
        game.Click("Full screen", "Apply", "Keep");
        Assert.Equal(fullScreenFirst, Display.IsFullScreen);
    }

    /// <summary>
    /// The question after Apply shows the menu cursor on Keep, and Enter or the pad's button presses what it shows,
    /// whichever device pressed Apply.
    /// </summary>
    [Theory]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    [InlineData(MenuDevice.Mouse)]
    public void TheKeepQuestionShowsItsCursorOnKeepAndEnterKeeps(MenuDevice device)
    {
        game.Device = device;
        game.WaitFor<TitlePanel>();
        game.Click("Options", "Visuals", "Larger", "Apply");
        var tried = Display.Current;
        var keep = game.WaitForControl("Keep");
        var router = PointerRouter.Of(game.World);
        Assert.Same(keep, game.Game.GlobalGamepadHandler.Current);
        // The handler's current control is Keep for each device, but the router lets the cursor
        // lead only after keys or a pad. After a mouse press on Apply the whole pattern must be
        // false.
        Assert.Equal(
            device != MenuDevice.Mouse,
            router is { CursorLeads: true, CursorControl: var shown } && shown == keep
        );

        // The mouse case falls to Enter as well: Apply was clicked, yet the keyboard must be able
        // to answer.
        if (device == MenuDevice.Pad)
            game.Press(PadButton.South);
        else
            game.Press(Key.Enter);

        // Longer than the countdown, which the test of an unanswered change sees run out within
        // 21.5 seconds. A press that had missed Keep would have reverted the size by now.
        game.Wait(22);
        Assert.Equal(tried, Display.Current);
        Assert.False(game.CanClick("Keep"));
    }

    [Theory]
    [InlineData(false, "Full screen")]
    [InlineData(true, "Monitor mode", "Full screen")]
    public void UpFromTheBottomRowOfTheVisualsPageTakesTheRowsAboveInTurn(bool debug, params string[] rows)
    {
        // Debug mode is chosen in the constructor, so this case needs a journey of its own. It
        // adds the "Monitor mode" row, which Up must reach before "Full screen".
        using var journey = new Journey(debug: debug) { Device = MenuDevice.Keys };
        journey.WaitFor<TitlePanel>();
        journey.Click("Options", "Visuals");
        var cursor = journey.Game.GlobalGamepadHandler;
        // The cursor is steered back to the bottom row for each start, so the climb from Back does
        // not depend on where the climb from Apply ended.
        foreach (var from in new[] { "Apply", "Back" })
        {
            journey.SteerTo(journey.WaitForControl(from));
            foreach (var row in rows)
            {
                journey.Press(Key.Up);
                Assert.Same(journey.FindControl(row), cursor.Current);
            }
        }
    }

    [Fact]
    public void KeepingAChangeFromAPausedGameLeadsToATitleThatRuns()
    {
        PauseOnTheRoad();
        game.Click("Options", "Visuals", "Smaller", "Apply", "Keep");
        var kept = Display.Current;
        game.Click("Back");

        game.WaitFor<TitlePanel>();
        game.Click("Play");
        // Outlasts the countdown, so a question still running after Keep would show by changing
        // the size back.
        game.Wait(25);
        Assert.Equal(kept, Display.Current);
        Assert.False(game.Game.GameManager.Paused);
    }

    [Theory]
    [InlineData(false, "multiplied by the difficulty")]
    [InlineData(true, "rewards speed, not distance")]
    public void EveryHelpPageFitsAndLeadsBackToItsMenu(bool endless, string scoring)
    {
        game.Device = MenuDevice.Pad;
        PauseOnTheRoad();
        // Set before Help is opened, so that the scoring page is read with the wording for this
        // kind of run.
        game.Game.Stats.Endless = endless;
        game.Click("Help");
        List<string> pages = [];

        Read(eHelpItem.Help, pages);

        // Counts only the pages without a menu of their own, since Read adds no text for a topic
        // that leads on to others.
        Assert.Equal(18, pages.Count);
        Assert.Contains(pages, page => page.Contains(scoring));
        Assert.Contains(pages, page => page.Contains("Use left stick to move.\n\nPull back with the right stick"));
        Assert.True(game.Game.GameManager.pauseMenu.Active);
    }

    /// <summary>
    /// Walks the help topics depth first. The page of `item` must be on screen at the call, and the
    /// closing Back leaves its parent on screen, so the loop can click the next title there. From
    /// the root, that last Back ends at the pause menu. Menus are checked for overflowing text too,
    /// though only pages without entries are collected.
    /// </summary>
    private void Read(eHelpItem item, List<string> pages)
    {
        var topics = HelpTopic.All(game.World.Content);
        if (topics[item].Menu is [])
            pages.Add(string.Join(' ', game.Texts));
        Assert.Empty(game.OverflowingTexts);
        foreach (var entry in topics[item].Menu)
        {
            game.Click(topics[entry].Title);
            Read(entry, pages);
        }
        game.Back();
    }

    /// <summary>
    /// Builds the paused state by hand: the flag, the visible menu and the stopped clock are set
    /// separately, and a journey that needs the pause menu's buttons relies on all three.
    /// </summary>
    private void PauseOnTheRoad()
    {
        game.StartCampaign();
        game.Game.GameManager.Paused = game.Game.GameManager.pauseMenu.Active = true;
        game.World.Clock.TimeScale = 0;
    }
}
