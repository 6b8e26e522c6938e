/*
 * Plays runs to their end through the headless Journey and checks what they leave behind: scores,
 * a grave, tombstones, achievements, cars and the credits. Ended is the shortcut to that point: it
 * begins a run, lets a callback edit its Stats, calls GameOver and waits for the scene, after
 * which a test clicks through the tally and the messages. Win is the edit that makes the end a
 * victory, and killing the leader makes it a death. Handheld replaces the platform where the
 * on-screen keyboard and submitted scores matter.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Frontend.CreditsRoad;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Persistence;
using Quobble.Game.Platform;
using Quobble.Game.Platform.Scores;
using Quobble.Game.Travel;
using Quobble.Headless;
using static Quobble.Game.Core.EAchievementNames;

namespace Quobble.Tests.Journeys;

public sealed class EndOfRunJourneys
{
    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    public void ADeadLeaderLeavesAScoreAnEmptySlotAndAGraveThatTheNextRunFinds(MenuDevice device)
    {
        // The first run must have its score and grave written before the crash, since the second
        // game learns of them only from what was saved.
        using var first = new Journey { Device = device };
        first.StartCampaign(leader: "Ann");
        first.Game.Stats.GiveCarUpgrade(first.Game.Stats.GetCarUpgrade(CarParts.FogLights)!);
        first.Game.Stats.distance = 30;
        first.Game.Stats.Leader.Kill();
        // A tilde separates the fields of a saved run, so the one typed here has to come back as a
        // hyphen, while the empty second line must survive as a blank line on the stone.
        first.LeaveEpitaph("Back~in five", "", "minutes");
        Assert.Equal(30, first.WatchTally());
        first.Click("Leaderboards");
        Assert.True(first.Shows("Local Normal Top 10") && first.Shows("Ann\n") && first.Shows("30\n0"));
        first.Back();
        first.WaitForControl("Continue");

        using var game = first.Restart(crash: true);
        var stats = game.Game.Stats;
        game.WaitUntilReady();
        Assert.Equal(("New Game", 30), (stats.PreviewSlot(0).Label, stats.NormalScores[0]));
        game.StartCampaign(leader: "Bo");
        game.Click("The Toll Plaza", "Embark");
        game.DriveUntil(() => game.Shows("familiar looking tombstone"));
        game.Click("Yes");
        game.WaitForText("Here lies\nAnn\nBack-in five\n\nminutes");
        Assert.False(game.RobGrave());
        game.WaitForScene("Road");

        // The fog lights were given to the first run only, so finding them on this car shows that
        // the grave handed them over. The grave's distance then drops to 0, so it is spent.
        Assert.True(stats.IsFitted(CarParts.FogLights));
        Assert.Equal((0, 1), (stats.MyGraveDistance, game.Game.CoreStuff.GetAchievementProgress(ACH_DejaVu)));
    }

    [Theory]
    [InlineData(PadButton.South, 3)]
    [InlineData(PadButton.East, 1)]
    public void APadAloneGetsOutOfTheEpitaphsFields(PadButton button, int presses)
    {
        // South needs three presses, as many as the epitaph has lines, and East needs one. Whether
        // Done could be clicked is not checked; what counts is that Next can be reached.
        using var game = Journey.At("end-grave");
        game.Device = MenuDevice.Pad;
        game.Click("Yes");
        for (var press = 0; press < presses; press++)
            game.Press(button);
        game.TryClick("Done");
        game.Click("Next");

        // The stored grave marks each line break with &n&, so this is the heading, the name and
        // three epitaph lines left empty.
        Assert.Equal("Here lies&n&Walt&n&&n&&n&", game.Game.Stats.MyGrave);
    }

    [Fact]
    public void AWinUncoversTombstonesAndRollsTheCreditsAndMoreRunsCanEndAfterIt()
    {
        using var game = Ended(Win);
        var stats = game.Game.Stats;
        game.WatchTally();
        game.Click("Continue");
        Assert.True(game.Shows("You've unlocked 50 additional tombstones."));
        game.Click("Okay");
        var credits = game.WaitFor<Credits>();
        // The credits are played as well as watched, so the wait goes on until a kill has been
        // counted before they are skipped.
        game.WaitUntil(() => credits.killCount > 0, seconds: 120);
        game.SkipCredits();
        Assert.Equal(50, stats.tombstones.Count(found => found));
        Assert.Contains("music/win", game.Heard);

        foreach (var miles in (int[])[400, 600])
        {
            // An Easy run scores half its miles: 400 gives 200 and 600 gives 300. The better run
            // comes second, so the table must sort it above the first.
            game.StartCampaign("Easy");
            stats.distance = miles;
            stats.Leader.Kill();
            Assert.Equal(miles / 2, game.FinishRun());
        }
        Assert.Equal([300, 200, 0], stats.EasyScores[..3]);
        // Both leaders died, yet neither Easy run leaves a grave here.
        Assert.Equal("", stats.MyGrave);
    }

    [Theory]
    [InlineData(30, "You've unlocked 30 additional tombstones.")]
    [InlineData(1, "You've unlocked 1 additional tombstone.")]
    [InlineData(0, null)]
    public void AWinUncoversNoMoreTombstonesThanAreLeft(int left, string? message)
    {
        using var game = Ended(stats =>
        {
            Win(stats);
            // Marks all but the first entries as found: with 30 left, indexes 0 to 29 stay false.
            // Fewer than 50 remain, so the award must stop at the end of the array.
            Array.Fill(stats.tombstones, true, left, stats.tombstones.Length - left);
        });
        var found = game.Game.Stats.tombstones;
        game.WatchTally();
        game.Click("Continue");

        // SingleOrDefault gives null when no text matches, which is the expected message when
        // nothing was left, and throws if the message is shown twice.
        Assert.Equal(message, game.Texts.SingleOrDefault(text => text.Contains("additional")));
        // With nothing to announce, Continue leads straight to the credits; otherwise the message
        // holds them back until it is answered.
        Assert.Equal(message is null, game.Game.GameManager.LastLevel == "Credits");
        Assert.DoesNotContain(false, found);
    }

    [Theory]
    [InlineData(4, 0, true, ACH_TrueSurvivor, ACH_IKnowAGuy, ACH_Marathon)]
    [InlineData(2, 4, false, ACH_TheLoner, ACH_ThereCanBeOnlyOne, ACH_Marathon)]
    public void AWinGrantsWhatTheSurvivorsEarned(int difficulty, int shot, bool cars, params EAchievementNames[] earned)
    {
        using var game = Ended(stats =>
        {
            // The number shot also serves as the Loner value. With 4, every companion after the
            // leader dies, the specially named second member among them, so ACH_IKnowAGuy is
            // expected only in the case that shoots nobody.
            Win(stats);
            (stats.difficulty, stats.Loner, stats.players[1].playerName) = (difficulty, shot, "Mr HALVANE");
            foreach (var member in stats.players.Skip(1).Take(shot))
                member.Kill();
        });
        game.Step();

        var stepped = Enum.GetValues<EAchievementNames>()[..^1]
            .Where(achievement => game.Game.CoreStuff.GetAchievementProgress(achievement) > 0);
        // The comparison is ordered, so the achievements in the test data must be listed in the
        // order of the enum's values.
        Assert.Equal(earned, stepped);
        var unlocked = game.Game.Stats.carUnlocks;
        Assert.Equal((cars, cars), (unlocked[(int)eCar.Hummer], unlocked[(int)eCar.Jaguar]));
    }

    [Fact]
    public void AKeyboardDialogCannotCutTheSaveAndAnEndlessRunIsSubmittedAndStillDescribedOnceErased()
    {
        // Assigned by the prepare callback while Ended builds the Journey, so it is set before
        // anything below reads it.
        Handheld platform = null!;
        using var game = Ended(
            stats =>
            {
                (stats.Endless, stats.distance, stats.Leader.playerName) = (true, 1000, "Ann");
                stats.Leader.Kill();
            },
            prepare: started => started.SetPlatform(platform = new Handheld(started))
        );
        game.Click("Yes", "Line 1");
        var stone = game.Showing<EndTombstone>()!.Node;
        for (var line = 0; line < 3; line++)
        {
            game.Step();
            Assert.True(stone.Y > 0, "The stone stays above the keyboard.");
            // Each answer brings up the keyboard for the next line without another click. The line
            // break is dropped and the tilde becomes a hyphen, so every line is saved as ab-c.
            platform.Answer("a\r\nb~c");
        }
        game.Step();
        Assert.Equal(0, stone.Y);
        game.Click("Done", "Next");
        game.WatchTally();

        Assert.Equal([("EndlessScore", 500)], platform.Submitted);
        Assert.Equal(
            "Ann made it 1000 miles with a score of 500 in endless mode.",
            game.Showing<ScoreScreen>()!.SocialString()
        );
        using var reopened = game.Restart(crash: true);
        reopened.WaitUntilReady();
        var saved = reopened.Game.Stats;
        // An endless run keeps its grave and distance apart from the campaign's, so MyGrave stays
        // empty.
        Assert.Equal(
            ("Here lies&n&Ann&n&ab-c&n&ab-c&n&ab-c", 1000, "", 500),
            (saved.EndlessGrave, saved.EndlessGraveDistance, saved.MyGrave, saved.EndlessHighScores[0])
        );
    }

    private static void Win(Stats stats) => stats.visitedLandmarks.Add((int)eLandmark.SafeHaven);

    /// <summary>
    /// The order matters: the edits need a run already begun, and GameOver must come after them to
    /// judge the run as edited. The prepare callback goes to the Journey itself, for changes needed
    /// before the run begins.
    /// </summary>
    private static Journey Ended(Action<Stats> finish, Action<QuobbleGame>? prepare = null)
    {
        var game = new Journey(prepare: prepare);
        game.WaitUntilReady();
        new FakeStart().Begin(game.Game);
        finish(game.Game.Stats);
        game.Game.GameManager.GameOver();
        game.WaitForScene(SceneNames.GameOver);
        return game;
    }

    private sealed class Handheld(QuobbleGame game) : DesktopPlatform(game)
    {
        public List<(string Board, int Score)> Submitted { get; } = [];
        public Action<string> Answer { get; private set; } = null!;
        public override PlatformCapabilities Capabilities => new() { HasOnScreenKeyboard = true };

        /// <summary>
        /// Returns at once and keeps the callback, so the keyboard counts as open until the test
        /// calls Answer.
        /// </summary>
        public override void ShowKeyboard(
            string title,
            string initialString,
            Action<string> onFinished,
            Action onCanceled
        ) => Answer = onFinished;

        public override IEnumerator<Wait> SubmitScore(
            string leaderboardName,
            int score,
            Action<IPlatformLeaderboardEntry?> onSuccess,
            Action<string> onFailure
        )
        {
            // The body of an iterator runs only when it is stepped, so an entry here proves that
            // the game ran the routine and did not merely call it.
            Submitted.Add((leaderboardName, score));
            yield break;
        }
    }
}
