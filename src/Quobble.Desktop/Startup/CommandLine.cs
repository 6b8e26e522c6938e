/*
 * Declares the options, parses the arguments and turns them into LaunchOptions for the launch
 * function it is given. Run builds the root command, whose action reads the values only if parsing
 * succeeded and no help was asked for. Wrong arguments end in a LaunchException, which the caller
 * is expected to show.
 */
using System.CommandLine;
using Quobble.Game.Showcases;

namespace Quobble.Desktop.Startup;

/// <summary>The game's options.</summary>
internal sealed class CommandLine
{
    private readonly Option<DirectoryInfo> dataDir = new("--data-dir")
    {
        HelpName = "FOLDER",
        Description = "Keep saves, settings and the log here instead of in your user folder.",
    };

    private readonly Option<int> seed = new("--seed")
    {
        HelpName = "N",
        Description = "Seed the game's luck, so that a run can be repeated.",
    };

    private readonly Option<bool> debug = new("--debug") { Description = "Switch on the debug menu and its hotkeys." };

    private readonly Option<string> start = new("--start")
    {
        HelpName = "NAME",
        Description = "With --debug: open one screen, named as its screenshot is, on saves of its own.",
    };

    /// <summary>Launches the game as the arguments ask, or prints the help. Returns the exit code.</summary>
    public int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var root = new RootCommand("Quobble, a road trip through what is left.") { dataDir, seed, debug, start };
        root.SetAction(parsed => launch(Read(parsed)));
        // Parsing runs nothing yet. Only the first error is reported. The library's own exception
        // handler is switched off so that exceptions from the launch reach the caller instead of
        // being printed here.
        var parsed = root.Parse(arguments);
        return parsed.Errors is [var error, ..]
            ? throw new LaunchException($"{error.Message} Try --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty then, and the saves would go to a folder relative to the current one.
    /// </summary>
    private static string UserFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quobble"
        );

    private LaunchOptions Read(ParseResult parsed)
    {
        var showcase = ReadShowcase(parsed);
        var folder = parsed.GetValue(dataDir)?.FullName ?? UserFolder();
        // A showcase gets a folder of its own below the chosen one, so it leaves the player's
        // saves alone. The seed's result is checked rather than its value, because a missing seed
        // also reads as 0: --seed 0 gives 0, and no option gives a random number.
        return new LaunchOptions(
            showcase is null ? folder : Path.Combine(folder, "showcase"),
            parsed.GetResult(seed) is null ? Random.Shared.Next() : parsed.GetValue(seed),
            parsed.GetValue(debug),
            showcase
        );
    }

    private Showcase? ReadShowcase(ParseResult parsed)
    {
        // Null means that no screen was asked for, which is a normal start. A name without --debug
        // or one the catalog does not know stops the launch.
        if (parsed.GetValue(start) is not { } name)
            return null;
        if (!parsed.GetValue(debug))
            throw new LaunchException("--start works only together with --debug.");
        return ShowcaseCatalog.Find(name) ?? throw new LaunchException($"There is no screen called '{name}'.");
    }
}
