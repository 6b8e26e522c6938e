/*
 * Checks that a run's saved text is read into and written from the right fields, and that old,
 * short, damaged or foreign-culture texts still behave. Most tests place a text from SampleRuns in
 * the save file through Finding, start the game and Open a slot, which sets CurrentSaveSlot and
 * then loads it. WriteInto goes the other way and returns the two texts that a slot stores. To
 * prove that something reached the disk, a test restarts the game on what the last one left there.
 * Each test disposes its own Journey, and the restarted one as well.
 */
using System.Globalization;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Headless;
using static Quobble.Tests.Persistence.SampleRuns;

namespace Quobble.Tests.Persistence;

public sealed class RunSaveTests
{
    /// <summary>
    /// The expected values are those of FullRun and FullEndless, where neighbouring fields differ,
    /// so a reader that slips by one place fails here. A field added to the run needs a value in
    /// FullRun and an assertion in this test.
    /// </summary>
    [Fact]
    public void EveryFieldIsReadFromItsPlace()
    {
        using var game = WithFullRun();
        var s = game.Game.Stats;

        Assert.Equal((100, false, "Stored"), (s.TutorialState, s.bTutorial, s.StoredTutorialPlayerName));
        // The party's fields are not all together: name, health, condition, sickness, term and
        // infection come in one group of six for each of the five members, while the radiation
        // values 11 to 15 stand much later. Checking the last member covers the end of both
        // stretches.
        var ed = s.players[4];
        Assert.Equal(
            ("Ed", 55, eCondition.Sick, "mumps", 9, true, 15),
            (ed.playerName, ed.health, ed.condition, ed.sickness, ed.sicknessTerm, ed.infected, ed.radiation)
        );
        Assert.Equal(
            [12.75f, 21, 22, 23, 24, 25, 26, 27, 28],
            [s.fuel, s.scrap, s.food, s.medkit, s.muffler, s.battery, s.tire, s.ammo, s.money]
        );
        Assert.Equal(
            (ePace.Fast, eRation.Small, eWeather.Heat, eLocationState.Arrived, eCar.MadMax, eSkin.TheStranger),
            (s.pace, s.rations, s.weather, s.LocationState, s.carType, s.skinType)
        );
        Assert.Equal(
            [1234, 17, 3, 64, 6, 310, 44, 9, 2, 1, 4],
            [
                s.distance,
                s.time,
                s.difficulty,
                s.carHealth,
                s.weatherTime,
                s.timeTaken,
                s.currentStretchMiles,
                s.currentDestination,
                s.LemonCar,
                s.Loner,
                s.Fords,
            ]
        );
        // FullRun holds five groups of four fields for car parts, and the one with empty texts
        // must load as null, not as a part without a name.
        Assert.Equal(("Toolchest", 18, null), (s.backCarPart!.name, s.backCarPart.frame, s.bottomCarPart));
        Assert.Equal([0, 1, 5], s.visitedLandmarks);
        Assert.Equal(("ScavengeTemplate", "Flo"), (s.CurrentCombat, s.LostPartyMember));
        // The target takes fields 105 and 106, counted from zero, which are 2 and 3 in FullRun:
        // seat 2, with three cans left.
        Assert.Equal(SavedTarget.AtSeat(2, cansLeft: 3), s.CurrentCombatTarget);
        // The part that waits to be fitted is saved with the run but lives on the GameManager, so
        // loading has to fill both objects.
        var waiting = game.Game.GameManager.tempCarUpgrade;
        Assert.Equal((eCarSlot.Top, "Skylight", 12), (waiting?.slot, waiting?.name, waiting?.frame));
        Assert.True(s.CombatTraining.CheckCombatTechOn("Faster Reload"));
        // The stored news has a backslash and an n where the line breaks, and a doubled backslash
        // before "slash". Reading turns them back into a line break and a single backslash.
        Assert.Equal(
            ("Overrun\nIn a back\\slash", 5, eTimeChange.Trade, 38),
            (s.CrossingNews, s.OwedHours, s.OwedHourKind, s.UncountedMiles)
        );
        Assert.Equal([EAchievementNames.ACH_Fording, eSkull.Horde_Sneak], s.UntoldBanners);
        Assert.Equal([100, 200, -1, -1, -1], s.EndlessDeaths);
        Assert.Equal(
            (true, 1500, 2, 3, 4, 5, "Moth Gulch"),
            (
                s.Endless,
                s.EndlessDistanceToLandmark,
                s.EndlessEnvTime,
                s.EndlessEnvironment,
                s.EndlessBackground,
                s.EndlessMusic,
                s.EndlessLocationName
            )
        );
        // A run with all of its fields leaves this at -1, the value that
        // ARunSavedWithOnlyADistanceIsPutOnTheMainRoad waits for after it resumes a shorter one.
        Assert.Equal(-1, s.UpgradeSaveSlot);
    }

