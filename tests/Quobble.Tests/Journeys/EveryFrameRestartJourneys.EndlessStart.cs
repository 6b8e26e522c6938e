using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Travel.Endless;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A new endless run, from the car picked after its naming to past its first fork, by a player who has never earned
/// its start: a restart finds the run as its names wrote it, or with its start counted, and counts the start once.
/// Before the names are accepted the set-up is not written, and the slot reads as a new game.
/// </summary>
public sealed partial class EveryFrameRestartJourneys
{
    /// <summary>
    /// In the order of play. The fork's places are rolled as it is first shown, by the game that shows it, so the
    /// first stretch ends on the fork and the second takes it.
    /// </summary>
    private static readonly (
        string Name,
        Action<Journey> Play,
        (string, Func<Journey, int, bool>)[] Moments
    )[] NewEndlessRun =
    [
        (
            "set off on a new endless run, up to its first fork",
            SetOff,
            [("the start counted", (game, _) => game.Game.Stats.SkullInfo.GetSkull(eSkull.Start)!.bEarned)]
        ),
        ("take a new endless run's first fork", TakeTheFork, []),
    ];

    private static readonly Dictionary<string, Case> EndlessStart = NewEndlessRun
        .Select(
            (stretch, index) =>
                (
                    stretch.Name,
                    new Case(() => EndlessPlayedUpTo(index), stretch.Play, stretch.Moments)
                    {
                        // A slot written at the car's pick goes straight to the road, which shows the fork.
                        PlayOn = index == 0 ? (game, _) => game.WaitFor<EndlessChoice>() : IfNotBegun(stretch.Play),
                    }
                )
        )
        .ToDictionary();

    public static TheoryData<string> EndlessStartStretches() => [.. EndlessStart.Keys];

    [Theory]
    [MemberData(nameof(EndlessStartStretches))]
    public void ARestartAtAnyFrameOfANewEndlessRunCountsItsStartOnce(string name) => Check(name, EndlessStart[name]);

    /// <summary>A fresh player's endless run in the first slot, named, and played through the stretches before this one.</summary>
    private static Journey EndlessPlayedUpTo(int stretch)
    {
        var game = new Journey();
        game.WaitFor<TitlePanel>();
        game.OpenSlot(1);
        game.Click("Endless", "Okay");
        game.Click("Done", "Okay");
        game.NameParty("Marta");
        game.WaitFor<CarPickPanel>();
        foreach (var (_, play, _) in NewEndlessRun[..stretch])
            play(game);
        return game;
    }

    private static void SetOff(Journey game)
    {
        game.Click("Okay");
        game.WaitForScene(SceneNames.Road);
        game.WaitFor<EndlessChoice>();
    }
}
