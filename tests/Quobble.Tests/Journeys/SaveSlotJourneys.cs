/*
 * Drives the title screen and its save slot page through a headless game, checking that runs are
 * kept apart, deleted, reported as corrupt, checked against the cloud and resumed inside the
 * tutorial. Runs reach a slot through the menus or through SaveRun, which writes one directly, and
 * several tests then restart the game to read back what was stored. Slot numbers in code count
 * from 0 while the screen counts from 1, so slot 1 is removed with "Delete 2".
 */
using Quobble.Game.Frontend;
using Quobble.Game.Frontend.Slots;
using Quobble.Game.Frontend.Title;
using Quobble.Headless;
using Quobble.Tests.Platform;

namespace Quobble.Tests.Journeys;

public sealed class SaveSlotJourneys
{
    [Fact]
    public void TwoSlotsPlayedInTurnKeepTheirOwnRunsAndOddNames()
    {
        using var first = new Journey();
        // The tilde is the one character expected to change: the slot page shows A-b, with the
        // colon, semicolon and backslash intact.
        first.StartCampaign("Easy", slot: 1, leader: @"A~b : c ; d\");
        var party = first.Game.Stats.players.Select(member => member.playerName).ToList();
        var fuel = first.Game.Stats.fuel;
        first.Game.GameManager.Transition("Title");
        first.StartCampaign("Suicide", slot: 3, leader: "Zed");

        using var game = first.Restart(crash: true);
        game.Click("Play");
        Assert.True(game.Shows("Zed\nCampaign Mode\nSuicide\n0 miles"));
        game.Click("A-b : c ; d\\\nCampaign Mode\nEasy");
        game.WaitForScene("Road");

        Assert.Equal(party, game.Game.Stats.players.Select(member => member.playerName));
        Assert.Equal((fuel, 1), (game.Game.Stats.fuel, game.Game.Stats.difficulty));
    }

    [Fact]
    public void DeletingASlotAsksFirst()
    {
        using var game = new Journey();
        SaveRun(game, slot: 1);

        game.Click("Play", "Delete 2");
        Assert.True(game.Shows("Are you sure you want to clear save slot 2? Your progress will be deleted."));
        game.Back();
        Assert.True(game.Shows("Campaign Mode"));
        game.Click("Delete 2", "Yes");

        using var reopened = game.Restart(crash: true);
        reopened.Click("Play");
        Assert.False(reopened.Shows("Campaign Mode"));
    }

    [Fact]
    public void CorruptProgressAndSlotsAreReportedOnePopupAtATime()
    {
        using var game = new Journey();
        game.ExpectError("saveslotinstance");
        game.WaitUntilReady();
        // Both errors are pending together and must share one popup: the second waits until Okay
        // dismisses the first, and Play stays out of reach meanwhile.
        game.Game.CoreStuff.achievementSystem.AchievementErrorString = "Achievements lost.";
        game.Game.Stats.SkullInfo.SkullLoadError = "Skulls lost.";
        game.Game.SaveSystem.SetString("StatsString2", "1~nonsense~");

        game.WaitForText("Achievements lost.");
        game.Wait(1);
        Assert.False(game.Shows("Skulls lost.") || game.CanClick("Play"));
        game.Click("Okay");
        game.WaitForText("Skulls lost.");
        game.Click("Okay", "Play");

        Assert.True(game.Shows("We're sorry, the save in slot 3 has been corrupted."));
        Assert.False(game.Game.SaveSystem.HasKey("StatsString2"));
    }

    [Fact]
    public void ACloudCheckThatHangsCanBeSkippedAndCompletesOnce()
    {
        var cloud = new MemoryCloud();
        using var game = cloud.NewDevice();
        game.WaitUntilReady();
        cloud.Stalled = true;

        game.OpenSlot(2);
        game.WaitForText("Checking for\nCloud Save...");
        Assert.False(game.CanClick("Slot 1"));
        game.Click("Skip", "Cancel");
        // The stalled check gets its answer only now, after Skip and Cancel. That late answer must
        // not carry the player on to the campaign choice.
        cloud.Release();
        game.Wait(1);

        Assert.False(game.CanClick("Campaign"));
        Assert.True(game.CanClick("Slot 1"));
    }

    [Fact]
    public void WithCloudSavesSwitchedOffOpeningASlotUploadsNothing()
    {
        var cloud = new MemoryCloud();
        using var game = cloud.NewDevice();
        game.Click("Options", "Cloud saves", "Done");
        SaveRun(game, slot: 0);

        game.OpenSlot(1);
        game.WaitForScene("Road");

        Assert.DoesNotContain(0, cloud.Slots.Keys);
    }

    /// <summary>
    /// Each row gives the step saved and the step resumed at: 11 falls back to 9 and 14 to 13,
    /// while 8, 15 and 100 stay put. Only the row that resumes at 9 expects the companion's
    /// infection to be gone.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "Suicide")]
    [InlineData(8, 8, "Leader")]
    [InlineData(11, 9, "Hit the road")]
    [InlineData(14, 13, "Find supplies")]
    [InlineData(15, 15, "Take the rifle")]
    [InlineData(100, 100, "Suicide")]
    public void ARunSavedInItsTutorialGoesBackToTheStartOfItsStage(int saved, int resumed, string control)
    {
        using var game = new Journey();
        game.Click("Play");
        new FakeStart().Begin(game.Game);
        var stats = game.Game.Stats;
        (stats.bTutorial, stats.TutorialState, stats.players[1].infected) = (true, saved, true);
        stats.Save(flush: false, saveToCloud: false);

        game.WaitFor<SaveSlotPanel>().LoadGame();

        game.WaitForControl(control, seconds: 1);
        Assert.Equal((resumed, resumed != 9), (stats.TutorialState, stats.players[1].infected));
    }

    /// <summary>
    /// Waits for the title, then picks the slot before the run begins so that the save lands there.
    /// The save skips the cloud, so a test that looks for uploads finds none made here.
    /// </summary>
    private static void SaveRun(Journey game, int slot)
    {
        game.WaitFor<TitlePanel>();
        game.Game.Stats.CurrentSaveSlot = slot;
        new FakeStart().Begin(game.Game);
        game.Game.Stats.Save(flush: true, saveToCloud: false);
    }
}