    /// <summary>What a saved fight can be about, in the two numbers that the builds before this one wrote it as.</summary>
    public static TheoryData<SavedTarget, string> Targets =>
        new()
        {
            { SavedTarget.AtSeat(3), "3~0" },
            { SavedTarget.AtSeat(1, cansLeft: 3), "1~3" },
            { SavedTarget.BanditKing, "-1~0" },
            { SavedTarget.AfterSacrifice(made: true, cansLeft: 3), "-2~3" },
            { SavedTarget.AfterSacrifice(made: false, cansLeft: 5), "-3~5" },
        };

    /// <summary>
    /// Negative first numbers stand for targets that are no seat, so the pair alone must tell them
    /// apart: -2~3 is a sacrifice made with three cans left, -3~5 one not made with five left.
    /// </summary>
    [Theory]
    [MemberData(nameof(Targets))]
    public void WhatAFightIsAboutIsWrittenAsBeforeAndReadBack(SavedTarget target, string stored)
    {
        using var game = WithFullRun();
        var stats = game.Game.Stats;
        stats.CurrentCombatTarget = target;
        // Fields 105 and 106 are cut out of the written text, so a field inserted anywhere before
        // them fails this test too.
        var (written, _) = WriteInto(stats, slot: 0);
        Assert.Equal(stored, string.Join('~', written!.Split('~')[105..107]));

        using var again = game.Restart(crash: true).Started();
        again.Game.Stats.Open(0);
        Assert.Equal(target, again.Game.Stats.CurrentCombatTarget);
    }

    /// <summary>A life lost in the finale reaches the disk through the run held since its launch, however short.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    [InlineData(40)]
    public void APartyWrittenThroughAHeldRunIsWrittenInItsPlace(int heldFields)
    {
        using var game = WithFullRun();
        var stats = game.Game.Stats;
        // Each kept field gets its own trailing separator, as in a stored run. Two fields end
        // before the party begins, 20 end in the middle of it, and 40 reach past it.
        var held = string.Concat(FullRun.Split('~')[..heldFields].Select(field => field + "~"));
        // The short text has to be in the store before HoldRun, because what is set after the hold
        // is kept back from the disk.
        stats.Store.SetString("StatsString0", held);
        stats.Store.HoldRun();
        (stats.Leader.health, stats.players[4].playerName) = (12, "Eve");

        stats.SaveParty();

        using var again = game.Restart(crash: true).Started();
        // The leader's name is field 3, so with two held fields the gap before the party has to be
        // filled, or health and names would be read from the wrong places.
        var written = again.Game.Stats.PreviewSlot(0);
        Assert.Equal((100, 12, "Eve"), (written.TutorialState, written.Leader.health, written.players[4].playerName));
        // Fuel is field 33: three fields come first, then five members of six fields each. Only
        // the held text of 40 fields has it, and the others read 0, which shows that SaveParty
        // writes the party and not the rest of the run in memory.
        Assert.Equal(heldFields > 33 ? 12.75f : 0, written.fuel);
    }

    /// <summary>
    /// German writes 12.75 with a comma, and Swedish culture data can use a minus sign other than
    /// the ASCII hyphen, which would touch the -1 values in FullEndless. The culture is put back in
    /// the finally block, since later tests on this thread would otherwise inherit it.
    /// </summary>
    [Fact]
    public void AFullRunWrittenInGermanyIsReadInSwedenFieldForField()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            WrittenInGermanyReadInSweden();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static void WrittenInGermanyReadInSweden()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using var german = WithFullRun();
        // With flush: false the volumes only wait in the store, and they go to the disk with the
        // run that WriteInto saves next.
        german.Game.Stats.SaveVolume(0.25f, 0.5f, 0.75f, flush: false);
        Assert.Equal((FullRun, FullEndless), WriteInto(german.Game.Stats, slot: 2));

        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        using var swedish = german.Restart(crash: true).Started();
        swedish.Game.Stats.Open(2);

