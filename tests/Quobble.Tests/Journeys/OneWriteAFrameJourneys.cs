using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Endless;
using Quobble.Headless;
using Quobble.Tests.Combat;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A frame ends in one state, so it hands on one line at most to be written: two would let a crash between them leave
/// the first alone, a state that no frame ended in. These are the places whose rules save more than once in a frame.
/// </summary>
public sealed class OneWriteAFrameJourneys
{
    private static readonly Dictionary<string, (Func<Journey> Setup, Action<Journey> Play)> Places = new()
    {
        // Its offers, then its destinations.
        ["an endless fork"] = (() => Journey.At("road-endless"), OnToTheNextFork),
        // The shot spent and the tutorial's end.
        ["the tutorial's farewell"] = (ToTheFarewell, game => game.PlayEncounterFrom("Take the rifle")),
        // The skull and the achievement it earns, then the crossing.
        ["a sneak with its skull one short"] = (OneSneakShort, game => game.CrossHorde(eHordeApproach.Sneak)),
        // The death's mile, then the hour.
        ["a death in an endless hour"] = (LastBreathInEndless, DriveUntilTheLeaderDies),
        // The death's mile, then the crossing and its losses.
        ["an overrun in endless mode"] = (AtAnEndlessHorde, BeOverrun),
    };

    public static TheoryData<string> Names() => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachFrameHandsOnOneLineAtMost(string place)
    {
        var (setup, play) = Places[place];
        using var game = setup();
        var lines = 0;
        game.Game.SaveSystem.SaveRequested += (_, _, _, _) => lines++;

        // The journey itself fails on a frame that hands on two lines, naming where the later ones were asked for.
        play(game);

        Assert.True(lines > 0, $"{place} wrote nothing.");
    }

    /// <summary>From the road to the stop, into town and out of it to the fork that follows.</summary>
    private static void OnToTheNextFork(Journey game)
    {
        // A draw that starts no fight.
        game.World.Random.Script(0);
        game.DriveUntil(() => game.CanClick("Continue"));
        game.EnterTown();
        game.LeaveTown();
        game.WaitFor<EndlessChoice>();
        game.Step();
    }

    private static Journey ToTheFarewell()
    {
        var game = new Journey();
        game.StartTutorial();
        game.PlayTutorialUpToFarewell();
        return game;
    }

    /// <summary>At the ford, with a sneak left to earn both its skull and the achievement for fording.</summary>
    private static Journey OneSneakShort()
    {
        var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        var skull = stats.CountToward(eSkull.Horde_Sneak);
        skull.progress = skull.skull!.goal - 1;
        game.OneCrossingShortOfFording();
        stats.SkullInfo.Save(flush: false);
        stats.Save(true, true);
        game.World.Random.Script(0f);
        return game;
    }

    /// <summary>An endless run whose leader is alone, starving, and one blow from death.</summary>
    private static Journey LastBreathInEndless()
    {
        var game = new Journey();
        game.Show(
            RoadShowcases.OnRoad(
                "last-breath",
                stats =>
                {
                    // Lost before the run counts its deaths, so that only the leader's is counted here.
                    foreach (var companion in stats.players.Skip(1))
                        companion.Kill();
                    RoadShowcases.Endless(stats);
                    (stats.Leader.health, stats.food) = (1, 0);
                }
            )
        );
        game.Game.Stats.Save(true, true);
        return game;
    }

    private static void DriveUntilTheLeaderDies(Journey game)
    {
        var stats = game.Game.Stats;
        // A draw that starts no fight.
        game.World.Random.Script(0);
        game.DriveUntil(() => stats.Leader.IsDead, seconds: 60);
        game.Step();
        if (stats.EndlessDeaths[0] == RunRecord.NoDeath)
            throw game.Failure("The leader's death was not counted.");
    }

    /// <summary>An endless run that a later fork sends to the ford.</summary>
    private static Journey AtAnEndlessHorde()
    {
        var game = Journey.At("endless-route");
        var stats = game.Game.Stats;
        stats.visitedLandmarks.Add(0);
        stats.EndlessModifiers.FindModifier(Modifiers.NoFording)!.bOn = false;
        // The scenery and the music take their draws first.
        game.World.Random.Script(0, 0, 0, 0, 0);
        game.TakeFork();
        game.SizeUpHorde().hordeDisposition = eHordeDisposition.Ravenous;
        return game;
    }

    private static void BeOverrun(Journey game)
    {
        var stats = game.Game.Stats;
        var deaths = stats.EndlessDeaths.Count(mile => mile != RunRecord.NoDeath);
        game.World.Random.Script(1);
        if (game.CrossHorde(eHordeApproach.Sneak))
            throw game.Failure("The horde let the party through.");
        if (stats.EndlessDeaths.Count(mile => mile != RunRecord.NoDeath) == deaths)
            throw game.Failure("Nobody died in the overrun.");
    }
}
