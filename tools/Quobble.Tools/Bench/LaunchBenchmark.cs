/*
 * Launches the bare window and the game seven times each, and reports medians of the times read
 * from their logs. The last figure divides one median by the other, so it depends less on the
 * machine's own speed.
 */
namespace Quobble.Tools.Bench;

/// <summary>From starting the process to a picture in its window. The two take turns, so a busy spell hits both.</summary>
internal static class LaunchBenchmark
{
    private const int Rounds = 7;

    public static IEnumerable<Figure> Figures()
    {
        // ToList runs the launches once, here. Left lazy, each Percentile below would launch both
        // programs again.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: LaunchBare(), Game: LaunchGame())).ToList();
        var bare = Measure.Percentile(rounds.Select(round => round.Bare), 0.5);
        var first = Measure.Percentile(rounds.Select(round => round.Game.First), 0.5);
        var title = Measure.Percentile(rounds.Select(round => round.Game.Title), 0.5);
        yield return new Figure("Launch to first frame, bare window", bare, "ms");
        yield return new Figure("Launch to first frame, the game", first, "ms");
        yield return new Figure("Launch to the title, the game", title, "ms");
        yield return new Figure("First frame against bare", first / bare, "times") { AtMost = 2 };
    }

    private static double LaunchBare()
    {
        using var run = ProgramRun.BareWindow();
        return run.WaitFor(ProgramRun.FirstFrame);
    }

    private static (double First, double Title) LaunchGame()
    {
        using var run = ProgramRun.Game();
        // Both times count from the same start, so the earlier text must be waited for first.
        return (run.WaitFor(ProgramRun.FirstFrame), run.WaitFor("Showing Title"));
    }
}
