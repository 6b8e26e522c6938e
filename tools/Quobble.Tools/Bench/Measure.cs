using System.Diagnostics;

namespace Quobble.Tools.Bench;

/// <summary>Ways to measure that hold up on a machine which is doing other things too.</summary>
internal static class Measure
{
    /// <summary>Long enough for the runtime to have swapped in its optimised code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    /// <summary>The median milliseconds of each piece of work. They take turns, so that a busy spell hits all alike.</summary>
    public static double[] Medians(int rounds, params Action[] work)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp; )
            Array.ForEach(work, action => action());
        var times = Enumerable.Range(0, rounds).Select(_ => work.Select(Milliseconds).ToArray()).ToList();
        return [.. work.Select((_, index) => Percentile(times.Select(round => round[index]), 0.5))];
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double PeakMegabytes(Process process)
    {
        process.Refresh();
        return process.PeakWorkingSet64 / 1024.0 / 1024;
    }

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    /// <summary>The bytes that one round allocates on average, after as many rounds of warming up.</summary>
    public static double BytesAllocated(int rounds, Action work)
    {
        for (var round = 0; round < rounds; round++)
            work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < rounds; round++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / rounds;
    }
}
