using System.CommandLine;
using System.Diagnostics;

namespace Quobble.Tools.Bench;

/// <summary>Prints the figures we hold the game to. They only mean something in a Release build.</summary>
internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> Benchmarks = new()
    {
        ["launch"] = LaunchBenchmark.Figures,
        ["campaign"] = CampaignBenchmark.Figures,
        ["screens"] = ScreensBenchmark.Figures,
        ["leaks"] = LeakBenchmark.Figures,
        ["headless"] = HeadlessBenchmark.Figures,
        ["sprites"] = SpriteBenchmark.Figures,
        ["physics"] = PhysicsBenchmark.Figures,
        ["idle"] = IdleBenchmark.Figures,
        ["fight"] = FightBenchmark.Figures,
        ["audio"] = AudioBenchmark.Figures,
    };

    public static Command Create()
    {
        var only = new Argument<string[]>("NAME") { Description = "Only these benchmarks." };
        only.AcceptOnlyFromAmong([.. Benchmarks.Keys]);
        var here = new Option<bool>("--here") { Description = "Run in this process, for a profiler." };
        var command = new Command("bench", "Measure speed and memory.") { only, here };
        command.SetAction(parsed =>
            Run(parsed.GetValue(only) is [_, ..] names ? names : [.. Benchmarks.Keys], parsed.GetValue(here))
        );
        return command;
    }

    private static int Run(string[] names, bool here)
    {
        if (!here)
            return names.Max(RunApart);
        foreach (var figure in names.SelectMany(name => Benchmarks[name]()))
            Console.WriteLine(figure);
        return 0;
    }

    /// <summary>A process of its own starts cold, as the game does, and has its own peak of memory.</summary>
    private static int RunApart(string name)
    {
        Console.WriteLine($"== {name}");
        string[] bench = [ProgramRun.PathOf("Quobble.Tools"), "bench", name, "--here"];
        var needsDisplay =
            OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        string[] line = needsDisplay ? ["xvfb-run", "-a", "-s", "-screen 0 1920x1200x24", .. bench] : bench;
        // The whole path of the sound is run, but into nothing.
        using var process = Process.Start(
            new ProcessStartInfo(line[0], line[1..]) { Environment = { ["ALSOFT_DRIVERS"] = "null" } }
        )!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
