/*
 * Prepares a save, runs each in-process damage case made from its current and older lines, and
 * fails if an outcome is silent or fewer than 100 cases exist.
 */
using Quobble.Headless.Saves;

namespace Quobble.Tests.Persistence;

public sealed class SaveAttackTests
{
    [Fact]
    public void EveryAttackOnTheDataFolderIsRecoveredOrTold()
    {
        using var harness = SaveDamageHarness.Prepare();
        var attacks = SaveAttacks.InProcess(harness.Line, harness.OlderLine);

        var outcomes = AttackTable.RunAll(harness, attacks);

        Assert.True(attacks.Count >= 100, $"Only {attacks.Count} attacks.");
        Assert.True(outcomes.All(outcome => !outcome.Silent), AttackTable.Describe(outcomes));
    }
}