        // Writing the loaded run again, into another slot, compares all of its fields at once: a
        // field misread under either culture would come out as different text.
        Assert.Equal((FullRun, FullEndless), WriteInto(swedish.Game.Stats, slot: 3));
        Assert.Equal(0.25f, swedish.Game.AudioManager.musicVolume);
    }

    /// <summary>
    /// OlderRun ends with field 104, the Fords value 4, so the fight's target and the waiting part
    /// are missing altogether, not just empty. Missing fields must give null and must not count as
    /// damage.
    /// </summary>
    [Fact]
    public void ARunWrittenBeforeAPartCouldWaitLoadsWithNoneWaiting()
    {
        using var game = Finding(new() { ["StatsString0"] = OlderRun, ["EndlessProgress0"] = FullEndless });
        var stats = game.Started().Game.Stats;
        stats.Open(0);

        Assert.False(stats.PreviewSlot(0).bLastLoadFailed);
        Assert.Equal((4, null, null), (stats.Fords, stats.CurrentCombatTarget, game.Game.GameManager.tempCarUpgrade));
    }

    /// <summary>
    /// Slot 0 is opened first so that its news, banners, owed hours and miles are in memory.
    /// Opening slot 1, whose text ends before those fields, has to clear them and not leave those
    /// of slot 0 standing.
    /// </summary>
    [Fact]
    public void ARunWrittenBeforeItsNewsCouldWaitHasNothingToTellOrToPass()
    {
        using var game = Finding(new() { ["StatsString0"] = FullRun, ["StatsString1"] = RunBeforeNews });
        var stats = game.Started().Game.Stats;
        stats.Open(0);
        stats.Open(1);

        Assert.False(stats.PreviewSlot(1).bLastLoadFailed);
        Assert.Equal(
            ("", 0, 0, 0),
            (stats.CrossingNews, stats.UntoldBanners.Count, stats.OwedHours, stats.UncountedMiles)
        );
        // The waiting part comes before the cut in RunBeforeNews, so it is still loaded.
        Assert.Equal("Skylight", game.Game.GameManager.tempCarUpgrade?.name);
    }

    /// <summary>
    /// The tilde separates the run's fields and is replaced by a hyphen, and the line break is
    /// dropped. The colon, semicolon and backslash mean something only to the save line, which
    /// escapes them, so they come back unchanged.
    /// </summary>
    [Fact]
    public void ANameFullOfSeparatorsSurvivesARestart()
    {
        using var game = new Journey().Started();
        game.Game.Stats.Begin(0, "A~b : c\n ; d\\");

        using var again = game.Restart(crash: true).Started();
        Assert.Equal("A-b : c ; d\\\nCampaign Mode\nNormal\n120 miles", again.Game.Stats.PreviewSlot(0).Label);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingOfOneRunLeaksIntoANewRunOrAnotherSlot(bool newRun)
    {
        using var game = WithFullRun();
        var (stats, manager) = (game.Game.Stats, game.Game.GameManager);
        stats.Begin(1, "Zed");
        // Without this key slot 1 has no endless text to load, so Endless can become false only if
        // loading clears what slot 0 set.
        stats.Store.DeleteKey("EndlessProgress1");
        stats.Open(0);
        // From here on the test dirties state by hand, beyond what FullRun fills, so that a field
        // left out of the reset shows up below.
        stats.EndlessModifiers.List[0].bOn = true;
        (manager.convGoTo, manager.convResource, manager.convAmount) = ("Done", eResource.Fuel, 3);
        (manager.convPlayer, manager.convCarUpgrade) = (stats.Leader, stats.frontCarPart);
        (manager.AtCity, manager.bSacrifice, manager.bDidSacrifice) = (true, true, true);
        (manager.tempCarUpgrade, stats.Market.JobAmount) = (stats.frontCarPart, 20);

        // The slot is switched first, so both ways out of slot 0 act on slot 1, and the last
        // assertion can demand that slot 0's text is untouched.
        stats.CurrentSaveSlot = 1;
        if (newRun)
            stats.ResetForNewGame();
        else
            stats.Load();

        // Joining the texts checks them in one assertion: the sum is empty only if each part is
        // empty or null.
        Assert.Equal("", stats.CombatTraining.GetSaveString() + stats.EndlessModifiers.GetSaveString());
        Assert.Equal("", stats.CurrentCombat + stats.LostPartyMember + manager.convGoTo);
        Assert.Equal(
            (eResource.Random, 0, null, null),
            (manager.convResource, manager.convAmount, manager.convPlayer, manager.convCarUpgrade)
        );
        Assert.False(stats.Endless || manager.AtCity || manager.bSacrifice || manager.bDidSacrifice);
        Assert.Empty(stats.visitedLandmarks);
        Assert.Equal((null, null, 0), (stats.frontCarPart, manager.tempCarUpgrade, stats.Market.JobAmount));
        Assert.Equal(newRun ? "" : "Zed", stats.Leader.playerName);
        Assert.Equal(FullRun, stats.Store.GetString("StatsString0"));
    }

    /// <summary>A campaign written in its prologue before the party is named says so, rather than leave its line blank.</summary>
    [Theory]
    [InlineData("8~True~~~", "Not yet named\nCampaign Mode\nDifficult\n1234 miles")]
    [InlineData("9~True~Bo~Ann~", "Ann\nCampaign Mode\nDifficult\n1234 miles")]
    [InlineData("100~False~~ ~", "Not yet named\nCampaign Mode\nDifficult\n1234 miles")]
    public void ASlotNamesItsLeaderOrSaysThePartyIsNotYetNamed(string start, string label)
    {
        using var game = new Journey();
        // The start holds the first four fields, up to the leader's name, and the rest is FullRun
        // from the health after "Ann~" on. A name of one space counts as no name.
        var run = start + FullRun[(FullRun.IndexOf("Ann~", StringComparison.Ordinal) + 4)..];

        Assert.Equal(label, new SaveSlotInstance(game.Game.Stats, run, "").Label);
    }

    /// <summary>
    /// The replacement is made in both texts. A run that is over or not begun, with no distance, a
    /// dead leader or no text, shows as "New Game" without being corrupt. A value that cannot be
    /// read or is out of range, such as 6 in place of 3, is corrupt. The row with 1500 spoils only
    /// the endless text, which is enough to refuse the slot.
    /// </summary>
    [Theory]
    [InlineData("", "", "Ann\nEndless Mode\n1234 miles", false)]
    [InlineData("~1234~", "~0~", "New Game", false)]
    [InlineData("~1234~", "~1~", "Ann\nEndless Mode\n1 mile", false)]
    [InlineData("Ann~91", "Ann~0", "New Game", false)]
    [InlineData("100~False", "100~True", "New Game", false)]
    [InlineData(FullRun, "", "New Game", false)]
    [InlineData("Ann~91", "Ann~x", "New Game", true)]
    [InlineData("0,1,5,", "0,x,5,", "New Game", true)]
    [InlineData("~2~1~4~", "~2~1~x~", "New Game", true)]
    [InlineData(",~3~16~", ",~6~16~", "New Game", true)]
    [InlineData("~1500~", "~far~", "New Game", true)]
    public void APreviewPassesOnlyWhatWillLoad(string part, string replacement, string label, bool corrupt)
    {
        using var game = new Journey();
        // string.Replace throws on an empty search text, so the row that changes nothing is let
        // through here.
        string Edited(string text) => part == "" ? text : text.Replace(part, replacement);

        var preview = new SaveSlotInstance(game.Game.Stats, Edited(FullRun), Edited(FullEndless));

        Assert.Equal((label, corrupt), (preview.Label, preview.bLastLoadFailed));
    }

    [Fact]
    public void ARunSavedWithOnlyADistanceIsPutOnTheMainRoad()
    {
        // The first 86 fields end with the 310 of timeTaken, so the stretch, the destination and
        // the visited landmarks are gone and only the distance of 1234 tells where the party is.
        // Blanking the fight's name keeps its field, so the count stays right.
        var old = string.Join('~', FullRun.Replace("ScavengeTemplate", "").Split('~')[..86]) + "~";
        using var game = Finding(new() { ["StatsString0"] = old });
        game.WaitUntilReady();
        var stats = game.Game.Stats;
        stats.Open(0);
        stats.LocationState = eLocationState.NotAtCity;

        stats.ResumeRun();
        game.WaitUntil(() => stats.UpgradeSaveSlot == -1);

        Assert.Equal([0, 1, 2, 3, 4], stats.visitedLandmarks);
        // Landmarks 0 to 4 count as visited, the next one is the destination, and the stretch is
        // what 1234 exceeds landmark 4's location by.
        Assert.Equal((5, 1234 - stats.GetLandmark(4)!.Location), (stats.currentDestination, stats.currentStretchMiles));
    }

    [Fact]
    public void ClosingWritesNothingThatACrashWouldNot()
    {
        using var game = Finding(new() { ["StatsString1"] = FullRun }).Started();
        // Writes still under way from the start must end first, or the bytes read below could
        // change without Close having done anything.
        game.Game.SaveSystem.Files.WaitForWrites();
        var file = Path.Combine(game.Host.DataFolder, "Ostrasave1.txt");
        var before = File.ReadAllBytes(file);
        // Two changes are made and not flushed, an achievement step and an emptied run, so Close
        // has something that it could wrongly write.
        game.Game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        game.Game.SaveSystem.SetString("StatsString1", "");

        game.Game.Close();
        Assert.Equal(before, File.ReadAllBytes(file));
        // The game in memory goes on as it was.
        Assert.True(game.Game.SaveSystem.hashTableChanged);

        using var again = game.Restart().Started();
        Assert.Equal(0, again.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Zombicide));
        Assert.Equal(FullRun, again.Game.SaveSystem.GetString("StatsString1"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsReportedAndRetried()
    {
        using var game = new Journey().Started();
        game.Game.SaveSystem.Files.WaitForWrites();
        // A save goes to the .new path first, so a folder standing there makes opening it fail
        // while file 1 stays as it is.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "Ostrasave1.txt.new"));
        game.ExpectError("opening file for writing failed");
        game.Game.Stats.Begin(0, "Ann");
        game.Game.SaveSystem.Files.WaitForWrites();
        game.Step();
        Assert.StartsWith("IO Failure: Platform.Save opening file for writing failed: ", game.Host.Log.Errors[0]);

        obstacle.Delete();
        // Nothing has changed since the failed save, so this flush writes only because the failure
        // left the change marked as unsaved.
        game.Game.SaveSystem.Flush(saveToCloud: false);
        using var again = game.Restart().Started();
        Assert.True(again.Game.Stats.PreviewSlot(0).IsLive);
    }

    /// <summary>
    /// No frame runs between the flush and Close, so Close itself has to see the write end and
    /// report its failure.
    /// </summary>
    [Fact]
    public void ASaveThatCannotBeWrittenAsTheGameClosesIsStillReported()
    {
        using var game = new Journey().Started();
        game.Game.SaveSystem.Files.WaitForWrites();
        Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "Ostrasave1.txt.new"));
        game.ExpectError("opening file for writing failed");
        game.Game.SaveSystem.SetString("Probe", "changed");
        game.Game.SaveSystem.Flush(saveToCloud: false);

        game.Game.Close();

        Assert.StartsWith("IO Failure: Platform.Save opening file for writing failed: ", game.Host.Log.Errors[0]);
    }

    /// <summary>
    /// Deleting removes the run but leaves the slot's market and modifier entries in the store, so
    /// whatever uses the slot next must not take these keys as a sign of a run.
    /// </summary>
    [Fact]
    public void DeletingASlotLeavesItsMarketAndTheOtherSlots()
    {
        using var game = new Journey().Started();
        var stats = game.Game.Stats;
        stats.Begin(1, "Ann");
        stats.Begin(2, "Bo");
        stats.Store.SetString("MarketSupplyAndValue2", "1,2,");

        stats.DeleteSave(2);

        Assert.Equal((true, false), (stats.PreviewSlot(1).IsLive, stats.PreviewSlot(2).HasRun));
        Assert.True(stats.Store.HasKey("MarketSupplyAndValue2") && stats.Store.HasKey("Modifiers2"));
    }

    private static Journey WithFullRun()
    {
        var game = Finding(new() { ["StatsString0"] = FullRun, ["EndlessProgress0"] = FullEndless });
        game.Started().Game.Stats.Open(0);
        return game;
    }

    /// <summary>
    /// Changes the current slot of the given Stats and leaves it changed. The endless part is saved
    /// first without a flush, so that it goes out together with the run.
    /// </summary>
    private static (string?, string?) WriteInto(Stats stats, int slot)
    {
        stats.CurrentSaveSlot = slot;
        stats.SaveEndless(flush: false);
        stats.Save(true, false);
        return (stats.Store.GetString($"StatsString{slot}"), stats.Store.GetString($"EndlessProgress{slot}"));
    }
}
