/*
 * Quits runs in the middle of a close encounter and checks that the reopened game goes on with the
 * same encounter, person and stakes. Most cases go through Resumed, which crashes the first
 * journey and opens its slot in a second; the encounter is then played in that second one, and its
 * run is the one checked.
 */
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Core;
using Quobble.Headless;
using Quobble.Tests.Combat;
using Quobble.Tests.Persistence;

namespace Quobble.Tests.Journeys;

/// <summary>A run that is quit in a close encounter comes back to the same one, about the same person.</summary>
public sealed class ResumedEncounterJourneys
{
    [Theory]
    [InlineData("PutDownTemplate", 1)]
    [InlineData("PutDownTemplate", 4)]
    [InlineData("HostageTemplate", 2)]
    [InlineData("HostageTemplate", 3)]
    public void TheShotHitsWhomItWasMeantFor(string template, int seat)
    {
        using var game = Journey.At("road-dusk");
        // The target is set before the launch and nowhere again, so the resumed encounter can know
        // the seat only from what was saved.
        game.Game.GameManager.TargetPlayer = game.Run.players[seat];
        game.Run.LaunchCombat(game.Run.CombatTemplate.Named(template));

        using var again = Resumed(game);
        again.ShootAt(eHitArea.Torso);
        again.Click("Done");
        again.WaitForScene("Road");

        // Single fails unless exactly one member is dead, so a shot that also killed somebody else
        // is caught along with one that hit the wrong seat.
        Assert.Same(again.Run.players[seat], Assert.Single(again.Run.players, member => member.IsDead));
        // The text saved after the encounter must hold as many '~' marks as the sample of a full
        // run.
        Assert.Equal(
            SampleRuns.FullRun.Count('~'),
            again.Game.SaveSystem.GetString($"StatsString{again.Run.currentSaveSlot}")!.Count('~')
        );
    }

    [Fact]
    public void TheKingStillPleadsAndReturnsWhenSpared()
    {
        using var game = Journey.At("encounter-mercy");
        using var again = Resumed(game);

        again.WaitForText("Please... forgive me Walt.");
        again.PlayEncounter(spare: true);
        again.WaitForScene("Road");

        Assert.Equal((RunRecord.PartySize, ""), (again.Run.RemainingPartyMembers(), again.Run.LostPartyMember));
    }

    [Fact]
    public void TheSacrificeStillLeadsBackToTheCansThatWereLeft()
    {
        using var game = Journey.At("encounter-sacrifice");
        using var again = Resumed(game);

        again.WaitForText("Sacrifice Dev?");
        again.PlayEncounter();
        again.StartFight();

        Assert.Equal((true, 3), (again.Run.players[1].IsDead, again.Fight.PlayerInst.ItemsToCollect));
    }

    /// <summary>
    /// The shot raises the skull's progress in memory at once, which the wait below sees. Quitting
    /// before "Done" must still bring back a living companion and progress 0; after it, both the
    /// death and progress 1.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ASacrificesSkullIsWrittenWithTheDeathAndNotBefore(bool done, bool crash)
    {
        using var game = Journey.At("encounter-sacrifice");
        var skull = game.Run.CountToward(eSkull.Kill_Incapped);
        game.Run.Save(true, true);
        game.ShootAt(eHitArea.Torso);
        game.WaitUntil(() => skull.progress == 1);
        if (done)
        {
            game.Click("Done");
            game.WaitForScene("Combat");
        }

        using var again = game.Reopen(crash);
        var run = again.Game.Stats;
        Assert.Equal((done, done ? 1 : 0), (run.players[1].IsDead, run.SkullInfo.ActiveSkulls[0].progress));
    }

    /// <summary>
    /// Saved slots count from 0 and OpenSlot from 1, so slot 0 is opened as 1. Waiting for the
    /// Encounter makes sure that the slot led back into it and not to the road.
    /// </summary>
    private static Journey Resumed(Journey game)
    {
        var again = game.Restart(crash: true);
        again.OpenSlot(game.Run.currentSaveSlot + 1);
        again.WaitFor<Encounter>();
        return again;
    }
}
