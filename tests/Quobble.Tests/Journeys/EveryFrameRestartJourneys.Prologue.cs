using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Persistence;
using Quobble.Headless;
using Quobble.Headless.Saves;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A new campaign's prologue, from the first fight to the first leg, a stretch between two of its written steps at a
/// time: a restart finds the run as its last step wrote it, and never a step that was not written.
/// </summary>
public sealed partial class EveryFrameRestartJourneys
{
    /// <summary>In the order of play, each ending on the screen that the next begins from.</summary>
    private static readonly (
        string Name,
        Action<Journey> Play,
        (string, Func<Journey, int, bool>)[] Moments
    )[] Stretches =
    [
        (
            "the prologue's first fight",
            game =>
            {
                game.Click("Normal", "Okay");
                game.PlayLesson();
                game.WaitForControl("Leader");
            },
            [Step("the first fight won", TutorialStates.DefendWon)]
        ),
        (
            "the prologue's names, car and walk to it",
            game =>
            {
                // The names offered are drawn as the screen opens, again after a restart, so all are typed.
                game.NameParty("Marta", "Ida", "Lena", "Vic", "June");
                game.Click("Find the car", "Okay");
                game.PlayLesson();
                game.WaitForControl("Hit the road");
            },
            [Step("the car picked", TutorialStates.WalkToCar), Step("the car reached", TutorialStates.CarReached)]
        ),
        (
            "the prologue's drive",
            game =>
            {
                game.Click("Hit the road");
                game.DriveUntil(() => game.Game.Stats.TutorialState == TutorialStates.DriveOver);
                game.WaitForControl("Find supplies");
            },
            [Step("the bite drawn", TutorialStates.Bitten), Step("the drive over", TutorialStates.DriveOver)]
        ),
        (
            "the prologue's supplies",
            game =>
            {
                game.Click("Find supplies");
                game.PackSupplies();
                game.WaitForControl("Take the rifle");
            },
            [Step("at the supplies", TutorialStates.Packing), Step("the supplies packed", TutorialStates.Packed)]
        ),
        (
            "the prologue's farewell, on to the first leg",
            game => game.PlayEncounterFrom("Take the rifle"),
            [("the tutorial over", (game, _) => !game.Game.Stats.bTutorial)]
        ),
    ];

    private static readonly Dictionary<string, Case> Prologue = Stretches
        .Select(
            (stretch, index) =>
                (
                    stretch.Name,
                    new Case(() => PlayedUpTo(index), stretch.Play, stretch.Moments)
                    {
                        PlayOn = (game, _) => PlayOnThroughThePrologue(game, index),
                    }
                )
        )
        .ToDictionary();

    public static TheoryData<string> PrologueStretches() => [.. Prologue.Keys];

    [Theory]
    [MemberData(nameof(PrologueStretches))]
    public void ARestartAtAnyFrameOfThePrologueFindsItsLastWrittenStep(string name) =>
        Check(name, Prologue[name], DriveWrites);

    /// <summary>
    /// The drive is written whole at its end, since a restart drives it again from where it set off: the step on the
    /// way writes its state alone, with the run as the drive began.
    /// </summary>
    private static readonly Dictionary<string, RestartWatch.Moment> DriveWrites = new()
    {
        ["the bite drawn"] = (earlier, now) =>
        {
            var run = earlier["before"].Parts["run"].Split('~');
            run[0] = now.Parts["run"].Split('~')[0];
            return earlier["before"].With("run", string.Join('~', run));
        },
    };

    /// <summary>
    /// Goes on from where the slot opened, by the step it was written at, to the end of the stretch: a campaign at its
    /// first step still reads "New Game" and is begun again; one whose car was picked walks to it again; any other
    /// opens on the screen of its stage.
    /// </summary>
    private static void PlayOnThroughThePrologue(Journey game, int last)
    {
        var stats = game.Game.Stats;
        int next;
        if (game.Showing<TitlePanel>() is not null)
        {
            game.OpenSlot(1);
            game.Click("Campaign");
            game.WaitForControl("Normal");
            next = 0;
        }
        else if (!stats.bTutorial)
            next = Stretches.Length;
        else
        {
            next = stats.TutorialState switch
            {
                TutorialStates.DefendWon => 1,
                TutorialStates.WalkToCar or TutorialStates.CarReached => 2,
                TutorialStates.DriveOver => 3,
                TutorialStates.Packed => 4,
                var state => throw game.Failure($"A slot in the prologue opened at state {state}."),
            };
            if (stats.TutorialState == TutorialStates.WalkToCar)
            {
                game.PlayLesson();
                game.WaitForControl("Hit the road");
            }
        }
        // A stretch played again from its start meets the chances that it met.
        foreach (var (_, play, _) in Stretches[next..(last + 1)])
        {
            game.World.Random.Reseed(ActionSeed);
            play(game);
        }
    }

    /// <summary>A written step of the tutorial, from the frame its state is set in.</summary>
    private static (string Name, Func<Journey, int, bool> Reached) Step(string name, int state) =>
        (name, (game, _) => game.Game.Stats.TutorialState == state);

    /// <summary>
    /// A campaign just begun in the first slot, as its first write left it, and played through the stretches before
    /// this one. The table settles what is in memory before each action; in the tutorial only its steps reach the
    /// disk, so that goes as one, holding the run as the last step wrote it.
    /// </summary>
    private static Journey PlayedUpTo(int stretch)
    {
        var game = new Journey();
        game.OpenSlot(1);
        game.Click("Campaign");
        game.WaitForControl("Normal");
        foreach (var (_, play, _) in Stretches[..stretch])
            play(game);
        var stats = game.Game.Stats;
        stats.Market.Save(flush: false);
        stats.SkullInfo.Save(flush: false);
        stats.SaveEndless(flush: false);
        stats.SaveTutorialStep();
        return game;
    }
}
