/*
 * Follows close encounters, the finale and the last chance from their launch to the scene they
 * lead to, and checks what has been saved at each point. Fighting, LoseEveryLife, PauseAWhile and
 * BeRescued supply the shared steps. The saving tests stop at a chosen moment, reopen the game,
 * with or without a crash, and compare the reopened run with what should have been written by
 * then. They thus pin down which events write together and which leave the writing to a later
 * scene.
 */
using Quobble.Engine.Input;
using Quobble.Game;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Finale;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Showcases;
using Quobble.Headless;
using Quobble.Tests.Combat;

namespace Quobble.Tests.Journeys;

/// <summary>The ways into the close encounters and the last chance, and out again.</summary>
public sealed class EncounterJourneys
{
    [Fact]
    public void BeatingTheKingLeadsToHisPlea()
    {
        using var game = Fighting("BanditKingTemplate");
        // The name and the death together describe a member held by the king. Sparing him must
        // bring the party back to five and clear the name.
        game.Run.LostPartyMember = "Otis";
        game.Run.players[3].Kill();
        PauseAWhile(game);
        game.Fight.GameOver(bPlayerWon: true);

        game.WaitForText("Please... forgive me Walt.");
        game.PlayEncounter(spare: true);
        game.WaitForScene("Road");
        Assert.Equal((5, ""), (game.Run.RemainingPartyMembers(), game.Run.LostPartyMember));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFinaleGoesOnAfterTheSacrificeAndThenToTheLastChance(bool spare)
    {
        using var game = Fighting("CollectTemplate");
        // A count of 3 is set before the loss so that it can be recognised when the finale starts
        // again after the sacrifice scene.
        game.Fight.PlayerInst.ItemsToCollect = 3;
        LoseEveryLife(game);

        game.WaitForText("Sacrifice Dev?");
        game.PlayEncounter(spare);
        game.StartFight();
        // Sparing Dev leaves bDidSacrifice false and Dev alive; otherwise both are true. The items
        // still to collect stay at 3 either way.
        Assert.Equal(
            (!spare, !spare, 3),
            (game.Game.GameManager.bDidSacrifice, game.Dev.IsDead, game.Fight.PlayerInst.ItemsToCollect)
        );
        PauseAWhile(game);
        // The sacrifice is offered only after the first loss; this second one must go on to the
        // last chance.
        LoseEveryLife(game);
        BeRescued(game);
    }

    [Fact]
    public void TheFinalesPassengersAreThoseStillStandingAsThemselves()
    {
        using var game = Journey.At("encounter-put-down");
        // Everyone is made healthy first, so that the one death below is the only reason for a
        // missing passenger.
        foreach (var member in game.Run.players)
            (member.condition, member.health) = (eCondition.Healthy, PartyMember.FullHealth);
        game.Run.players[2].Kill();
        game.Run.LaunchCombat(game.Run.CombatTemplate.Named("CollectTemplate"));
        game.StartFight();

        var riders = game.World.Find<Collect>()!.guysInCar.Where(rider => !rider.Hidden);
        // The leader rides in the look chosen for the run, past the six party looks.
        Assert.Equal(eSkin.WhiteFemale, game.Run.skinType);
        // The leader's frame is 6 + 4 = 10, and the others keep their own. Frame 2 is absent
        // because players[2] was killed.
        Assert.Equal([6 + 4, 1, 3], riders.Select(rider => rider.Frame));
    }

    [Fact]
    public void ALostOctopusFightLeadsToTheLastChance()
    {
        using var game = Fighting("OctoTemplate");
        LoseEveryLife(game);
        BeRescued(game);
    }

    [Theory]
    [InlineData("CollectTemplate", Difficulties.Easy, true)]
    [InlineData("CollectTemplate", Difficulties.Normal, true)]
    [InlineData("CollectTemplate", Difficulties.Normal, false)]
    [InlineData("OctoTemplate", Difficulties.Normal, true)]
    [InlineData("LastChanceTemplate", Difficulties.Normal, true)]
    [InlineData("LastChanceTemplate", Difficulties.Normal, false)]
    public void AWinThatLeadsOnToTheOctopusOrTheEndingIsLeftForThemToWrite(string template, int difficulty, bool crash)
    {
        using var game = Journey.At("encounter-put-down");
        game.Run.difficulty = difficulty;
        game.Run.LaunchCombat(game.Run.CombatTemplate.Named(template));
        game.StartFight();
        game.Game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        game.Fight.GameOver(bPlayerWon: true);
        // The test stops at the results screen without leaving it. At this point neither the win
        // nor the achievement step may be on disk, so the reopened run is back in the same fight
        // with progress 0.
        game.WaitFor<FinishCombatScreen>();

        using var again = game.Reopen(crash).Resume();
        again.StartFight();
        Assert.Equal(template, again.Run.CurrentCombat);
        Assert.Equal(0, again.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Zombicide));
    }

