/*
 * Sets up the play command and runs it. Each seed gets its own Journey, which a RunPlayer plays to
 * the end, and PlaySummary prints the results and keeps what the totals need. With --until, the
 * loop stops at the first run with that outcome. The exit code is 1 if a seed failed or the wanted
 * outcome never came.
 */
using System.CommandLine;
using Quobble.Game.Core;
using Quobble.Headless;
using Quobble.Headless.Runs;

namespace Quobble.Tools.Play;

/// <summary>Has a sensible player play whole runs, to find faults and to measure the balance.</summary>
internal sealed class PlayCommand
{
    private readonly Option<RunMode> mode = new("--mode")
    {
        HelpName = "campaign|endless",
        Description = "The kind of run.",
        DefaultValueFactory = _ => RunMode.Campaign,
    };

    /// <summary>
    /// Only the digits 1 to 4 are accepted, so a name such as Easy is refused before Run starts.
    /// </summary>
    private readonly Option<int> difficulty = new Option<int>("--difficulty")
    {
        Description = "From Easy to Suicide. An endless run has none.",
        DefaultValueFactory = _ => Difficulties.Normal,
    }.AcceptOnlyFromAmong("1", "2", "3", "4");

    /// <summary>
    /// Nullable, so that leaving the option out differs from asking for any outcome.
    /// </summary>
    private readonly Option<RunOutcome?> until = new("--until")
    {
        HelpName = "won|lost",
        Description = "Stop at the first run that ends so, and fail if none does.",
    };

    private readonly Option<bool> diary = new("--diary")
    {
        Description = "Also print each run's messages, and its supplies hour by hour.",
    };

    private readonly Command command = new("play", "Play whole runs through input alone, and report how they went.");
    private readonly SeedOptions common;

    private PlayCommand()
    {
        command.Add(mode);
        command.Add(difficulty);
        common = new SeedOptions(command);
        command.Add(until);
        command.Add(diary);
        command.SetAction(Run);
    }

    public static Command Create() => new PlayCommand().command;

    private int Run(ParseResult parsed)
    {
        var (content, wanted) = (common.Content(parsed), parsed.GetValue(until));
        var diaries = common.Seeds(parsed).ToDictionary(seed => seed, _ => new StringWriter());
        var summary = new PlaySummary(Console.Out);
        foreach (var result in common.Runner(parsed).Run(diaries.Keys, Play))
        {
            Console.Write(diaries[result.Seed]);
            summary.Add(result);
            // The null check is needed: without --until, a failed seed's missing outcome would
            // equal the missing wish and end the loop.
            if (wanted is not null && result.Value?.Run.Outcome == wanted)
                break;
        }
        summary.Close();

        var isMissing = wanted is { } outcome && !summary.Has(outcome);
        if (isMissing)
            Console.WriteLine($"FAILED: no run was {wanted}.");
        // A failed seed counts even when the wanted run was found: if one seed fails and the next
        // is won, --until won still gives 1.
        return summary.HasFailures || isMissing ? 1 : 0;

        PlayedRun Play(int seed)
        {
            using var journey = new Journey(seed, content: content);
            List<string> severalLines = [];
            // Joins the places of one frame into one string, so the length of this list is a
            // number of frames.
            journey.SeveralLinesInAFrame = places => severalLines.Add(string.Join(" + ", places));
            var player = new RunPlayer(journey, parsed.GetValue(diary) ? diaries[seed].WriteLine : null);
            var run = player.Play(parsed.GetValue(mode), parsed.GetValue(difficulty));
            return new PlayedRun(run, journey.World.Clock.Frame, severalLines);
        }
    }
}
