using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Travel.Endless;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A new endless run, from the car picked after its naming to past its first fork, by a player who has never earned
/// its start: a restart finds the run as its names wrote it, or with its start counted, and never counts it twice.
/// Before the names are accepted the set-up is not written. A run that has not moved reads as a new game, so every
/// restart here finds nothing to go on with, and leaves the run on the disk as it found it. The fork's places are
/// rolled as it is first shown, so one action ends on the fork and the next takes it.
/// </summary>
public sealed partial class EveryFrameRestartJourneys
{
    private static readonly (string Name, Func<Journey, int, bool> Reached) StartCounted = (
        "the start counted",
        (game, _) => game.Game.Stats.SkullInfo.GetSkull(eSkull.Start)!.bEarned
    );

    private static readonly Dictionary<string, Case> EndlessStart = new()
    {
        ["set off on a new endless run, up to its first fork"] = new(NamedEndlessRun, SetOff, StartCounted)
        {
            PlayOn = NothingToGoOnWith(slot: 0),
            EndsAs = AsFound("before", StartCounted.Name, "after"),
        },
        ["take a new endless run's first fork"] = new(AtANewRunsFirstFork, TakeTheFork)
        {
            PlayOn = NothingToGoOnWith(slot: 0),
            EndsAs = AsFound("before", "after"),
        },
    };

    public static TheoryData<string> EndlessStartActions() => [.. EndlessStart.Keys];

    [Theory]
    [MemberData(nameof(EndlessStartActions))]
    public void ARestartAtAnyFrameOfANewEndlessRunCountsItsStartOnce(string name) => Check(name, EndlessStart[name]);

    /// <summary>A fresh player's endless run in the first slot, just named, at the pick of its car.</summary>
    private static Journey NamedEndlessRun()
    {
        var game = new Journey();
        game.WaitFor<TitlePanel>();
        game.NameEndlessRun();
        return game;
    }

    private static Journey AtANewRunsFirstFork()
    {
        var game = NamedEndlessRun();
        SetOff(game);
        return game;
    }

    private static void SetOff(Journey game)
    {
        game.Click("Okay");
        game.WaitForScene(SceneNames.Road);
        game.WaitFor<EndlessChoice>();
    }
}
