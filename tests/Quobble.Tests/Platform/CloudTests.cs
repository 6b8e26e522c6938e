/*
 * Runs simulated devices against one in-memory cloud to check how saves are merged, when a player
 * is asked to choose between two runs, and what happens when the cloud is slow or unreachable.
 * Devices made from the same cloud see each other's saves when they start, resume or open a slot,
 * so the order of starts, restarts and plays decides what each one knows. The Stalled and Offline
 * switches must be set before the step that contacts the cloud. Merge and conflict rules are also
 * tested directly on small save tables.
 */
using Quobble.Engine.Input;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Platform.Cloud;
using Quobble.Headless;
using Quobble.Tests.Persistence;

namespace Quobble.Tests.Platform;

public sealed class CloudTests
{
    /// <summary>
    /// One second apart, the smallest step these stamps can show, so a newer save is told from an
    /// equally old one.
    /// </summary>
    private const string Early = "06/01/2030 12:00:00";
    private const string Late = "06/01/2030 12:00:01";

    private readonly MemoryCloud cloud = new();

    [Fact]
    public void TwoDevicesMergeTheirProgressAndLaterSavesDoNotUndoIt()
    {
        // Both devices start before either earns something, so neither knows of the other's
        // progress and the restarts have something to merge.
        using var home = cloud.NewDevice().Started();
        using var away = cloud.NewDevice().Started();
        Earn(home, "Ann", which: 1, EAchievementNames.ACH_Medic);
        Earn(away, "Bo", which: 2, EAchievementNames.ACH_Zombicide);

        // This device starts before Cy's score exists, so it holds an older state that must not
        // undo Cy's progress when it restarts.
        using var homeLater = home.Restart().Started();
        using var awayLater = away.Restart().Started();
        Earn(awayLater, "Cy", which: 3, EAchievementNames.ACH_Zombicide);
        using var awayLast = awayLater.Restart().Started();
        using var homeLast = homeLater.Restart().Started();

        foreach (var game in new[] { homeLast.Game, awayLast.Game })
        {
            Assert.Equal([false, true, true, true], game.Stats.carUnlocks[..4]);
            Assert.Equal(["Cy", "Bo", "Ann", " "], game.Stats.EasyNames[..4]);
            Assert.Equal(3, game.Stats.SkullInfo.GetSkullCount());
            Assert.Equal(1, game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Medic));
            // The two steps were made one after the other on the away device. Merging the same
            // progress again must not add to them.
            Assert.Equal(2, game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Zombicide));
        }
    }

    [Fact]
    public void MergedScoresAreTheTenBestWithoutDoubles()
    {
        // Builds scores from 1 to 7 and from 5 to 11 under one name. The shared 5, 6 and 7 count
        // once, which leaves eleven, and the lowest drops out.
        SaveTable Scores(int from, int count) =>
            new()
            {
                ["EasyNames"] = string.Concat(Enumerable.Repeat("A~", count)),
                ["EasyScores"] = string.Concat(Enumerable.Range(from, count).Select(score => $"{score}~")),
            };

        var merged = CloudMerge.MergeGlobalData(Scores(1, 7), Scores(5, 7));

        Assert.Equal("11~10~9~8~7~6~5~4~3~2~", merged["EasyScores"]);
        // The merged table holds every global key, even though the inputs had only two.
        Assert.Equal(CloudTables.GetGlobalDataKeys().Order(), merged.Keys.Order());
    }

    /// <summary>
    /// The seven flags mark earned skulls, and the numbers before them belong in order to the
    /// skulls not yet earned. In the second row the left side has earned the first two, so its
    /// 1,0,0,0,2 belongs to the third skull onwards and meets the 24,2,1 of the right side, not its
    /// 0,499. The larger number wins for each skull, flags from both sides are joined, and unused
    /// places are filled with 0. An empty side leaves the other unchanged.
    /// </summary>
    [Theory]
    [InlineData("1,9,3,0,0,0000000", "2,4,3,0,7,0000000", "2,9,3,0,7,0000000")]
    [InlineData("1,0,0,0,2,1100000", "0,499,24,2,1,0000000", "24,2,1,0,2,1100000")]
    [InlineData("5,6,0,0,0,1110011", "1,8,0,0,0,1101011", "8,0,0,0,0,1111011")]
    [InlineData("1,2,3,4,5,0100000", "", "1,2,3,4,5,0100000")]
    [InlineData("", "1,2,3,4,5,0100000", "1,2,3,4,5,0100000")]
    public void MergedProgressStaysWithItsSkull(string here, string there, string merged) =>
        Assert.Equal(
            merged,
            CloudMerge.MergeGlobalData(new() { ["SkullInfo"] = here }, new() { ["SkullInfo"] = there })["SkullInfo"]
        );

    /// <summary>
    /// A missing stamp on the cloud's run counts as newer, while an equal stamp does not. The last
    /// three rows are newer and different, yet raise no conflict: one leaves Ann at 0, one turns a
    /// False into True, and one puts a word where a number stood.
    /// </summary>
    [Theory]
    [InlineData(Late, "Ann~91", "Ann~50", true)]
    [InlineData(null, "Ann~91", "Ann~50", true)]
    [InlineData(Early, "Ann~91", "Ann~50", false)]
    [InlineData(Late, "Ann~91", "Ann~91", false)]
    [InlineData(Late, "Ann~91", "Ann~0", false)]
    [InlineData(Late, "100~False", "100~True", false)]
    [InlineData(Late, "~1234~", "~far~", false)]
    public void OnlyANewerDifferentLiveRunIsAConflict(string? stamp, string part, string replacement, bool conflict)
    {
        using var game = new Journey();
        var local = new SaveTable { ["StatsString0"] = SampleRuns.FullRun, ["TimeStamp0"] = Early };
        // Replace returns the text unchanged when the part is not found, and a row expecting no
        // conflict would then pass without testing its case. Keep the parts in step with FullRun.
        var remote = new SaveTable { ["StatsString0"] = SampleRuns.FullRun.Replace(part, replacement) };
        if (stamp is not null)
            remote["TimeStamp0"] = stamp;

        Assert.Equal(conflict, new SlotConflicts(game.Game.Stats).TestForSaveConflictPrompt(0, local, remote));
    }

    [Theory]
    [InlineData("Use Local", "Ann", "Ann's offers")]
    [InlineData("Use Cloud", "Bo", "")]
    public void AConflictFoundOnResumingIsSettledEitherWay(string choice, string leader, string offers)
    {
        using var home = OnTheRoad("Ann");
        // These offers belong to Ann's run, so they must stay with it and be emptied when Bo's run
        // takes the slot.
        home.Game.SaveSystem.SetString("TravelEndless0", "Ann's offers");
        using var away = cloud.NewDevice().Started();
        // Puts the clock ahead so that Bo's run is stamped later than Ann's; without that there
        // would be no prompt.
        away.Host.Now += TimeSpan.FromHours(1);
        away.Game.Stats.Begin(0, "Bo", miles: 900);

        ComeBack(home);
        home.WaitForText("900 miles");
        Assert.True(home.Shows("Ann\nCampaign Mode"));
        Assert.Empty(home.OverflowingTexts);
        home.Click(choice);
        home.WaitUntil(() => home.Game.GameManager.LoadedLevel == "Road");

        Assert.Equal(leader, home.Game.Stats.Leader.playerName);
        Assert.Equal(offers, home.Game.SaveSystem.GetString("TravelEndless0"));
        // Resuming had paused the game, and settling the conflict must set time going again.
        Assert.Equal(1, home.World.Clock.TimeScale);
        Assert.Contains($"~{leader}~", cloud.Slots[0]);
    }

    [Fact]
    public void AnEmptySlotOffersTheCloudsRunBesideANewGame()
    {
        using var away = cloud.NewDevice().Started();
        away.Game.Stats.Begin(0, "Bo", miles: 900);
        using var home = cloud.NewDevice();
        home.Device = MenuDevice.Pad;

        // The menu counts slots from 1 and Stats from 0, so this is the slot in which Bo's run
        // began.
        home.OpenSlot(1);
        // With no local run this leads to the new game choices. Backing out must leave the cloud's
        // run on offer.
        home.Click("Use Local");
        home.WaitForText("Endless");
        home.Back();
        home.Click("Slot 1", "Use Cloud");

        home.WaitUntil(() => home.Game.GameManager.LoadedLevel == "Road");
        Assert.Equal("Bo", home.Game.Stats.Leader.playerName);
    }

    [Fact]
    public void SavingAnOptionLeavesARunPlayedElsewhereInTheCloud()
    {
        using var home = cloud.NewDevice().Started();
        home.Game.Stats.Begin(0, "Ann");
        // Restarted before Bo plays, so this device still holds Ann's run for the slot and could
        // overwrite Bo's if saving an option pushed the slot as well.
        using var homeLater = home.Restart().Started();
        using var away = cloud.NewDevice().Started();
        away.Host.Now += TimeSpan.FromHours(1);
        away.Game.Stats.Begin(0, "Bo", miles: 900);

        homeLater.Game.Stats.SaveSocial(true);
        homeLater.OpenSlot(1);

        homeLater.WaitForText("900 miles");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightPausesItselfOnResumingAndGoesOnOrGivesWayToTheCloudsRun(bool playedElsewhere)
    {
        using var game = OnTheRoad("Ann");
        game.Game.Stats.ammo = 50;
        game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.DefendTemplate());
        var fight = game.StartFight();
        game.Wait(1);
        using var away = cloud.NewDevice().Started();
        away.Host.Now += TimeSpan.FromHours(1);
        if (playedElsewhere)
            away.Game.Stats.Begin(0, "Bo", miles: 900);

        ComeBack(game);
        Assert.False(fight.Node.Active);
        // The panel goes once the cloud check is over; only then is there a choice to click.
        game.WaitUntil(() => game.Showing<ResumePanel>() is null);

        if (playedElsewhere)
        {
            game.Click("Use Cloud");
            game.DriveUntil(() => game.Game.GameManager.LoadedLevel == "Road" && !game.Game.GameManager.Transitioning);
            Assert.Equal("Bo", game.Game.Stats.Leader.playerName);
            Assert.True(fight.IsDestroyed);
        }
        else
        {
            game.Click("Resume");
            game.PlayFight();
            game.LeaveResults();
            game.WaitForScene("Road");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ResumingWaitsForTheCloudOrASkipAndLeavesTheRoadPaused(bool skip)
    {
        using var game = OnTheRoad("Ann");
        // Set before coming back, since resuming is what starts the sync.
        cloud.Stalled = true;
        ComeBack(game);
        game.Wait(1);
        Assert.True(game.Shows("Syncing Cloud Save"));

        if (skip)
            game.Click("Skip");
        else
            cloud.Release();

        game.WaitUntil(() => game.Showing<ResumePanel>() is null);
        // Whether the sync ended or was skipped, the player must still resume by hand, so time
        // stays at 0.
        Assert.True(game.Game.GameManager.Paused);
        Assert.Equal((0, "Road"), (game.World.Clock.TimeScale, game.Game.GameManager.LoadedLevel));
    }

    [Fact]
    public void AStoppedSlotCheckCompletesOnceAndSparesTheNext()
    {
        using var game = cloud.NewDevice().Started();
        List<int> completed = [];
        cloud.Stalled = true;

        // Both checks are opened while the cloud is silent, so neither can complete before the
        // stop.
        game.Game.CoreStuff.cloudSync.OpenSlot(0, (_, _, _) => completed.Add(0));
        game.Game.CoreStuff.cloudSync.OpenSlot(1, (_, _, _) => completed.Add(1));
        game.Step(3);
        game.Game.Platform.ForceStopCloudPull();
        game.Game.Platform.ForceStopCloudPull();
        Assert.Equal([0, 1], completed);

        // The answers held back arrive now, after the stop, and must not call the callbacks a
        // second time.
        cloud.Release();
        game.Step(3);
        Assert.Equal([0, 1], completed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingIsPushedWhileSwitchedOffOrAfterAFailedPull(bool switchedOff)
    {
        using var game = cloud.NewDevice().Started();
        game.Game.Stats.IgnoreCloudSave = switchedOff;
        // The restarted game reads the switch from its save, so it has to be written before the
        // restart.
        game.Game.Stats.SaveCloudSaves(flush: true);
        cloud.Slots.Clear();
        // In the other case the restart's pull fails. The cloud is back right after it, so an
        // empty cloud then means that nothing was pushed, not that it was out of reach.
        cloud.Offline = !switchedOff;

        using var again = game.Restart().Started();
        cloud.Offline = false;
        if (switchedOff)
        {
            again.Game.Stats.Begin(0, "Ann");
            again.Game.CoreStuff.PushCloudSaveSlot(0);
        }
        again.Step(3);

        Assert.Empty(cloud.Slots);
    }

    [Fact]
    public void ASilentCloudCanBeSkippedAtStartUpButNotAtOnce()
    {
        cloud.Stalled = true;
        using var game = cloud.NewDevice();
        // The offer to skip comes between 14 and 16 seconds after the start.
        game.Wait(14);
        Assert.True(game.Shows("Loading"));

        game.WaitForText("Syncing Cloud Save", seconds: 2);
        // Pressed as soon as the text shows, this must be ignored; the same press a second later
        // is accepted.
        game.Press(PadButton.South);
        game.Wait(1);
        Assert.False(game.Game.CoreStuff.GameReady);

        game.Press(PadButton.South);
        game.WaitUntil(() => game.Game.IsReady, seconds: 1);
    }

    /// <summary>
    /// The number picks the car and the skull and, times 100, the score. Give each call in a test
    /// its own, or the merged results cannot be told apart.
    /// </summary>
    private static void Earn(Journey game, string name, int which, EAchievementNames achievement)
    {
        var stats = game.Game.Stats;
        stats.CarTypeInfo.UnlockCar((eCar)which);
        stats.SkullInfo.List[which].bEarned = true;
        stats.SkullInfo.Save(false);
        game.Game.CoreStuff.IncrementAchievement(achievement);
        stats.NewHighScore(name, which * 100, stats.EasyNames, stats.EasyScores);
    }

    /// <summary>
    /// Returns before the cloud check that resuming starts has settled, so callers wait for its
    /// outcome themselves.
    /// </summary>
    private static void ComeBack(Journey game)
    {
        game.Game.SetMinimized(true);
        game.Game.SetMinimized(false);
    }

    /// <summary>
    /// Also waits for the transition to end, as the level's name alone does not show that the road
    /// is ready. The caller disposes of the game.
    /// </summary>
    private Journey OnTheRoad(string leader)
    {
        var game = cloud.NewDevice();
        game.WaitUntilReady();
        game.Game.Stats.Begin(0, leader);
        game.Game.Stats.ResumeRun();
        game.WaitUntil(() => game.Game.GameManager is { LoadedLevel: "Road", Transitioning: false });
        return game;
    }
}
