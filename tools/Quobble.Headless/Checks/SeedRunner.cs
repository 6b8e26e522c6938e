using System.Collections.Concurrent;
using Quobble.Engine.Assets;

namespace Quobble.Headless.Checks;

/// <summary>Plays many seeds side by side, and turns whatever goes wrong in one into a failure that names it.</summary>
/// <param name="jobs">How many are played at once.</param>
/// <param name="patience">The real time after which a seed counts as hung. Only a frame that never ends takes so long.</param>
public sealed class SeedRunner(int jobs, TimeSpan patience)
{
    public static string Describe(Exception error) =>
        error is JourneyException or ContentException ? error.Message : error.ToString();

    /// <summary>The results come in the order of the seeds. Nothing more is started once they are no longer read.</summary>
    public IEnumerable<SeedResult<T>> Run<T>(IEnumerable<int> seeds, Func<int, T> play)
        where T : class
    {
        var waiting = new ConcurrentQueue<(int Seed, TaskCompletionSource<SeedResult<T>> Result)>(
            seeds.Select(seed => (seed, new TaskCompletionSource<SeedResult<T>>()))
        );
        var results = waiting.Select(one => one.Result.Task).ToList();
        var workers = Enumerable.Range(0, jobs).Select(_ => OnOwnThread(Work)).ToArray();
        try
        {
            foreach (var result in results)
                yield return result.Result;
        }
        finally
        {
            waiting.Clear();
            Task.WaitAll(workers);
        }

        bool Work()
        {
            while (waiting.TryDequeue(out var next))
                next.Result.SetResult(Attempt(next.Seed, play));
            return true;
        }
    }

    private static Task<T> OnOwnThread<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>A thread that hangs cannot be stopped; it is left behind, and ends with the process.</summary>
    private SeedResult<T> Attempt<T>(int seed, Func<int, T> play)
        where T : class
    {
        var attempt = OnOwnThread(() => play(seed));
        try
        {
            return attempt.Wait(patience)
                ? new(seed, attempt.Result, null)
                : new(seed, null, $"It hangs: it was not over after {patience.TotalSeconds} s.");
        }
        catch (AggregateException error)
        {
            return new(seed, null, Describe(error.InnerException!));
        }
    }
}
