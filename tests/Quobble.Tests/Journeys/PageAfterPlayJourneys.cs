/*
 * Checks that a player who is still tapping when a fight or an encounter ends does not skip the
 * page that follows. Reach brings a journey to a play that will end in such a page and names the
 * text and the button to look for. Tap then feeds one frame of input and steps the game, so time
 * is counted in calls to it, and IsGreyed looks at how the button is drawn in between.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Game.UI;
using Quobble.Headless;
using Quobble.Tests.Combat;

namespace Quobble.Tests.Journeys;

public sealed class PageAfterPlayJourneys
{
    /// <summary>
    /// One tap's cycle: pressed in frame 0, let go in frame 1, nothing sent in frame 2.
    /// </summary>
    private const int FramesBetweenTaps = 3;

    /// <summary>A shot, and whatever else chooses or backs out on a screen.</summary>
    private static readonly (Key Key, PadButton Button)[] Presses =
    [
        (Key.Space, PadButton.South),
        (Key.Enter, PadButton.RightShoulder),
        (Key.Escape, PadButton.East),
    ];

    /// <summary>
    /// A player who is still firing as the play ends keeps tapping: for the first second of the page that follows, the
    /// taps turn nothing, and the first one after it turns the page.
    /// </summary>
    [Theory]
    [InlineData("the lost tutorial fight", MenuDevice.Keys)]
    [InlineData("the last chance won", MenuDevice.Pad)]
    [InlineData("the lost octopus fight", MenuDevice.Pad)]
    [InlineData("a hostage saved", MenuDevice.Mouse)]
    [InlineData("a heal", MenuDevice.Keys)]
    public void TapsInThePagesFirstSecondTurnNothingAndTheFirstAfterItTurnsThePage(string play, MenuDevice device)
    {
        var (game, title, button) = Reach(play, device);
        using var _ = game;
        // Taps run on through the play itself, so the page opens in the middle of them, perhaps
        // with a key still down.
        for (var frame = 0; !game.Shows(title); frame++)
        {
            Assert.True(frame < 90 * Clock.FramesPerSecond, "The page never opened.");
            Tap(game, button, frame);
        }

        var greyed = true;
        // Starts at 1, a frame that lets go, which releases whatever the loop above left pressed.
        // The press changes with each cycle: frames 3 to 5 use the second pair, 6 to 8 the third,
        // 9 to 11 the first again. Press and release share a cycle, so the key let go is the one
        // that went down.
        for (var frame = 1; frame < Clock.FramesPerSecond; frame++)
        {
            Tap(game, button, frame, press: frame / FramesBetweenTaps % Presses.Length);
            Assert.True(game.Shows(title) && !game.Game.GameManager.Transitioning, $"Turned in frame {frame}.");
            // Gathered over the frames and asserted after the loop, so that a turned page is
            // reported first, with its frame.
            greyed &= IsGreyed(game, button);
        }
        Assert.True(greyed, "The button was not in sight, disabled, for all of the first second.");
        // Idle frames that carry the page past its first second, so the tap after them is a fresh
        // press.
        game.Step(FramesBetweenTaps);
        Tap(game, button, frame: 0);
        Tap(game, button, frame: 1);

        // The page may be gone already or only on its way out; either counts as turned.
        Assert.True(!game.Shows(title) || game.Game.GameManager.Transitioning);
    }

    /// <summary>
    /// Returns the journey with the play under way, a text that only has to appear once the page
    /// opens, and the label of the button that turns it. The caller owns the journey and disposes
    /// it.
    /// </summary>
    private static (Journey Game, string Title, string Button) Reach(string play, MenuDevice device)
    {
        switch (play)
        {
            case "the lost tutorial fight":
            {
                var game = new Journey { Device = device };
                game.StartTutorial();
                game.Game.Stats.StickMode = StickModes.SingleStickLeft;
                game.StartFight();
                return (game, "A short trip", "Continue");
            }
            case "the last chance won":
            {
                var rig = new FightRig().Open("LastChanceTemplate");
                rig.Journey.Device = device;
                rig.Start();
                return (rig.Journey, "Carried in", "Continue");
            }
            case "the lost octopus fight":
            {
                var game = RoadRig.OnTheRoad(device);
                game.Game.Stats.CarHealth = 10;
                game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.OctoTemplate());
                game.StartFight();
                return (game, "Not yet", "Crawl");
            }
            case "a hostage saved":
            {
                var game = EncounterRig.Open("Hostage");
                game.Device = device;
                game.ShootAt(eHitArea.Head);
                return (game, "You saved Dev.", "Done");
            }
            // Takes "a heal", and any other name too, so a misspelt case would run as a heal. A
            // companion is passed out before the encounter opens, to give it somebody to heal.
            default:
            {
                var game = EncounterRig.Open("Heal", run => run.Stats.players[1].condition = eCondition.PassedOut);
                game.Device = device;
                return (game, "recovered", "Done");
            }
        }
    }

    /// <summary>
    /// Judged by the label's text colour. A button that is hidden, off the screen or absent counts
    /// as not greyed, so the caller's check also proves that it was in sight.
    /// </summary>
    private static bool IsGreyed(Journey game, string button) =>
        game
            .World.Running<Label>()
            .Any(label =>
                label is { Hidden: false, IsOnScreen: true }
                && label.PlainText == button
                && label.Color == Skins.Button.DisabledText
            );

    /// <summary>
    /// A key, a pad's button or a click on the page's button where it is drawn, held in every third frame and let go
    /// in the next. Takes one frame.
    /// </summary>
    private static void Tap(Journey game, string button, int frame, int press = 0)
    {
        var down = frame % FramesBetweenTaps == 0;
        if (down || frame % FramesBetweenTaps == 1)
        {
            if (game.Device == MenuDevice.Keys)
                game.Feed.Key(Presses[press].Key, down);
            else if (game.Device == MenuDevice.Pad)
                game.Feed.PadButton(0, Presses[press].Button, down);
            else
                Click(game, button, down);
        }
        game.Step();
    }

    /// <summary>
    /// The pointer moves only on the press, and only if the label is found; before the page opens,
    /// the click lands wherever the pointer is. The release comes at the place of the press.
    /// </summary>
    private static void Click(Journey game, string button, bool down)
    {
        if (down && game.World.Running<Label>().FirstOrDefault(label => label.PlainText == button) is { } shown)
            game.Feed.MouseMove(game.World.MainCamera.WorldToScreen(shown.Bounds.Center));
        game.Feed.MouseButton(MouseButton.Left, down);
    }
}
