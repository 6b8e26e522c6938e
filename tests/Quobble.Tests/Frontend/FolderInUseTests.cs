/*
 * Checks the screen that tells the player another running copy is using the data folder: what it
 * says, that it fits, and what closes it. Each test builds a `FolderInUse` on the shared headless
 * content and steps it once before giving input, so that its labels and buttons are there. Input
 * goes through the world's feed and takes effect on a later step, after which `IsAnswered` or the
 * `PointerRouter` shows the result.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Frontend;
using Quobble.Game.UI;
using Quobble.Headless;

namespace Quobble.Tests.Frontend;

public sealed class FolderInUseTests
{
    private const string Folder = "/home/ann/.local/share/Quobble";

    /// <summary>
    /// Each row pairs a name, shown if the assertion fails, with the action that gives the answer.
    /// Pads count from 0, so pad 1 is the second one.
    /// </summary>
    public static TheoryData<string, Action<FolderInUse>> Answers =>
        new()
        {
            { "Enter", screen => screen.World.Input.Feed.Key(Key.Enter, down: true) },
            { "Escape", screen => screen.World.Input.Feed.Key(Key.Escape, down: true) },
            { "the pad's bottom button", screen => screen.World.Input.Feed.PadButton(0, PadButton.South, true) },
            { "the second pad's Start", screen => screen.World.Input.Feed.PadButton(1, PadButton.Start, true) },
            { "a click on Quit", ClickQuit },
        };

    [Theory]
    [InlineData(Folder)]
    [InlineData("/media/a-rather-long-name-for-a-stick/games/saved/where-nobody-would-look/Quobble/showcase")]
    public void ItSaysPlainlyWhoseFolderItIsAndFits(string folder)
    {
        var screen = new FolderInUse(HeadlessHost.SharedContent, folder, new RecordingLog());
        screen.Step();

        var texts = screen.World.Running<Label>().Select(label => label.PlainText).ToList();
        Assert.Contains(FolderInUse.Heading, texts);
        Assert.Contains(texts, text => text.Contains("Another Quobble is already running", StringComparison.Ordinal));
        // A long path may be broken anywhere, so the line breaks are removed before comparing. The
        // option below breaks at a space, so there they become spaces again.
        Assert.Contains(texts, text => text.Replace("\n", "", StringComparison.Ordinal).Contains(folder));
        Assert.Contains(texts, text => text.Replace("\n", " ", StringComparison.Ordinal).Contains("--data-dir FOLDER"));
        Assert.DoesNotContain(screen.World.Running<LabelRoom>(), room => room.Overflows);
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnyKeyOrButtonThePlayerReachesForEndsIt(string answer, Action<FolderInUse> give)
    {
        var screen = new FolderInUse(HeadlessHost.SharedContent, Folder, new RecordingLog());
        screen.Step();
        // Moving the mouse alone must not count as an answer.
        screen.World.Input.Feed.MouseMove(new Vector2(10, 10));
        screen.Step();
        Assert.False(screen.IsAnswered);

        give(screen);
        // `ClickQuit` leaves the release of the button queued, so at least one more step is needed
        // before the click is complete.
        screen.Step();
        screen.Step();

        Assert.True(screen.IsAnswered, answer);
    }

    /// <summary>Keys or a pad show where the cursor stands, on Quit, from their first push; the mouse hides it.</summary>
    [Theory]
    [InlineData("Down")]
    [InlineData("the pad's d-pad")]
    [InlineData("the second pad's stick")]
    public void TheFirstPushShowsTheCursorOnQuit(string push)
    {
        var screen = new FolderInUse(HeadlessHost.SharedContent, Folder, new RecordingLog());
        screen.Step();
        var router = PointerRouter.Of(screen.World);
        // The button's text may carry colour codes, which are stripped before comparing.
        var quit = screen.World.Running<Button>().Single(button => ColorCode.Strip(button.Text) == "Quit");
        Assert.False(router.CursorLeads);

        var feed = screen.World.Input.Feed;
        if (push == "Down")
            feed.Key(Key.Down, down: true);
        else if (push == "the pad's d-pad")
            feed.PadButton(0, PadButton.DpadDown, true);
        else
            feed.PadAxis(1, PadAxis.LeftY, -1);
        screen.Step();

        // The first push only brings up the cursor; it neither moves on nor presses Quit.
        Assert.False(screen.IsAnswered);
        Assert.True(router.CursorLeads);
        Assert.Equal((quit, ControlState.Over), (router.CursorControl, quit.State));
        Assert.Contains(screen.World.Running<Sprite>(), sprite => sprite.Sheet.Name == "ui/cursor" && !sprite.Hidden);

        // Any mouse movement takes the lead back from the keys and pads.
        feed.MouseMove(new Vector2(10, 10));
        screen.Step();
        Assert.False(router.CursorLeads);
    }

    private static void ClickQuit(FolderInUse screen)
    {
        var quit = screen.World.Running<Button>().Single(button => ColorCode.Strip(button.Text) == "Quit");
        // The feed takes screen positions, so the button's centre is converted by the camera that
        // draws it.
        screen.World.Input.Feed.MouseMove(quit.Camera.WorldToScreen(quit.Bounds.Center));
        screen.World.Input.Feed.MouseButton(MouseButton.Left, down: true);
        // The step between down and up lets the button see the press before the release, which is
        // left for the caller's next step.
        screen.Step();
        screen.World.Input.Feed.MouseButton(MouseButton.Left, down: false);
    }
}
