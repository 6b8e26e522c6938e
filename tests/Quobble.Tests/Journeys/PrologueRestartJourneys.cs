using Quobble.Game;
using Quobble.Game.Combat;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Headless;
using Quobble.Headless.Saves;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A new campaign is on the disk from its first fight on, written at each step of its tutorial that saves, and a
/// restart there, by a crash or by closing the window, opens the slot at the start of that step's stage.
/// </summary>
public sealed class PrologueRestartJourneys
{
    private const string Leader = "Marta";

    [Fact]
    public void ARestartAtEachSavedStepOfThePrologueGoesOnFromItsStage()
    {
        using var game = new Journey();
        List<string> problems = [];
        game.StartTutorial();

        game.PlayLesson();
        game.WaitForControl("Leader");
        RestartsAt(game, "the first fight won", TutorialStates.DefendWon, "Leader", problems);

        game.NameParty(Leader);
        game.Click("Find the car", "Okay");
        game.WaitUntil(() => game.World.Find<LevelManager>() is not null);
        RestartsAt(game, "the car picked", TutorialStates.WalkToCar, null, problems);

        game.PlayLesson();
        game.WaitForControl("Hit the road");
        RestartsAt(game, "the car reached", TutorialStates.CarReached, "Hit the road", problems);

        game.Click("Hit the road");
        game.DriveUntil(() => game.Game.Stats.TutorialState == TutorialStates.Bitten);
        RestartsAt(game, "the bite drawn", TutorialStates.CarReached, "Hit the road", problems);

        game.DriveUntil(() => game.Game.Stats.TutorialState == TutorialStates.DriveOver);
        game.WaitForControl("Find supplies");
        RestartsAt(game, "the drive over", TutorialStates.DriveOver, "Find supplies", problems);

        game.Click("Find supplies");
        game.WaitForControl("More Fuel");
        RestartsAt(game, "at the supplies", TutorialStates.DriveOver, "Find supplies", problems);

        game.PackSupplies();
        game.WaitForControl("Take the rifle");
        RestartsAt(game, "the supplies packed", TutorialStates.Packed, "Take the rifle", problems);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void ALostFirstFightLeavesTheSlotEmptyForARestart()
    {
        using var game = new Journey();
        game.StartTutorial();
        game.WaitForText("A short trip", seconds: 60);
        game.LeaveResults();
        game.WaitForControl("Play");

        using var reopened = game.Restart(crash: true);
        reopened.WaitUntilReady();
        Assert.Equal(SaveSlotInstance.NEW_GAME, reopened.Game.Stats.PreviewSlot(0).Label);
        reopened.OpenSlot(1);
        reopened.WaitForControl("Campaign");
    }

    /// <summary>
    /// Opens the folder as a crash leaves it and as a close leaves it, each in a game of its own, and notes where the
    /// slot does not lead to <paramref name="control"/> (or, without one, back into the fight) at the state the stage
    /// begins with.
    /// </summary>
    private static void RestartsAt(Journey game, string step, int resumed, string? control, List<string> problems)
    {
        var files = game.Game.SaveSystem.Files;
        files.WaitForWrites();
        var crashed = FolderSnapshot.Of(game.Host.DataFolder);
        game.Game.Close();
        var closed = FolderSnapshot.Of(game.Host.DataFolder);
        if (closed.Digest != crashed.Digest)
            problems.Add($"{step}: closing wrote what a crash would not");
        var (live, written) = (game.Game.Stats, game.Game.Stats.TutorialState);

        var folder = Directory.CreateTempSubdirectory("quobble-").FullName;
        crashed.WriteTo(folder);
        using var reopened = Journey.On(folder, game.Host.Seed + 1, game.Host.Now.AddMinutes(1));
        reopened.WaitUntilReady();
        var slot = reopened.Game.Stats.PreviewSlot(live.currentSaveSlot);
        if (!slot.HasRun || !slot.bTutorial || slot.TutorialState != written)
        {
            problems.Add($"{step}: the slot holds no run at state {written} (\"{slot.Label}\")");
            return;
        }
        reopened.OpenSlot(live.currentSaveSlot + 1);
        if (control is null)
            reopened.WaitUntil(() => reopened.World.Find<LevelManager>() is { IsRunning: true });
        else
            reopened.WaitForControl(control);
        var run = reopened.Game.Stats;
        if (run.TutorialState != resumed)
            problems.Add($"{step}: resumed at state {run.TutorialState}, not {resumed}");
        if (written != TutorialStates.DefendWon && run.Leader.playerName != Leader)
            problems.Add($"{step}: the leader is called \"{run.Leader.playerName}\"");
        if (resumed == TutorialStates.CarReached && run.players[1] is not { health: 100, infected: false })
            problems.Add($"{step}: Gorsetts is not mended");
    }
}
