/*
 * Plays a crowded fight for 5,500 frames, aiming and shooting in a direction that turns with the
 * frame number. Only the game's step is timed, not the input or the call that fires, and the first
 * 4,000 times are dropped as warm-up.
 */
using Quobble.Engine;
using Quobble.Headless;

namespace Quobble.Tools.Bench;

/// <summary>The game's own work in each frame of the most crowded fight, with the player walking and shooting.</summary>
internal static class FightBenchmark
{
    private const string Showcase = "fight-crowded";
    private const int WarmUpFrames = 4000;
    private const int Frames = 1500;

    public static IEnumerable<Figure> Figures()
    {
        using var journey = Journey.At(Showcase);
        var player = journey.Fight._Player;
        // Sized for all frames up front, so the list never grows during the run.
        var times = new List<double>(WarmUpFrames + Frames);
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            // Neither kills nor radiation may end the fight.
            (player.EnemiesToKill, journey.Fight.NumThingsLeftToSpawn) = (0, Frames);
            (journey.Game.Stats.ammo, journey.Game.Stats.Leader.radiation) = (Frames, 0);
            var around = Maths.Direction(frame * 2);
            journey.Tilt(around);
            if (player.CanShoot())
                player.FireProjectile(around);
            times.Add(Measure.Milliseconds(journey.Game.Step));
        }
        // A fight that had ended would leave cheap frames among the times and flatter the figure.
        if (!journey.Fight.IsRunning)
            throw journey.Failure("The fight ended while it was being measured.");
        // Of the 1,500 frames kept, about 15 may be slower than this value.
        var slow = Measure.Percentile(times.Skip(WarmUpFrames), 0.99);
        yield return new Figure("Most crowded fight, 99th percentile of a frame", slow, "ms") { AtMost = 2 };
    }
}
