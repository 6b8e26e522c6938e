/*
 * Gathers the tool's subcommands under one root, then lets the command line pick one and hands
 * back its exit code.
 */
using System.CommandLine;
using Quobble.Tools;
using Quobble.Tools.Bench;
using Quobble.Tools.Monkeys;
using Quobble.Tools.Play;
using Quobble.Tools.Saves;
using Quobble.Tools.Sheets;

var root = new RootCommand("Tools for working on Quobble.")
{
    ShotsCommand.Create(),
    SheetsCommand.Create(),
    BenchCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    DamageCommand.Create(),
};
return root.Parse(args).Invoke();
