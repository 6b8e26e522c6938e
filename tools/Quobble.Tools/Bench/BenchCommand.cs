using System.CommandLine;

namespace Quobble.Tools.Bench;

/// <summary>Prints the figures we hold the game to. They only mean something in a Release build.</summary>
internal static class BenchCommand
{
    private static readonly (string Name, Func<IEnumerable<Figure>> Figures)[] Benchmarks =
    [
        ("sprites", SpriteBenchmark.Figures),
        ("physics", PhysicsBenchmark.Figures),
        ("idle", IdleBenchmark.Figures),
        ("fight", FightBenchmark.Figures),
        ("audio", AudioBenchmark.Figures),
    ];

    public static Command Create()
    {
        var only = new Argument<string[]>("NAME") { Description = "Only these benchmarks." };
        only.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measure speed and memory.") { only };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? []));
        return command;
    }

    private static void Run(string[] only)
    {
        var chosen = Benchmarks.Where(benchmark => only.Length == 0 || only.Contains(benchmark.Name));
        foreach (var figure in chosen.SelectMany(benchmark => benchmark.Figures()))
            Console.WriteLine(figure);
    }
}
