using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Game;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tools.Bench;

/// <summary>Every showcase left running for a while, which covers the scenes that one campaign never reaches.</summary>
internal static class ScreensBenchmark
{
    private const int Frames = 300;
    private const int ShowEvery = 30;

    public static IEnumerable<Figure> Figures()
    {
        Preloader.Start(HeadlessHost.SharedContent, NullLogger.Instance).Wait();
        using var window = new BenchWindow();
        Launch(window);
        var (all, settled) = (new FrameBook(), new FrameBook());
        foreach (var showcase in ShowcaseCatalog.All())
        {
            // The last game is no part of this one's costs.
            GC.Collect();
            using var journey = new Journey();
            var meter = new FrameMeter(journey, window) { ShowEvery = ShowEvery };
            meter.Measured += cost => all.Add(showcase.Name, cost);
            journey.Show(showcase);
            meter.Measured += cost => settled.Add(showcase.Name, cost);
            journey.Step(Frames);
        }
        return [settled.Logic(), settled.WholeFrame(), all.SlowestFrame()];
    }

    /// <summary>The way to the title has figures of its own.</summary>
    private static void Launch(BenchWindow window)
    {
        using var journey = new Journey();
        _ = new FrameMeter(journey, window);
        journey.WaitUntilReady();
    }
}
