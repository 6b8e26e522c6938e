/*
 * Plays whole fights launched from the road, and checks how they are won, lost, paused, quit and
 * written to the save. Most tests get a journey from `OnTheRoad`, start a fight with `Launch`,
 * play it or end it by `GameOver`, and leave the results to be back on the road. Tests of saving
 * then restart or reopen the game and compare what it loads. The kill-counting tests use a
 * `FightRig` instead, which places single zombies in an open field.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Town.Menu;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;
using Quobble.Headless;
using Quobble.Tests.Combat;
using static Quobble.Tests.Journeys.RoadRig;

namespace Quobble.Tests.Journeys;

public sealed class FightJourneys
{
    private const int CoolingTowers = 24;

    /// <summary>
    /// Each name plus "Template" is what `Launch` looks up, so an entry must match a combat
    /// template.
    /// </summary>
    private static readonly string[] Kinds = ["Scavenge", "Travel", "Turret", "Defend", "Shootout", "Graveyard"];
    private static readonly MenuDevice[] Devices = [MenuDevice.Mouse, MenuDevice.Pad];

    /// <summary>
    /// Pairs every kind with every device: 6 kinds and 2 devices give 12 rows.
    /// </summary>
    public static IEnumerable<object[]> EachKindAndDevice =>
        Kinds.SelectMany(_ => Devices, (kind, device) => new object[] { kind, device });

    /// <summary>
    /// Repeats each of those rows once per gun, with the gun as third argument.
    /// </summary>
    public static IEnumerable<object[]> EachKindDeviceAndGun =>
        EachKindAndDevice.SelectMany(_ => Enum.GetValues<eGunType>(), (row, gun) => row.Append(gun).ToArray());

    [Theory]
    [MemberData(nameof(EachKindAndDevice))]
    public void EachKindIsWonWithEachGun(string kind, MenuDevice device)
    {
        using var game = OnTheRoad(device);
        // All guns are tried in one journey, so each fight also starts from the road that the last
        // one returned to. Every gun gets up to four tries and needs one win.
        foreach (var gun in Enum.GetValues<eGunType>())
        {
            // Even a good player is caught now and then.
            Assert.Contains(true, Enumerable.Range(0, 4).Select(_ => WinsAndReturns(game, kind, gun)));
        }
    }

    [Theory]
    [MemberData(nameof(EachKindDeviceAndGun))]
    public void EachKindIsLostByStandingInTheOpenAndTheInjuryShowsOnTheRoad(
        string kind,
        MenuDevice device,
        eGunType gun
    )
    {
        using var game = OnTheRoad(device);
        var level = Launch(game, kind, gun);

        // The player aims but does not shoot or move, and so is hurt until the fight is lost.
        game.Aim(-Vector2.UnitY);
        game.WaitFor<FinishCombatScreen>(seconds: 60);
        game.Fire();
        game.LeaveResults();

        // `DamageDone` is negative after a loss: -30 leaves the leader at 70. In a turret fight
        // the car loses the same amount; in the others it stays at 100.
        var car = kind == "Turret" ? 100 + level.DamageDone : 100;
        Assert.Equal((100 + level.DamageDone, car), RoadBars(game));
        // The injury must already be in the save, as the crash follows without a save by the test.
        using var again = Resume(game.Restart(crash: true));
        again.WaitFor<RoadPanel>();
        Assert.Equal((100 + level.DamageDone, car), (again.Game.Stats.Leader.health, again.Game.Stats.carHealth));
    }

    [Theory]
    [InlineData("Scavenge", false)]
    [InlineData("Travel", false)]
    [InlineData("Graveyard", false)]
    [InlineData("Turret", true)]
    [InlineData("Defend", true)]
    [InlineData("Shootout", true)]
    public void ASecondPlayerJoinsAsTheDogOrAsAShooterAndTheFightIsStillWon(string kind, bool shooter)
    {
        using var game = OnTheRoad(MenuDevice.Pad);
        var won = false;
        // A lost try is repeated up to four times, with ammo and health refilled so that one loss
        // does not weaken the next try.
        for (var attempt = 0; attempt < 4 && !won; attempt++)
        {
            (game.Game.Stats.ammo, game.Game.Stats.Leader.health) = (150, 100);
            var level = Launch(game, kind);
            game.Press(PadButton.North, pad: 1);

            // Just one of the two second-player components may run: the dog or the shooter,
            // depending on the kind of fight.
            Assert.Equal((!shooter, shooter), (level._Player2Corgi.IsRunning, level._Player2Shootout.IsRunning));
            if (shooter)
                Assert.Same(game.Game.Stats.players[1], level._Player2Shootout.partyMember);
            won = game.PlayFight();
            game.LeaveResults();
            Assert.NotNull(game.Showing<RoadPanel>());
        }
        Assert.True(won);
    }

    [Theory]
    [InlineData("Scavenge")]
    [InlineData("Deer")]
    [InlineData("BanditKing")]
    public void AnInjuryThatTheLeaderCannotBearEndsTheRun(string kind)
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        // With one point left, the injury of a lost fight is more than the leader can bear.
        game.Game.Stats.Leader.health = 1;

        Launch(game, kind).GameOver(bPlayerWon: false);

        game.WaitForText("Here lies");
    }

    [Fact]
    public void AFightOnARadiatedRoadHasAPoolForEveryObstacle()
    {
        using var game = OnTheRoad(MenuDevice.Mouse, place: CoolingTowers);

        var level = Launch(game, "Scavenge");

        Assert.Equal(level.Template.NumObstacles, game.World.Running<RadiationPool>().Count());
    }

    [Fact]
    public void LootShowsOnTheRoad()
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        var before = game.Game.Stats.food;
        var level = Launch(game, "Scavenge");

        // The outcome is not checked here, because the test is about the food that was picked up.
        game.PlayFight();
        game.LeaveResults();

        Assert.True(level.scavenged.scavengedFood > 0 && game.Game.Stats.food > before);
        game.WaitForText($"{game.Game.Stats.food} oz", seconds: 1);
    }

    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Pad)]
    public void APauseStopsEverythingAndDropsTheAim(MenuDevice device)
    {
        using var game = OnTheRoad(device);
        var level = Launch(game, "Scavenge");
        game.Wait(1);
        game.Aim(Vector2.UnitX);

        if (device == MenuDevice.Pad)
            game.Press(PadButton.Start);
        else
            game.Press(Key.Escape);
        // One zombie's position serves as the clock: it must stand still through the pause and
        // move again after it.
        var zombie = level.CollidableObjects.OfType<Zombie>().First();
        var (where, ammo) = (zombie.Node.XY, game.Game.Stats.ammo);
        // Stick and mouse are both let go during the pause, whichever device is used. The fight
        // must then go on without aiming, and the release must not have cost a shot.
        game.Tilt(Vector2.Zero, rightStick: true);
        game.MouseUp();
        game.Wait(60);
        Assert.Equal(where, zombie.Node.XY);
        Assert.NotNull(game.Showing<PauseMenu>());

        game.Back();
        game.Wait(1);
        Assert.True(level.IsRunning && zombie.Node.XY != where);
        Assert.Equal((false, ammo), (level._Player.bAiming, game.Game.Stats.ammo));
    }

    [Fact]
    public void AFightOfTheTutorialThatWasQuitIsNotResumed()
    {
        using var game = new Journey();
        game.StartTutorial();
        game.StartFight();
        game.Wait(2);

        using var again = game.Restart(crash: true);
        again.OpenSlot(1);

        // The slot offers the choice of mode, and no level is running.
        again.WaitForControl("Campaign");
        Assert.Null(again.World.Find<LevelManager>());
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    public void AKillsAchievementStepAndSkullsAreWrittenWithTheFightsEndAndNotBefore(bool ended, bool crash, int kept)
    {
        using var rig = new FightRig();
        // The kill earns one skull and counts toward the other.
        var skulls = rig.Stats.SkullInfo;
        rig.Stats.Endless = true;
        // All skulls but two are marked earned, so that loading makes those two the active ones:
        // `Kill_Zombies` first, at 5, and `Kill_Fat` second, one step short of its goal.
        foreach (var skull in skulls.List)
            skull.bEarned = skull.type is not (eSkull.Kill_Zombies or eSkull.Kill_Fat);
        skulls.Save(flush: false);
        skulls.Load();
        (skulls.ActiveSkulls[0].progress, skulls.ActiveSkulls[1].progress) = (5, skulls.GetGoal(eSkull.Kill_Fat) - 1);
        // Written out as the state that a reopened game falls back to if the fight's steps are not
        // kept.
        skulls.Save(flush: true);
        rig.OpenField().Start();
        var fat = rig.Stand(ZombieTemplate.RotundTemplate, 200);
        // The condition itself shoots, so firing goes on for as many rounds as the zombie takes to
        // die.
        rig.Journey.WaitUntil(() =>
        {
            rig.ShootAndReload(200);
            return fat.bIsDead;
        });
        // In memory the kill counts at once; the rest of the test asks whether it was written.
        Assert.Equal(1, Zombicide(rig.Journey));
        Assert.True(skulls.GetSkull(eSkull.Kill_Fat)!.bEarned);
        if (ended)
        {
            rig.Level.GameOver(bPlayerWon: true);
            rig.Journey.WaitFor<FinishCombatScreen>();
        }

        using var reopened = rig.Journey.Reopen(crash);
        var after = reopened.Game.Stats.SkullInfo;
        // A finished fight gives one kill, the skull earned and progress 6. An unfinished one
        // gives zero, not earned and 5, whether the game crashed or was closed.
        Assert.Equal(
            (kept, kept == 1, 5 + kept),
            (Zombicide(reopened), after.GetSkull(eSkull.Kill_Fat)!.bEarned, after.ActiveSkulls[0].progress)
        );
    }

    /// <summary>As the finale does when somebody falls and the scene cuts to their fate, mid-fight.</summary>
    [Fact]
    public void AFightThatCutsToAnotherKeepsTheStepsItGave()
    {
        using var rig = new FightRig();
        rig.OpenField().Start();
        rig.Stand(ZombieTemplate.Ordinary, 200);
        rig.ShootAndReload(200);
        var run = rig.Journey.Game.Stats;
        rig.Journey.Game.GameManager.TargetPlayer = run.players[1];
        rig.Level.Outcome.LaunchFollowUp(run.CombatTemplate.PutDownTemplate());
        // The first level has to be gone before the game is reopened. `GameOver` is not called
        // here, so the cut itself must write the kill.
        rig.Journey.WaitUntil(() => rig.Journey.World.Find<LevelManager>() is null);

        using var reopened = rig.Journey.Reopen(crash: true);
        Assert.Equal(1, Zombicide(reopened));
    }

    public static IEnumerable<object[]> EachKindInAStoryOrNot =>
        Kinds.SelectMany(_ => new[] { "", "19a" }, (kind, story) => new object[] { kind, story });

    [Theory]
    [MemberData(nameof(EachKindInAStoryOrNot))]
    public void AFightThatWasQuitResumesUnlessItWasAStorys(string kind, string story)
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        // Set before the launch, so that the fight already belongs to a story when it begins. An
        // empty string means no story.
        game.Game.GameManager.convGoTo = story;
        Launch(game, kind);
        game.Click("Pause");

        using var again = Resume(game.Restart());

        // The game may come back to the road or to a fight's start screen, so either ends the
        // wait. "Travel" without a story must give "TravelTemplate"; with "19a" there must be no
        // level.
        again.WaitUntil(() => again.Showing<RoadPanel>() is not null || again.Showing<StartScreen>() is not null);
        var resumed = again.World.Find<LevelManager>()?.Template.MethodName;
        Assert.Equal(story == "" ? kind + "Template" : null, resumed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStorysLastFightLeavesNothingBehindForTheNext(bool won)
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        var manager = game.Game.GameManager;
        (manager.convGoTo, manager.convPlayer, manager.convAmount) = ("Done", game.Game.Stats.players[2], 5);

        Launch(game, "Defend").GameOver(won);
        game.LeaveResults();

        // All three must be cleared after a win and a loss alike, or the next fight would pass for
        // part of the story.
        Assert.Equal(("", null, 0), (manager.convGoTo, manager.convPlayer, manager.convAmount));
        Launch(game, "Travel");
        Assert.Equal("TravelTemplate", game.Game.Stats.CurrentCombat);
    }

    private static int Zombicide(Journey game) =>
        game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Zombicide);

    /// <summary>The leader's health and the car's, as the road's status shows them.</summary>
    private static (int Leader, int Car) RoadBars(Journey game)
    {
        // The first bar under a "Member" node is taken as the leader's, and the car's is found by
        // its colour, which just one bar may have. Values are fractions, rounded to whole points
        // so that float error does not break the comparison.
        var bars = game.Showing<HealthBars>()!.Node.GetAllInChildren<ProgressBar>();
        var leader = bars.First(bar => bar.Node.Parent!.Name == "Member");
        var car = bars.Single(bar => bar.Color == Palette.Teal);
        return ((int)MathF.Round(leader.Value * 100), (int)MathF.Round(car.Value * 100));
    }

    /// <summary>
    /// Loads the save and resumes its run once the game is ready. The same journey is returned, so
    /// the caller still has to dispose it.
    /// </summary>
    private static Journey Resume(Journey game)
    {
        game.WaitUntilReady();
        game.Game.Stats.Load();
        game.Game.Stats.ResumeRun();
        return game;
    }

    /// <summary>
    /// Launches the fight through the run's stats, as `CurrentCombat` is checked later, and passes
    /// its start screen with the given gun.
    /// </summary>
    private static LevelManager Launch(Journey game, string kind, eGunType gun = eGunType.Rifle)
    {
        game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.Named(kind + "Template"));
        return game.StartFight(gun);
    }

    /// <summary>
    /// Refills ammo and health, so tries do not depend on each other. Both the gun and the return
    /// to the road are checked even if the fight is lost; only the outcome is left to the caller.
    /// </summary>
    private static bool WinsAndReturns(Journey game, string kind, eGunType gun)
    {
        (game.Game.Stats.ammo, game.Game.Stats.Leader.health) = (150, 100);
        Launch(game, kind, gun);
        var won = game.PlayFight();
        Assert.Equal(gun, game.Game.GameManager.gunType);
        game.LeaveResults();
        Assert.NotNull(game.Showing<RoadPanel>());
        return won;
    }
}
