using Quobble.Engine;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Persistence;
using Quobble.Game.Town;
using Quobble.Game.Travel;
using Quobble.Headless;
using Quobble.Headless.Saves;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A run that ended is never lost: whenever the game is closed or lost after the leader's death, the next start finds
/// the score entered once and the slot free; and the leader's grave laid if its lines were entered, or else the
/// earlier grave as it was.
/// </summary>
public sealed class RunEndRestartJourneys
{
    private const string Leader = "Ann";
    private const string OldGrave = "Here lies&n&Old Tom&n&Drove&n&on&n&empty";
    private const string OldEndlessGrave = "Here lies&n&Old Sue&n&Took&n&the&n&short cut";
    private const int OldGraveMiles = 9000;
    private const string Written = $"Here lies&n&{Leader}&n&Gone&n&&n&fishing";

    /// <summary>Where the leader dies, when the game goes, and what the grave reads afterwards.</summary>
    public static TheoryData<string, string, string, bool> Ends
    {
        get
        {
            (string Where, string When, string Grave)[] ends =
            [
                ("Road", "News", OldGrave),
                ("Road", "Prompt", OldGrave),
                ("Road", "Typing", OldGrave),
                ("Road", "Tally", Written),
                ("Road", "Skipped", OldGrave),
                ("Endless stop", "News", OldEndlessGrave),
                ("Endless stop", "Typing", OldEndlessGrave),
                ("Endless stop", "Tally", Written),
                ("Fight", "Typing", OldGrave),
                ("Fight", "Tally", Written),
                ("Fight", "Skipped", OldGrave),
                ("Endless fight", "Prompt", OldEndlessGrave),
                ("Endless fight", "Typing", OldEndlessGrave),
                ("Endless fight", "Tally", Written),
                ("Endless fight", "Skipped", OldEndlessGrave),
            ];
            var cases = new TheoryData<string, string, string, bool>();
            foreach (var (where, when, grave) in ends)
            {
                cases.Add(where, when, grave, true);
                cases.Add(where, when, grave, false);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void ARunThatEndedKeepsItsScoreAndGraveThroughARestart(string where, string when, string grave, bool crash)
    {
        using var game = Die(where);
        var stats = game.Game.Stats;
        var (slot, endless, miles) = (stats.currentSaveSlot, stats.Endless, stats.distance);
        var score = (int)new Tally(stats).TotalScore;
        Assert.True(score > 0);
        GetThrough(game, when);

        using var reopened = game.Restart(crash);
        reopened.WaitUntilReady();
        var ended = (SaveSlotInstance.NEW_GAME, false, Ended(endless, score, grave, miles));
        Assert.Equal(ended, Slot(reopened, slot, endless));

        // Starting again finishes nothing a second time.
        using var again = reopened.Restart(crash: true);
        again.WaitUntilReady();
        Assert.Equal(ended, Slot(again, slot, endless));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUninterruptedEndEntersTheScoreOnceAndCarvesTheLinesTyped(bool endless)
    {
        using var game = Die(endless ? "Endless fight" : "Fight");
        var stats = game.Game.Stats;
        var (slot, miles) = (stats.currentSaveSlot, stats.distance);
        var score = (int)new Tally(stats).TotalScore;

        Assert.Equal(score, game.FinishRun("Gone", "", "fishing"));
        Assert.Equal(Ended(endless, score, Written, miles), Records(game, endless));
        using var reopened = game.Restart(crash: true);
        reopened.WaitUntilReady();
        Assert.Equal(
            (SaveSlotInstance.NEW_GAME, false, Ended(endless, score, Written, miles)),
            Slot(reopened, slot, endless)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTombstonesThatAWonCampaignUncoversSurviveARestartDuringTheTally(bool crash)
    {
        using var game = Journey.At("end-score-won");
        game.WaitFor<ScoreScreen>();

        using var reopened = game.Restart(crash);
        reopened.WaitUntilReady();
        var kept = reopened.Game.Stats.tombstones.Count(found => found);

        game.Click("Continue");
        game.WaitForText("You've unlocked");
        Assert.Equal(game.Game.Stats.tombstones.Count(found => found), kept);
    }

    /// <summary>
    /// Older versions granted a run's end as its grave or tally began and erased the run only once the tally was told,
    /// so a slot they left there has had everything of its end but its score. Played in such a version, these starved
    /// an infected leader of a campaign on Normal at mile 693 and of an endless run at mile 5100, which earned the last
    /// two skulls, and were left in the tally with "Starved" carved, or on the stone before the question.
    /// </summary>
    [Theory]
    [InlineData("campaign-starved-in-the-tally", true)]
    [InlineData("endless-starved-in-the-tally", false)]
    [InlineData("campaign-starved-at-the-grave-prompt", true)]
    public void AnEndThatAnOlderVersionLeftInItsTallyIsScoredOnceAndGrantsNothingAgain(string left, bool campaign)
    {
        var line = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Journeys", "LeftOverRuns", left + ".txt"));
        var before = new SaveTable();
        SaveLine.Deserialize(line, before);
        var folder = Directory.CreateTempSubdirectory("quobble-").FullName;
        File.WriteAllText(Path.Combine(folder, "Ostrasave1.txt"), line);
        using var game = Journey.On(folder, seed: 1, new DateTime(2030, 6, 1, 12, 5, 0));
        game.WaitUntilReady();
        Assert.False(game.Game.SaveSystem.Notices.Any);

        // The grants, graves and unlocks as that version left them, the slot free, and the score alone in its table.
        string[] kept = [SaveKeys.GRAVE_INFO, SkullInfo.SaveKey, SaveKeys.CARS, SaveKeys.SKINS, "AchievementsOffline"];
        var expected = (string.Join(" | ", kept.Select(key => before[key])), false, "Ann", 0);
        Assert.Equal(expected, Finished(game));
        using var again = game.Restart(crash: true);
        again.WaitUntilReady();
        Assert.Equal(expected, Finished(again));

        (string, bool, string, int) Finished(Journey journey)
        {
            var stats = journey.Game.Stats;
            var table = stats.GetScoreTable(campaign, Difficulties.Normal);
            Assert.True(table.Scores[0] > 0);
            return (
                string.Join(" | ", kept.Select(journey.Game.SaveSystem.GetString)),
                stats.PreviewSlot(1).HasRun,
                table.Names[0],
                table.Scores[1]
            );
        }
    }

    /// <summary>
    /// A run that ended in another slot is finished beside the one in play, whose record stays as it was, changes not
    /// yet written and all; the finished run's score and skulls reach the game all the same.
    /// </summary>
    [Fact]
    public void FinishingARunLeftInAnotherSlotLeavesTheLiveRunAsItWas()
    {
        using var game = Die("Endless stop");
        var stats = game.Game.Stats;
        var (ended, live) = (stats.currentSaveSlot, stats.currentSaveSlot + 1);
        var score = (int)new Tally(stats).TotalScore;
        stats.CurrentSaveSlot = live;
        stats.Leader.health = 60;
        stats.Save(true, true);
        stats.SaveEndless(flush: true);
        stats.food += 7;
        var record = SaveRecord.Of(game.Game);

        Assert.Equal([ended], RunEnd.FinishLeftOver(game.Game));
        string[] run = ["run", "holdings", "endless", "market"];
        var now = SaveRecord.Of(game.Game);
        Assert.Equal(run.Select(part => record.Parts[part]), run.Select(part => now.Parts[part]));
        Assert.Equal((live, false), (stats.currentSaveSlot, stats.PreviewSlot(ended).HasRun));
        Assert.Equal((Leader, score), (stats.EndlessHighNames[0], stats.EndlessHighScores[0]));
    }

    /// <summary>The score alone at the top of its table, and the graves of both kinds of run.</summary>
    private static string Ended(bool endless, int score, string grave, int miles)
    {
        var laid = (grave, grave is OldGrave or OldEndlessGrave ? OldGraveMiles : miles);
        var (campaign, endlessGrave) = endless
            ? ((OldGrave, OldGraveMiles), laid)
            : (laid, (OldEndlessGrave, OldGraveMiles));
        var part = endless || grave == OldGrave ? CarParts.Radio : CarParts.FogLights;
        return $"{Leader} {score}, 0 | {campaign} {part} | {endlessGrave}";
    }

    private static string Records(Journey game, bool endless)
    {
        var stats = game.Game.Stats;
        var table = stats.GetScoreTable(!endless, Difficulties.Normal);
        return $"{table.Names[0]} {table.Scores[0]}, {table.Scores[1]} | "
            + $"{(stats.MyGrave, stats.MyGraveDistance)} {stats.MyCarup} | {(stats.EndlessGrave, stats.EndlessGraveDistance)}";
    }

    private static (string Label, bool HasRun, string Records) Slot(Journey game, int slot, bool endless)
    {
        var preview = game.Game.Stats.PreviewSlot(slot);
        return (preview.Label, preview.HasRun, Records(game, endless));
    }

    /// <summary>Lets the leader die of hunger in an hour on the road or at a stop, or of a lost fight.</summary>
    private static Journey Die(string where)
    {
        var game = where switch
        {
            "Road" => RoadRig.OnTheRoad(stats => Arrange(stats, endless: false)),
            "Endless stop" or "Endless fight" => AtEndlessStop(),
            _ => RoadRig.OnTheRoad(stats => Arrange(stats, endless: false)),
        };
        var stats = game.Game.Stats;
        stats.Leader.health = 1;
        switch (where)
        {
            case "Road":
                Starve(stats);
                game.WaitUntil(() =>
                {
                    // An hour with nothing on the road but hunger.
                    if (game.Road.moveState == eMoveState.Calculate)
                        game.World.Random.Script(0);
                    return !stats.PlayerOneAlive();
                });
                break;
            case "Endless stop":
                Starve(stats);
                // Waiting an hour for strangers to trade with.
                game.Click("Supplies", "Trade", "Keep Waiting");
                game.WaitUntil(() => !stats.PlayerOneAlive());
                break;
            case "Endless fight":
                game.Click("Supplies", "Scavenge", "Yes");
                game.StartFight().GameOver(bPlayerWon: false);
                break;
            default:
                stats.LaunchCombat(stats.CombatTemplate.Named("ScavengeTemplate"));
                game.StartFight().GameOver(bPlayerWon: false);
                break;
        }
        Assert.False(stats.PlayerOneAlive());
        return game;
    }

    /// <summary>With nobody left awake to look after the leader, an hour without food is the end.</summary>
    private static void Starve(Stats stats)
    {
        stats.food = 0;
        foreach (var companion in stats.players[1..])
            companion.Kill();
    }

    private static Journey AtEndlessStop()
    {
        var game = new Journey();
        game.Show(StopShowcases.At("test", stats => StopShowcases.ArriveEndless(stats, city: false, hour: 12)));
        Arrange(game.Game.Stats, endless: true);
        game.Game.Stats.Save(true, true);
        return game;
    }

    private static void Arrange(Stats stats, bool endless)
    {
        if (!endless)
            RoadShowcases.Approach(stats, place: 3, hour: 12, milesOut: 250);
        stats.Leader.playerName = Leader;
        stats.frontCarPart = stats.GetCarUpgrade(CarParts.FogLights);
        (stats.MyGrave, stats.MyGraveDistance, stats.MyCarup) = (OldGrave, OldGraveMiles, CarParts.Radio);
        (stats.EndlessGrave, stats.EndlessGraveDistance) = (OldEndlessGrave, OldGraveMiles);
        stats.SaveGrave(flush: false);
    }

    /// <summary>Plays on from the death up to the moment at which the game goes.</summary>
    private static void GetThrough(Journey game, string when)
    {
        if (when == "News")
        {
            game.WaitForText($"{Leader} has died");
            return;
        }
        game.DriveUntil(() => game.Game.GameManager.bKilled);
        game.WaitFor<EndTombstone>();
        switch (when)
        {
            case "Prompt":
                game.WaitForControl("Yes");
                break;
            case "Typing":
                game.Click("Yes");
                game.Enter("Gone");
                break;
            case "Tally":
                game.LeaveEpitaph("Gone", "", "fishing");
                break;
            case "Skipped":
                game.LeaveEpitaph();
                break;
        }
        if (when is "Tally" or "Skipped")
        {
            game.WaitFor<ScoreScreen>();
            game.Wait(1);
            Assert.False(game.CanClick("Continue"), "The tally is still being counted.");
        }
    }
}
