/*
 * Sets up the monkey command and runs it. Run gives the seeds to the shared runner, prints each
 * result as it arrives, and ends with totals and a command line for repeating each failure. A
 * result without a value is a failed seed, and one of those is enough to make the exit code 1.
 */
using System.CommandLine;
using Quobble.Headless.Checks;
using Quobble.Headless.Monkeys;

namespace Quobble.Tools.Monkeys;

/// <summary>Lets a monkey loose for each seed, and says where they got to and which of them broke the game.</summary>
internal sealed class MonkeyCommand
{
    private readonly Option<uint> frames = new("--frames")
    {
        HelpName = "N",
        Description = "How many frames each seed plays, at the least.",
        DefaultValueFactory = _ => 10000,
    };

    private readonly Option<bool> diary = new("--diary") { Description = "Also print what each monkey does." };
    private readonly Command command = new(
        "monkey",
        "Play by chance from every screen, with restarts, to find faults."
    );
    private readonly SeedOptions common;

    private MonkeyCommand()
    {
        common = new SeedOptions(command);
        command.Add(frames);
        command.Add(diary);
        command.SetAction(Run);
    }

    /// <summary>
    /// The instance lives on through the command's action, Run, which reads the options from its
    /// fields.
    /// </summary>
    public static Command Create() => new MonkeyCommand().command;

    private static void PrintTotals(List<MonkeyReport> reports)
    {
        // Screens are counted over all reports: if two of three reports hold a screen, its count
        // is 2. That is a number of seeds only while a report names each screen once.
        var screens = reports.SelectMany(report => report.Screens).CountBy(screen => screen).ToList();
        var counts = screens.Select(screen => $"{screen.Key} {screen.Value}").Order(StringComparer.Ordinal);
        Console.WriteLine($"\nReached, and by how many seeds: {string.Join(", ", counts)}\n");
        Console.WriteLine(
            $"{reports.Count} seeds passed: {reports.Sum(report => report.Frames)} frames, "
                + $"{reports.Sum(report => report.Restarts)} restarts, {reports.Sum(report => report.Hours)} hours of travel and rest, "
                + $"{screens.Count} screens"
        );
    }

    private int Run(ParseResult parsed)
    {
        var (content, length) = (common.Content(parsed), parsed.GetValue(frames));
        // Each seed writes to a diary of its own, which is printed whole with its result, so the
        // lines of different seeds cannot mix. A seed given twice would make ToDictionary throw.
        var diaries = common.Seeds(parsed).ToDictionary(seed => seed, _ => new StringWriter());
        List<SeedResult<MonkeyReport>> results = [];
        foreach (var result in common.Runner(parsed).Run(diaries.Keys, Play))
        {
            results.Add(result);
            // Prints nothing without --diary, since Play then gives the monkey no writer.
            Console.Write(diaries[result.Seed]);
            Console.WriteLine(
                result.Value is { } report
                    ? $"seed {result.Seed, 4}  {report.Frames, 7} frames {report.Restarts, 3} restarts {report.Hours, 4} hours "
                        + $"{report.Screens.Count, 3} screens  from {report.Start}"
                    : $"seed {result.Seed, 4}  FAILED   {result.Failure}"
            );
        }
        // OfType drops the nulls of failed seeds, so the totals cover only those that passed.
        PrintTotals([.. results.Select(result => result.Value).OfType<MonkeyReport>()]);

        var failures = results.FindAll(result => result.Value is null);
        failures.ForEach(one => Console.WriteLine($"FAILED: monkey --seeds {one.Seed} --frames {length} --diary"));
        return failures.Count == 0 ? 0 : 1;

        // The seed also picks the starting point, so the FAILED line needs no more than seed and
        // length to repeat a run.
        MonkeyReport Play(int seed) =>
            new Monkey(
                seed,
                MonkeyStart.Of(seed),
                content,
                parsed.GetValue(diary) ? diaries[seed].WriteLine : null
            ).Play(length);
    }
}
