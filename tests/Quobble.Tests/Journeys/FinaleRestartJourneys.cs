using Quobble.Game.Combat.Finale;
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A life lost in the finale is not given back by a restart, which goes back into the finale from its start with one
/// runner fewer; what was picked up before it is fought for again, and so is not written with it.
/// </summary>
public sealed class FinaleRestartJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestartAfterALostLifeFindsTheRunnerPassedOutAndTheFinaleStillAhead(bool crash)
    {
        using var game = Journey.At("road-dusk");
        var (run, core) = (game.Game.Stats, game.Game.CoreStuff);
        run.LaunchCombat(run.CombatTemplate.CollectTemplate());
        game.StartFight();
        var (ammo, lives) = (run.ammo, game.World.Find<Collect>()!.lives);
        var bitten = core.GetAchievementProgress(EAchievementNames.ACH_ZombieChewToy);
        game.WalkIntoAmmo();
        var runner = game.LoseARunner();
        Assert.True(game.Fight.IsRunning, "The finale goes on.");

        using var again = game.Reopen(crash);
        var restarted = again.Game.Stats;
        Assert.Equal(
            (eCondition.PassedOut, "CollectTemplate", ammo, bitten + 1),
            (
                restarted.players[runner].condition,
                restarted.CurrentCombat,
                restarted.ammo,
                again.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_ZombieChewToy)
            )
        );

        again.Resume();
        again.StartFight();
        Assert.Equal(lives - 1, again.World.Find<Collect>()!.lives);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestartAfterTheSacrificeFindsTheCansThatWereLeft(bool spare)
    {
        using var game = Journey.At("encounter-sacrifice");
        game.PlayEncounter(spare);
        game.StartFight();
        Assert.Equal(3, game.Fight.PlayerInst.ItemsToCollect);

        using var again = game.Reopen(crash: true);
        again.Resume();
        again.StartFight();
        var manager = again.Game.GameManager;
        Assert.Equal(
            (3, true, !spare),
            (again.Fight.PlayerInst.ItemsToCollect, manager.bSacrifice, manager.bDidSacrifice)
        );
    }
}