    [Theory]
    [InlineData("CollectTemplate", Difficulties.Easy, true)]
    [InlineData("CollectTemplate", Difficulties.Easy, false)]
    [InlineData("OctoTemplate", Difficulties.Normal, true)]
    [InlineData("OctoTemplate", Difficulties.Normal, false)]
    public void AWinThatLeadsToTheEndingKeepsItsStepsThoughTheEndingEarnsNothingNew(
        string template,
        int difficulty,
        bool crash
    )
    {
        using var game = Journey.At("encounter-put-down");
        game.Run.difficulty = difficulty;
        // Marathon is filled to its unlock value beforehand, so the ending has nothing new to
        // award. The Zombicide step must then be saved without relying on a fresh unlock to cause
        // the write.
        var marathon = game.Game.CoreStuff.GetAchievement(EAchievementNames.ACH_Marathon).unlockValue;
        for (var run = 0; run < marathon; run++)
            game.Game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Marathon);
        game.Run.LaunchCombat(game.Run.CombatTemplate.Named(template));
        game.StartFight();
        game.Game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        game.Fight.GameOver(bPlayerWon: true);
        game.LeaveResults();
        game.WaitForScene("GameOver");
        game.Step(2);

        using var again = game.Reopen(crash);
        Assert.Equal(1, again.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Zombicide));
    }

    [Fact]
    public void TheCampHealsThePassedOutAndPutsThemDown()
    {
        using var game = Journey.At("stop-party");
        var otis = Array.Find(game.Run.players, member => member.playerName == "Otis")!;
        game.Click("Medkit", "Otis");
        // The heal brings Otis round with 34 health, which makes him fit to be chosen again for
        // Put Down afterwards.
        game.PlayEncounter();
        Assert.Equal((eCondition.Healthy, 34), (otis.condition, otis.health));

        game.PlayEncounterFrom("Back", "Put Down", "Otis");
        Assert.True(otis.IsDead);
    }

    [Fact]
    public void AHealThatIsResumedStillGoesToThePassedOutMember()
    {
        using var game = Journey.At("encounter-heal");
        using var reopened = game.Restart(crash: true);
        // OpenSlot counts from one while currentSaveSlot counts from zero. The number is taken
        // from the first game, as the restarted one has no run open yet.
        reopened.OpenSlot(game.Run.currentSaveSlot + 1);
        reopened.PlayEncounter();
        reopened.WaitForScene("Road");
        Assert.Equal((eCondition.Healthy, 34), (reopened.Dev.condition, reopened.Dev.health));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHealIsKeptWithItsAchievementStepAndSkullInOneWriteAsItLands(bool crash)
    {
        using var game = Journey.At("encounter-heal");
        var (stats, writes) = (game.Game.Stats, 0);
        stats.Endless = true;
        // The skull in the first slot is swapped for a copy of the healing one with a goal of 999,
        // so a single heal advances it from 0 to 1 without completing it.
        var wakings = stats.SkullInfo.ActiveSkulls[0];
        (wakings.skull, wakings.progress) = (stats.SkullInfo.GetSkull(eSkull.Heal_Incapped)! with { goal = 999 }, 0);
        // Counting starts only after the setup, so the expected single write is the heal's own,
        // carrying health, achievement and skull together.
        game.Game.SaveSystem.SaveRequested += (_, _, _, _) => writes++;
        game.Stab();
        game.WaitForText("recovered 34 health.");

        using var reopened = game.Reopen(crash);
        var medic = reopened.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Medic);
        var woken = reopened.Game.Stats.SkullInfo.ActiveSkulls[0].progress;
        Assert.Equal(
            (1, eCondition.Healthy, 34, "", 1, 1),
            (writes, reopened.Dev.condition, reopened.Dev.health, reopened.Run.CurrentCombat, medic, woken)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APutDownIsKeptWithItsAchievementStepFromTheMomentTheShotLands(bool crash)
    {
        using var game = new Journey();
        game.Show(new Showcase("test", run => EncounterShowcases.Open(run, "PutDownTemplate", Bitten)));
        var encounter = game.WaitFor<KillPartyMember>();
        // Running alone isn't enough: the shot is held back until the encounter allows shooting
        // and accepts input.
        game.WaitUntil(() => encounter is { IsRunning: true, CanShoot: true } && encounter.canUpdateInput());
        game.ShootAt(eHitArea.Head);
        game.WaitForControl("Done");

        using var reopened = game.Reopen(crash);
        var calls = reopened.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_MakeTheCall);
        Assert.Equal((4, "", 1), (reopened.Run.RemainingPartyMembers(), reopened.Run.CurrentCombat, calls));

        // Passed out, at 0 health and infected, this member is the one to be put down, which
        // leaves 4 of the party.
        static void Bitten(QuobbleGame run) =>
            (run.Stats.players[1].condition, run.Stats.players[1].health, run.Stats.players[1].infected) = (
                eCondition.PassedOut,
                0,
                true
            );
    }

    [Theory]
    [InlineData("hostage", eHitArea.Torso)]
    [InlineData("walker", eHitArea.Head)]
    public void TheShotThatDecidesAnEncounterIsWrittenAsItLands(string showcase, eHitArea area)
    {
        using var game = Journey.At($"encounter-{showcase}");
        game.ShootAt(area);
        // The game is reopened as soon as bKilled is set, before any results are left. By then the
        // hostage shot to the torso must have saved Dev's death, and the walker shot to the head
        // one Zombicide step.
        game.WaitUntil(() => game.Showing<CloseEncounter>()!.bKilled);

        using var reopened = game.Reopen(crash: true);
        var zombicide = reopened.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Zombicide);
        Assert.Equal(
            ("", showcase == "hostage", showcase == "walker" ? 1 : 0),
            (reopened.Run.CurrentCombat, reopened.Dev.IsDead, zombicide)
        );
    }

    [Theory]
    [InlineData("put-down", true)]
    [InlineData("put-down", false)]
    [InlineData("grave", true)]
    [InlineData("grave", false)]
    public void AShotsBulletIsWrittenOnlyWithTheOutcome(string encounter, bool crash)
    {
        using var game = Journey.At(encounter == "grave" ? "end-tombstone-hand" : "encounter-put-down");
        if (encounter == "grave")
            game.Click("Fight");
        var before = game.Run.ammo;
        game.ShootAt(eHitArea.Head);
        var shot = game.Showing<CloseEncounter>()!;
        // Ammo drops when the shot is fired, while bKilled is still false, and this gap is the
        // moment under test.
        game.WaitUntil(() => game.Run.ammo < before);
        Assert.False(shot.bKilled);

        using var again = game.Reopen(crash);
        Assert.Equal(before, again.Run.ammo);
        again.Resume().PlayEncounter();
        // The saved run still had the full count, so replaying the shot costs one bullet in total:
        // 10 becomes 9. Writing the first shot early would have ended at 8.
        Assert.Equal((before - 1, ""), (again.Run.ammo, again.Run.CurrentCombat));
    }

    [Fact]
    public void WhatComesOutOfAGraveIsMetAtCloseRange()
    {
        using var game = Journey.At("end-tombstone-hand");
        game.PlayEncounterFrom("Fight");
        // Full health shows that the encounter was finished without the leader being hurt.
        Assert.Equal(PartyMember.FullHealth, game.Run.Leader.health);
    }

    /// <summary>A fight on top of the road, as in a run.</summary>
    private static Journey Fighting(string template)
    {
        var game = Journey.At("encounter-put-down");
        // LaunchCombat chooses the fight and StartFight brings it up, so game.Fight should be read
        // only after both.
        game.Run.LaunchCombat(game.Run.CombatTemplate.Named(template));
        game.StartFight();
        return game;
    }

    private static void PauseAWhile(Journey game)
    {
        game.Press(Key.Escape);
        game.Wait(3);
        game.Click("Resume");
    }

    private static void LoseEveryLife(Journey game)
    {
        // The level is fetched once, so the loop stops when this fight ends and can't carry on
        // into the next. GameOver is repeated with a step between calls because one defeat may
        // cost only a life.
        for (var level = game.Fight; level.IsRunning; game.Step())
            level.GameOver(bPlayerWon: false);
    }

    private static void BeRescued(Journey game)
    {
        // The order matters: the text announces the last chance, which has to be started before it
        // can be paused or crawled through. Winning it leads to the GameOver scene with the leader
        // alive.
        game.WaitForText("Not yet");
        game.StartFight();
        PauseAWhile(game);
        Assert.True(game.Crawl());
        game.LeaveResults();
        game.WaitForScene("GameOver");
        Assert.False(game.Run.Leader.IsDead);
    }
}
