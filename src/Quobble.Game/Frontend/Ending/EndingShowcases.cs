/*
 * Stages the ends of a run and the roadside graves as showcases, each an iterator that sets up a
 * game and waits while its scenes play. End starts a fake run, finishes it through one of the
 * methods that change Stats, and may then press on through the screens. Grave drives to a
 * tombstone instead and scripts the random draws that decide what appears.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;

namespace Quobble.Game.Frontend.Ending;

/// <summary>The ends of a run, and the graves that a run passes.</summary>
internal sealed class EndingShowcases : IShowcaseSource
{
    /// <summary>
    /// ScoreScreen reveals one line every half second, so this leaves time for up to about 36
    /// lines.
    /// </summary>
    private const float WholeTally = 18;

    /// <summary>
    /// The question on the stone comes up after two seconds. Waiting 3 seconds therefore shows it,
    /// while 0.1 leaves for the score before it appears.
    /// </summary>
    public IEnumerable<Showcase> Showcases() =>
        [
            End("grave", Die, seconds: 3),
            End("epitaph", Die, seconds: 3, Write),
            End("epitaph-carved", Die, seconds: 3, Carve),
            End("score-lost", Die, seconds: 0.1f, Skip, WholeTally),
            End("score-endless", DieInEndless, seconds: 0.1f, Skip, WholeTally),
            End("score-won", Win, seconds: 30),
            End("tombstones-won", Win, seconds: 30, game => game.World.Find<ScoreScreen>()!.FinishScore()),
            End("high-scores", Win, seconds: 30, game => game.World.Find<ScoreScreen>()!.Leaderboards()),
            Grave("tombstone", entry: 7),
            Grave("tombstone-find", entry: 5, digs: 0),
            Grave("tombstone-hand", entry: 6, digs: 1),
            Grave("tombstone-clown", entry: 0, digs: 0),
            Grave("tombstone-astronaut", entry: 1, digs: 0),
            Grave("tombstone-escape-artist", entry: 2, digs: 0),
            Grave("tombstone-quarterback", entry: 3, digs: 0),
        ];

    /// <summary>
    /// The first wait runs before the optional act and the second after it, so that what the act
    /// changed has time to settle.
    /// </summary>
    private static Showcase End(
        string name,
        Action<Stats> finish,
        float seconds,
        Action<QuobbleGame>? act = null,
        float then = 0.2f
    )
    {
        return new($"end-{name}", Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            new FakeStart().Begin(game);
            game.GameManager.Transition(SceneNames.GameOver, bImmediate: true);
            // Must come before the game-over scene starts, since GameOver then copies the outcome
            // from Stats and erases the run.
            finish(game.Stats);
            yield return Wait.Until(() => game.GameManager.LoadedLevel == SceneNames.GameOver);
            yield return Wait.Seconds(seconds);
            act?.Invoke(game);
            yield return Wait.Seconds(then);
        }
    }

    /// <param name="digs">What digging draws: 0 for supplies, 1 for the hand.</param>
    private static Showcase Grave(string name, int entry, int? digs = null)
    {
        return new($"end-{name}", Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            new FakeStart().Begin(game);
            RoadShowcases.Approach(game.Stats, place: 5, hour: 17, milesOut: 200);
            yield return Wait.For(Showcase.CutToRoad(game));
            game.GameManager.Transition(SceneNames.Tombstone, bImmediate: true);
            yield return Wait.Until(() => !game.GameManager.Transitioning);
            // Scripted only once the transition is over, and the digging value only just before
            // the click, so that each is in place for its own step.
            game.World.Random.Script(entry);
            yield return Wait.Seconds(0.2f);
            if (digs is not { } draw)
                yield break;
            game.World.Random.Script(draw);
            game.World.Find<Tombstone>()!.Click();
            yield return Wait.Seconds(1);
        }
    }

    private static void Die(Stats stats)
    {
        stats.distance = 1873;
        stats.Leader.Kill();
    }

    /// <summary>
    /// Distance grows before each death, so every member falls 915 miles further on than the one
    /// before, beginning with the last in the array.
    /// </summary>
    private static void DieInEndless(Stats stats)
    {
        (stats.Endless, stats.Baby, stats.timeTaken) = (true, true, 96);
        stats.EndlessModifiers.FindModifier(Modifiers.BadWeather)!.bOn = true;
        stats.EndlessModifiers.FindModifier(Modifiers.SlowZombies)!.bOn = true;
        foreach (var member in stats.players.Reverse())
        {
            stats.distance += 915;
            member.Kill();
        }
    }

    private static void Win(Stats stats)
    {
        stats.visitedLandmarks.Add((int)eLandmark.SafeHaven);
        (stats.distance, stats.timeTaken, stats.carHealth, stats.fuel, stats.Baby) = (5840, 412, 64, 7.25f, true);
        stats.players[2].Infect(true);
        stats.players[4].Kill();
        // These go in before RunEnd enters the run's own score. If the run is scored in the same
        // table, it has to beat 12466 to count as the best.
        foreach (var (name, score) in new[] { ("Odile", 12466), ("Barnaby", 2210), ("Nell", 874) })
            stats.NewHighScore(name, score, stats.NormalNames, stats.NormalScores);
    }

    private static void Skip(QuobbleGame game) => game.World.Find<EndTombstone>()!.SkipEpitaph();

    /// <summary>
    /// WriteEpitaph comes first because it shows the fields. The texts are then set directly, so
    /// OnTextEntered is not relied on to move the focus or to carve.
    /// </summary>
    private static void Write(QuobbleGame game)
    {
        var grave = game.World.Find<EndTombstone>()!;
        grave.WriteEpitaph();
        string[] lines = ["Said the noise was only", "the muffler. It was not.", "Mind the car."];
        foreach (var (field, line) in grave.Node.GetAllInChildren<TextField>().Zip(lines))
            field.Text = line;
    }

    /// <summary>
    /// Needs the lines in place first, as EnterEpitaph reads them from the fields both for the
    /// stone and for the stored grave.
    /// </summary>
    private static void Carve(QuobbleGame game)
    {
        Write(game);
        game.World.Find<EndTombstone>()!.EnterEpitaph();
    }
}
