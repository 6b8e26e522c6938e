/*
 * Runs a list of attacks on save folders through one harness, prints the outcomes as a table and
 * turns them into an exit code. The attacks that need a real disk join the same list only with
 * --real-disk, and --kills counts only then. The same command also serves as the victim:
 * RealDiskAttacks starts this tool again with the hidden --saver option, and that process does
 * nothing but save.
 */
using System.CommandLine;
using Quobble.Headless.Saves;

namespace Quobble.Tools.Saves;

/// <summary>Damages a data folder in every way the harness knows, starts the game on each, and tables what it finds.</summary>
internal sealed class DamageCommand
{
    private readonly Option<bool> realDisk = new("--real-disk")
    {
        Description =
            "Also fill a small disk, make the folder read-only and kill the game while it saves. Needs Linux and root.",
    };

    private readonly Option<int> kills = new("--kills")
    {
        HelpName = "N",
        Description = "How many times the game is killed in the middle of its saves.",
        DefaultValueFactory = _ => 12,
    };

    private readonly Option<DirectoryInfo?> saver = new("--saver") { Hidden = true };

    private readonly Command command = new(
        "damage",
        "Damage a data folder in many ways and see that the game recovers or tells."
    );

    private DamageCommand()
    {
        command.Add(realDisk);
        command.Add(kills);
        command.Add(saver);
        command.SetAction(Run);
    }

    public static Command Create() => new DamageCommand().command;

    private int Run(ParseResult parsed)
    {
        // Must come before the harness is prepared: the child process only saves in the folder it
        // was given, and does so until it is killed.
        if (parsed.GetValue(saver) is { } folder)
            return EndlessSaver.Run(folder.FullName);

        using var harness = SaveDamageHarness.Prepare();
        var attacks = SaveAttacks.InProcess(harness.Line, harness.OlderLine);
        var outcomes = AttackTable.RunAll(harness, attacks);
        if (parsed.GetValue(realDisk))
            outcomes.AddRange(RealDiskAttacks.All(parsed.GetValue(kills)).Select(harness.Run));

        Console.WriteLine(AttackTable.Describe(outcomes));
        // One silent outcome is enough for exit code 1, so a script can tell without reading the
        // table.
        return outcomes.Any(outcome => outcome.Silent) ? 1 : 0;
    }
}
