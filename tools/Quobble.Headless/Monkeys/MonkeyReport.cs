namespace Quobble.Headless.Monkeys;

/// <summary>What one monkey got up to.</summary>
/// <param name="Frames">Those that the monkey played itself, without the way to its start.</param>
/// <param name="Hours">The hours of the game's runs that passed meanwhile.</param>
/// <param name="Screens">The classes behind the screens that it came to.</param>
public sealed record MonkeyReport(string Start, long Frames, int Restarts, int Hours, IReadOnlySet<string> Screens);
