using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Engine.Scenes;
using Quobble.Game;
using Quobble.Game.Combat;
using Quobble.Game.Core;
using Quobble.Headless;
using Quobble.Headless.Runs;

namespace Quobble.Tools.Bench;

/// <summary>A whole campaign in a window, tutorial and finale included, from a cold start.</summary>
internal static class CampaignBenchmark
{
    private const string Driving = "on the road";
    private const string Fighting = "in a fight";

    private const int Seed = 1;

    /// <summary>The player is through the menus in so few frames that most are changes of screen, which have a figure of their own.</summary>
    private const int LeastFrames = 3000;

    public static IEnumerable<Figure> Figures()
    {
        var bare = BareWindowMegabytes();
        var book = new FrameBook();
        var report = PlayInWindow(book);
        var peak = Measure.PeakMegabytes(Process.GetCurrentProcess());

        yield return new Figure(
            $"Campaign played ({report.Outcome}, {report.Fights.Count} fights)",
            report.Miles,
            "miles"
        );
        yield return new Figure("Peak memory, bare window", bare, "MB");
        yield return new Figure("Peak memory over the campaign", peak, "MB");
        yield return new Figure("Peak memory against bare", peak / bare, "times") { AtMost = 1.5 };
        yield return book.Logic(LeastFrames);
        yield return book.SlowestFrame();
        yield return book.Allocation(Driving);
        yield return book.Allocation(Fighting);
    }

    public static RunReport Play(Journey journey) => new RunPlayer(journey).Play(RunMode.Campaign, Difficulties.Easy);

    public static Journey NewJourney() => new(Seed);

    private static double BareWindowMegabytes()
    {
        using var run = ProgramRun.BareWindow();
        run.WaitFor(ProgramRun.FirstFrame);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        return run.PeakMegabytes;
    }

    private static RunReport PlayInWindow(FrameBook book)
    {
        var loading = Preloader.Start(HeadlessHost.SharedContent, NullLogger.Instance);
        using var window = new BenchWindow();
        using var journey = NewJourney();
        var meter = new FrameMeter(journey, window);
        var launched = false;
        meter.Measured += cost =>
        {
            // Up to the title's first picture it is the launch, which has figures of its own.
            if (launched)
                book.Add(PlaceOf(journey), cost);
            launched |= journey.Game.IsReady;
            // Nobody outruns the loading by playing faster than real time.
            loading.Wait(
                TimeSpan.FromMilliseconds(Math.Max(0, Clock.FrameSeconds * 1000 - (cost.Whole ?? cost.Logic)))
            );
        };
        return Play(journey);
    }

    private static string PlaceOf(Journey journey) =>
        journey.Game.GameManager switch
        {
            { Transitioning: true } => "wipes",
            _ when journey.World.Find<LevelManager>() is { IsRunning: true } => Fighting,
            { SceneShown: SceneNames.Road, OnRoad: true } => Driving,
            { SceneShown: SceneNames.Road } => "stops",
            var manager => manager.SceneShown,
        };
}
