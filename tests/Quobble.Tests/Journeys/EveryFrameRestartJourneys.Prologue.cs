using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A new campaign's prologue, from the first fight to the first leg, a stretch between two of its written steps at a
/// time: a restart finds the run as its last step wrote it, and never a step that was not written.
/// </summary>
public sealed partial class EveryFrameRestartJourneys
{
    private static readonly Dictionary<string, Case> Prologue = new()
    {
        ["the prologue's first fight"] = new(
            NewCampaign,
            game =>
            {
                game.Click("Normal", "Okay");
                game.PlayLesson();
                game.WaitForControl("Leader");
            },
            Step("the first fight won", TutorialStates.DefendWon)
        ),
        ["the prologue's names, car and walk to it"] = new(
            () => PrologueUpTo(TutorialStates.DefendWon),
            game =>
            {
                game.NameParty("Marta");
                game.Click("Find the car", "Okay");
                game.PlayLesson();
                game.WaitForControl("Hit the road");
            },
            Step("the car picked", TutorialStates.WalkToCar),
            Step("the car reached", TutorialStates.CarReached)
        ),
        ["the prologue's drive"] = new(
            () => PrologueUpTo(TutorialStates.CarReached),
            game =>
            {
                game.Click("Hit the road");
                game.DriveUntil(() => game.Game.Stats.TutorialState == TutorialStates.DriveOver);
                game.WaitForControl("Find supplies");
            },
            Step("the bite drawn", TutorialStates.Bitten),
            Step("the drive over", TutorialStates.DriveOver)
        ),
        ["the prologue's supplies"] = new(
            () => PrologueUpTo(TutorialStates.DriveOver),
            game =>
            {
                game.Click("Find supplies");
                game.PackSupplies();
                game.WaitForControl("Take the rifle");
            },
            Step("at the supplies", TutorialStates.Packing),
            Step("the supplies packed", TutorialStates.Packed)
        ),
        ["the prologue's farewell, on to the first leg"] = new(
            () => PrologueUpTo(TutorialStates.Packed),
            game =>
            {
                game.Click("Take the rifle");
                game.PlayEncounter();
                game.WaitForScene(SceneNames.Road);
            },
            ("the tutorial over", (game, _) => !game.Game.Stats.bTutorial)
        ),
    };

    public static TheoryData<string> PrologueStretches() => [.. Prologue.Keys];

    [Theory]
    [MemberData(nameof(PrologueStretches))]
    public void ARestartAtAnyFrameOfThePrologueFindsItsLastWrittenStep(string name) => Check(name, Prologue[name]);

    /// <summary>A written step of the tutorial, from the frame its state is set in.</summary>
    private static (string Name, Func<Journey, int, bool> Reached) Step(string name, int state) =>
        (name, (game, _) => game.Game.Stats.TutorialState == state);

    /// <summary>A campaign just begun in the first slot, at the choice of difficulty, as its first write left it.</summary>
    private static Journey NewCampaign()
    {
        var game = new Journey();
        game.OpenSlot(1);
        game.Click("Campaign");
        return WaitedFor(game, "Normal");
    }

    /// <summary>A new campaign played up to the screen that follows the written step.</summary>
    private static Journey PrologueUpTo(int state)
    {
        var game = NewCampaign();
        game.Click("Normal", "Okay");
        game.PlayLesson();
        if (state == TutorialStates.DefendWon)
            return WaitedFor(game, "Leader");
        game.NameParty("Marta");
        game.Click("Find the car", "Okay");
        game.PlayLesson();
        if (state == TutorialStates.CarReached)
            return WaitedFor(game, "Hit the road");
        game.Click("Hit the road");
        game.DriveUntil(() => game.Game.Stats.TutorialState == TutorialStates.DriveOver);
        if (state == TutorialStates.DriveOver)
            return WaitedFor(game, "Find supplies");
        game.Click("Find supplies");
        game.PackSupplies();
        return WaitedFor(game, "Take the rifle");
    }

    /// <summary>
    /// Waits for the screen, and writes what the table settles before each action: in the tutorial only its steps
    /// reach the disk, so this goes as one, holding the run as the last step wrote it.
    /// </summary>
    private static Journey WaitedFor(Journey game, string control)
    {
        game.WaitForControl(control);
        var stats = game.Game.Stats;
        stats.Market.Save(flush: false);
        stats.SkullInfo.Save(flush: false);
        stats.SaveEndless(flush: false);
        stats.SaveTutorialStep();
        return game;
    }
}
