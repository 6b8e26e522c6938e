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
        var (all, settled) = (new FrameBook(), new FrameBook());
        foreach (var showcase in ShowcaseCatalog.All())
        {
            using var journey = new Journey();
            var meter = new FrameMeter(journey, window) { ShowEvery = ShowEvery };
            journey.WaitUntilReady();
            meter.Measured += cost => all.Add(showcase.Name, cost);
            journey.Show(showcase);
            meter.Measured += cost => settled.Add(showcase.Name, cost);
            journey.Step(Frames);
        }
        return [settled.Logic(), settled.WholeFrame(), all.SlowestFrame()];
    }
}
