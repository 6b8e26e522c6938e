namespace Quobble.Headless.Saves;

/// <summary>Runs attacks side by side and lays their outcomes out as a table.</summary>
public static class AttackTable
{
    public static List<AttackOutcome> RunAll(SaveDamageHarness harness, IReadOnlyList<SaveAttack> attacks)
    {
        var outcomes = new AttackOutcome[attacks.Count];
        Parallel.For(0, attacks.Count, n => outcomes[n] = harness.Run(attacks[n]));
        return [.. outcomes];
    }

    /// <summary>One row an attack, then a count of each outcome by kind of attack.</summary>
    public static string Describe(IReadOnlyList<AttackOutcome> outcomes)
    {
        var rows = outcomes.Select(o =>
            $"| {o.Attack.Kind} | {o.Attack.Name} | {o.Verdict} | {o.Detail} | {string.Join(" / ", o.Notices)} |"
        );
        var kinds = outcomes
            .GroupBy(o => o.Attack.Kind)
            .Select(group =>
                $"| {group.Key} | {group.Count()} | "
                + string.Join(", ", group.CountBy(o => o.Verdict).Select(pair => $"{pair.Key} {pair.Value}"))
                + " |"
            );
        return string.Join(
            '\n',
            [
                "| Attack | Case | Outcome | Items changed | Told |",
                "|---|---|---|---|---|",
                .. rows,
                "",
                "| Attack | Cases | Outcomes |",
                "|---|---|---|",
                .. kinds,
                "",
                $"{outcomes.Count} attacks, {outcomes.Count(o => o.Silent)} silent.",
            ]
        );
    }
}
