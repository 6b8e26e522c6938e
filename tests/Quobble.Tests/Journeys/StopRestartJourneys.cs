using Quobble.Game.Core;
using Quobble.Game.Town;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// Closing the game, or losing it, at an awkward moment of a stop finds the run as it was before the action or after
/// it, and both ways find the same.
/// </summary>
public sealed class StopRestartJourneys
{
    public static TheoryData<bool> Crashes => [true, false];

    [Theory]
    [MemberData(nameof(Crashes))]
    public void AJobsAmmunitionIsHandedOverOnlyWithTheJob(bool crash)
    {
        using var game = At(_ => { });
        var (ammo, market) = (game.Game.Stats.ammo, game.Game.Stats.Market);
        market.Jobs = [market.GenerateJob("Defense", eResource.Money, 14, 2)];
        market.Save(true);
        game.Click("Town", "Jobs", "Job 1");
        game.WaitForText("They hand you 20 ammo before you head out.");

        using var reopened = game.Reopen(crash);
        var stats = reopened.Game.Stats;
        Assert.Equal(
            (ammo, 1, false, ""),
            (stats.ammo, stats.Market.Jobs?.Count, stats.Market.PayIsOwed, stats.CurrentCombat)
        );
    }

    [Theory]
    [MemberData(nameof(Crashes))]
    public void TheWrenchGamesRepairIsKeptWithTheScrapItCost(bool crash)
    {
        using var game = At(stats => (stats.carHealth, stats.scrap) = (50, 8));
        game.PlayWrenchGame(8);
        game.WaitForText("You repaired for 20+8");

        using var reopened = game.Reopen(crash);
        Assert.Equal((78, 0), (reopened.Game.Stats.carHealth, reopened.Game.Stats.scrap));
    }

    [Theory]
    [MemberData(nameof(Crashes))]
    public void AMedkitsHealIsKeptWithItsAchievementStep(bool crash)
    {
        using var game = At(stats => (stats.players[2].health, stats.players[2].radiation, stats.medkit) = (40, 31, 2));
        game.UseMedkit(game.Game.Stats.players[2]);

        using var reopened = game.Reopen(crash);
        var (stats, medic) = (
            reopened.Game.Stats,
            reopened.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Medic)
        );
        Assert.Equal((70, 1, 1, 1), (stats.players[2].health, stats.players[2].radiation, stats.medkit, medic));
    }

    private static Journey At(Action<Stats> arrange)
    {
        var game = new Journey();
        game.Show(
            StopShowcases.At(
                "test",
                stats =>
                {
                    StopShowcases.Arrive(stats, StopShowcases.City);
                    arrange(stats);
                }
            )
        );
        return game;
    }
}
