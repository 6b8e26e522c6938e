/*
 * Gathers the results of played runs and writes them to the given writer. Add prints a line at
 * once and stores the run, and Close, called after the last Add, prints the totals and the failed
 * seeds. Failed seeds are kept apart, so the totals and Has see only runs that were played to a
 * result.
 */
using Quobble.Headless.Checks;
using Quobble.Headless.Runs;

namespace Quobble.Tools.Play;

/// <summary>Prints a line for each run as it comes in, and the totals at the end.</summary>
internal sealed class PlaySummary(TextWriter output)
{
    private const int PlacesShown = 20;

    private readonly List<RunReport> runs = [];
    /// <summary>
    /// One entry for each frame that wrote several lines, holding its places joined into one text.
    /// </summary>
    private readonly List<string> severalLines = [];
    private long frames;
    private readonly List<int> failedSeeds = [];

    public bool HasFailures => failedSeeds.Count > 0;

    public bool Has(RunOutcome outcome) => runs.Exists(run => run.Outcome == outcome);

    public void Add(SeedResult<PlayedRun> result)
    {
        // The pattern fails when the value is null, which marks a failed seed. Past this block,
        // run and played are both set.
        if (result.Value is not { Run: var run } played)
        {
            failedSeeds.Add(result.Seed);
            output.WriteLine($"seed {result.Seed, 4}  FAILED   {result.Failure}");
            return;
        }
        runs.Add(run);
        frames += played.Frames;
        severalLines.AddRange(played.SeveralLines);
        var twice = played.SeveralLines.Count == 0 ? "" : $"  {played.SeveralLines.Count} frames wrote twice or more";
        // The last column depends on the outcome: a lost run shows its cause, any other the number
        // of survivors.
        output.WriteLine(
            $"seed {result.Seed, 4}  {run.Outcome, -7} {run.Miles, 6} miles {run.Hours, 5} hours {run.Minutes, 4} min "
                + $"{run.Score, 7} points  {(run.Outcome == RunOutcome.Lost ? run.Cause : $"{run.Survivors} alive")}"
                + twice
        );
    }

    public void Close()
    {
        // PrintTotals needs at least one run, since Average throws on an empty list.
        if (runs.Count > 0)
            PrintTotals();
        if (HasFailures)
            output.WriteLine($"FAILED seeds: {string.Join(' ', failedSeeds)}");
    }

    /// <summary>
    /// Share(1, 3) gives "1 of 3 (33%)". Halves round to the even number, so 1 of 8, at 12.5, shows
    /// 12%. The whole must not be zero.
    /// </summary>
    private static string Share(int part, int whole) => $"{part} of {whole} ({Math.Round(100.0 * part / whole)}%)";

    private void PrintTotals()
    {
        output.WriteLine();
        // A group holds at least one fight, so Share never divides by zero here.
        foreach (var kind in runs.SelectMany(run => run.Fights).GroupBy(fight => fight.Kind).OrderBy(kind => kind.Key))
            output.WriteLine($"Fights won, {kind.Key}: {Share(kind.Count(fight => fight.Won), kind.Count())}");

        var lost = runs.Where(run => run.Outcome == RunOutcome.Lost);
        foreach (var (cause, count) in lost.CountBy(run => run.Cause).OrderByDescending(cause => cause.Value))
            output.WriteLine($"Died of {cause}: {count}");

        PrintSeveralLines();
        output.WriteLine(
            $"Won {Share(runs.Count(run => run.Outcome == RunOutcome.Won), runs.Count)}; on average "
                + $"{runs.Average(run => run.Miles):0} miles, {runs.Average(run => run.Hours):0} hours "
                + $"and {runs.Average(run => run.Minutes):0} minutes"
        );
    }

    /// <summary>A frame ends in one state, so a frame that hands on two lines lets the disk hold one between.</summary>
    private void PrintSeveralLines()
    {
        output.WriteLine($"Frames that handed on two lines or more to be written: {severalLines.Count} of {frames}");
        // Equal texts are counted together, so the same places in another order make a separate
        // entry.
        var places = severalLines.CountBy(places => places).OrderByDescending(place => place.Value).ToList();
        if (places.Count > 0)
            output.WriteLine("  where the lines after a frame's first were asked for:");
        foreach (var (from, count) in places.Take(PlacesShown))
            output.WriteLine($"  {count, 5}  {from}");
        // With 23 different entries, 20 are printed and this line says that 3 more remain.
        if (places.Count > PlacesShown)
            output.WriteLine($"  and {places.Count - PlacesShown} more places");
    }
}
