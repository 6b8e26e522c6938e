using Quobble.Engine.Input;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Town.Menu;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;
using static Quobble.Tests.Journeys.RoadRig;

namespace Quobble.Tests.Journeys;

public sealed class FightJourneys
{
    private const int CoolingTowers = 24;

    private static readonly string[] Kinds = ["Scavenge", "Travel", "Turret", "Defend", "Shootout", "Graveyard"];
    private static readonly MenuDevice[] Devices = [MenuDevice.Mouse, MenuDevice.Pad];

    public static IEnumerable<object[]> EachKindAndDevice =>
        Kinds.SelectMany(_ => Devices, (kind, device) => new object[] { kind, device });

    [Theory]
    [MemberData(nameof(EachKindAndDevice))]
    public void EachKindIsWonWithEachGun(string kind, MenuDevice device)
    {
        using var game = OnTheRoad(device);
        foreach (var gun in Enum.GetValues<eGunType>())
        {
            // Even a good player is caught now and then.
            Assert.Contains(true, Enumerable.Range(0, 4).Select(_ => WinsAndReturns(game, kind, gun)));
        }
    }

    [Theory]
    [MemberData(nameof(EachKindAndDevice))]
    public void EachKindIsLostByStandingInTheOpenAndTheInjuryIsKept(string kind, MenuDevice device)
    {
        using var game = OnTheRoad(device);
        var level = Launch(game, kind);

        game.Aim(-Vector2.UnitY);
        game.WaitFor<FinishCombatScreen>(seconds: 60);
        game.Fire();
        game.LeaveResults();

        Assert.NotNull(game.Showing<RoadPanel>());
        using var again = Resume(game.Restart(crash: true));
        again.WaitFor<RoadPanel>();
        Assert.Equal(100 + level.DamageDone, again.Game.Stats.Leader.health);
        Assert.Equal(kind == "Turret" ? 100 + level.DamageDone : 100, again.Game.Stats.carHealth);
    }

    [Theory]
    [InlineData("Scavenge")]
    [InlineData("Deer")]
    [InlineData("BanditKing")]
    public void AnInjuryThatTheLeaderCannotBearEndsTheRun(string kind)
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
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
        var zombie = level.CollidableObjects.OfType<Zombie>().First();
        var (where, ammo) = (zombie.Node.XY, game.Game.Stats.ammo);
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

    [Theory]
    [InlineData("", true)]
    [InlineData("19a", false)]
    public void AFightThatWasQuitResumesUnlessItWasAStorys(string story, bool resumes)
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        game.Game.GameManager.convGoTo = story;
        Launch(game, "Turret");
        game.Click("Pause");

        using var again = Resume(game.Restart());

        again.WaitUntil(() => again.Showing<RoadPanel>() is not null || again.Showing<StartScreen>() is not null);
        Assert.Equal(resumes ? CombatTypeOverride.Combat_Turret : null, again.World.Find<LevelManager>()?.CombatType);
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

        Assert.Equal(("", null, 0), (manager.convGoTo, manager.convPlayer, manager.convAmount));
        Launch(game, "Travel");
        Assert.Equal("TravelTemplate", game.Game.Stats.CurrentCombat);
    }

    private static Journey Resume(Journey game)
    {
        game.WaitUntilReady();
        game.Game.Stats.Load();
        game.Game.Stats.ResumeRun();
        return game;
    }

    private static LevelManager Launch(Journey game, string kind, eGunType gun = eGunType.Rifle)
    {
        game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.Named(kind + "Template"));
        return game.StartFight(gun);
    }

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
