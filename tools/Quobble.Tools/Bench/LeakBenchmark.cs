using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game;
using Quobble.Headless;

namespace Quobble.Tools.Bench;

/// <summary>One game goes from the road into fight after fight and back. None may leave anything behind.</summary>
internal static class LeakBenchmark
{
    private const int Fights = 100;

    /// <summary>A whole number of rounds of the kinds, so that both counts are taken after the same kind of fight.</summary>
    private const int WarmUpFights = 40;

    /// <summary>
    /// Lists that have grown to their largest fight and the like make the heap wobble by this much. A leak of a kilobyte
    /// a fight is more than this over the hundred.
    /// </summary>
    private const int NoiseKilobytes = 64;

    private static readonly string[] Kinds =
        "Scavenge Travel Defend Shootout Turret Deer Chase Dog HitAndRun Bear".Split(' ');

    public static IEnumerable<Figure> Figures()
    {
        // All the art is painted first, as the game does at the title. Otherwise a picture first seen late in the run,
        // such as an achievement's when it is unlocked, is counted as growth, though it is painted once and kept.
        Preloader.Start(HeadlessHost.SharedContent, NullLogger.Instance).Wait();
        using var journey = new Journey();
        journey.StartCampaign("Easy");
        var list = new DrawList();
        journey.RunFrame = () =>
        {
            journey.Game.Step();
            journey.World.Draw(list);
        };
        var before = AfterFights(journey, WarmUpFights);
        var after = AfterFights(journey, Fights);
        yield return new Figure($"Growth in live nodes over {Fights} fights", after.Nodes - before.Nodes, "nodes")
        {
            AtMost = 0,
        };
        yield return new Figure($"Growth in memory over {Fights} fights", (after.Bytes - before.Bytes) / 1024.0, "KB")
        {
            AtMost = NoiseKilobytes,
        };
    }

    private static (int Nodes, long Bytes) AfterFights(Journey journey, int count)
    {
        for (var fight = 0; fight < count; fight++)
            Fight(journey, Kinds[fight % Kinds.Length]);
        return (CountNodes(journey.World.Roots), GC.GetTotalMemory(forceFullCollection: true));
    }

    private static void Fight(Journey journey, string kind)
    {
        const float Seconds = 20;
        var stats = journey.Game.Stats;
        (stats.ammo, stats.food, stats.carHealth, stats.Leader.health) = (99, 99, 100, 100);
        stats.LaunchCombat(stats.CombatTemplate.Named(kind + "Template"));
        var level = journey.StartFight();
        level.ToggleGodMode();
        for (var end = journey.World.Clock.RealTime + Seconds; level.IsRunning && journey.World.Clock.RealTime < end; )
            journey.Shoot(journey.World.Random.InsideCircle());
        if (level.IsRunning)
            level.GameOver(true);
        journey.LeaveResults();
        journey.WaitForScene(SceneNames.Road);
    }

    private static int CountNodes(IReadOnlyList<Node> nodes) => nodes.Sum(node => 1 + CountNodes(node.Children));
}
