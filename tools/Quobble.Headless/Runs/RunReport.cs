namespace Quobble.Headless.Runs;

/// <summary>How one run went.</summary>
/// <param name="Cause">What the leader died of; empty unless the run was lost.</param>
/// <param name="Minutes">The time that it would have taken in the window, reading aside.</param>
/// <param name="Fights">Each fight that was played to its end, in order.</param>
public sealed record RunReport(
    RunOutcome Outcome,
    int Miles,
    int Hours,
    int Survivors,
    string Cause,
    int Score,
    int Minutes,
    IReadOnlyList<(string Kind, bool Won)> Fights
);
