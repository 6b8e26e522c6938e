/*
 * Adds the seed, job and content options to a command and turns what was parsed into the values a
 * seed-playing tool needs. The constructor has to run before the command line is parsed; the
 * command's action then passes its ParseResult to Seeds, Runner and Content. Bad input is reported
 * as a parse error, so the action does not run on it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Quobble.Engine.Assets;
using Quobble.Headless;
using Quobble.Headless.Checks;

namespace Quobble.Tools;

/// <summary>The options of a tool that plays a range of seeds.</summary>
internal sealed class SeedOptions
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Option<int[]> seeds = new("--seeds")
    {
        HelpName = "A-B",
        Description = "The first and last seed to play, or a single one.",
        Arity = ArgumentArity.ExactlyOne,
        Required = true,
        CustomParser = ParseSeeds,
    };

    private readonly Option<int> jobs = new("--jobs")
    {
        HelpName = "N",
        Description = "How many seeds are played at once.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    private readonly Option<DirectoryInfo> content = new Option<DirectoryInfo>("--content")
    {
        HelpName = "DIR",
        Description = "Read this content folder instead of the built copy, to try edits without building.",
    }.AcceptExistingOnly();

    public SeedOptions(Command command)
    {
        jobs.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("--jobs must be at least 1.");
        });
        command.Add(seeds);
        command.Add(jobs);
        command.Add(content);
    }

    public int[] Seeds(ParseResult parsed) => parsed.GetRequiredValue(seeds);

    public SeedRunner Runner(ParseResult parsed) => new(parsed.GetValue(jobs), Patience);

    public ContentFolder Content(ParseResult parsed) =>
        parsed.GetValue(content) is { } chosen ? new ContentFolder(chosen.FullName) : HeadlessHost.SharedContent;

    private static int[] ParseSeeds(ArgumentResult given)
    {
        // A single number is both first and last: 7 gives one end, read twice, and 1-50 gives
        // fifty seeds with both ends included. Refused are 5-3 for its order, 1-2-3 for its three
        // parts, and -5 because the part before its dash is empty.
        var ends = given.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && Number(ends[0]) is { } first && Number(ends[^1]) is { } last && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];
        given.AddError("--seeds takes a number, or two in rising order such as 1-50.");
        return [];
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs, spaces and separators make it null, as does a
    /// number too large for an int.
    /// </summary>
    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
