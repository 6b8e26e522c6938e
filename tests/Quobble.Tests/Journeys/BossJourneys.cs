/*
 * Plays the boss fights and the finale through the real screens, with mouse or pad and with one or
 * two players. Launch starts a fight from a named template and passes it to Start, which lets the
 * second player join; WinWithinTries repeats that until the fight is won. The losing tests stand
 * still or run into zombies on purpose. Most tests begin on the road, while the one about the safe
 * haven begins at the arrival there.
 */
using Quobble.Engine.Input;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;
using static Quobble.Tests.Journeys.RoadRig;

namespace Quobble.Tests.Journeys;

public sealed class BossJourneys
{
    /// <summary>Even a good player is caught now and then.</summary>
    private const int Tries = 4;

    [Theory]
    [InlineData("Bear", eBoss.Bear, MenuDevice.Mouse, false)]
    [InlineData("Bear", eBoss.Bear, MenuDevice.Pad, true)]
    [InlineData("Dog", eBoss.Dog, MenuDevice.Mouse, true)]
    [InlineData("Dog", eBoss.Dog, MenuDevice.Pad, false)]
    [InlineData("Alien", eBoss.UFO, MenuDevice.Mouse, false)]
    [InlineData("Alien", eBoss.UFO, MenuDevice.Pad, true)]
    public void AnAmbushIsSurvivedToItsOwnMusic(string kind, eBoss boss, MenuDevice device, bool withDog)
    {
        using var game = OnTheRoad(device);

        // The flag for the dog is handed on as the request for a second player.
        WinWithinTries(game, kind, withDog);

        game.LeaveResults();
        Assert.NotNull(game.Showing<RoadPanel>());
        // Heard still holds the music of the fight, although the game is back on the road by now.
        Assert.Contains(game.World.Content.Bosses.Arrivals[boss].Music, game.Heard);
    }

    [Theory]
    [InlineData("Bear", "a zombie bear", MenuDevice.Mouse)]
    [InlineData("Bear", "a monster", MenuDevice.Pad)]
    [InlineData("Dog", "zombie dogs", MenuDevice.Mouse)]
    [InlineData("Dog", "zombie dogs", MenuDevice.Pad)]
    [InlineData("Alien", "something strange", MenuDevice.Mouse)]
    [InlineData("Alien", "something strange", MenuDevice.Pad)]
    [InlineData("BanditKing", "They rob you", MenuDevice.Mouse)]
    [InlineData("BanditKing", "They rob you", MenuDevice.Pad)]
    public void EachBossAloneCatchesAPlayerWhoStandsStill(string kind, string result, MenuDevice device)
    {
        using var game = OnTheRoad(device);
        // The same bear is called a monster when this flag is set, so the expected wording also
        // decides the setting.
        game.Game.Stats.halloween = result == "a monster";
        var level = Launch(game, kind, twoPlayers: device == MenuDevice.Pad);
        // Stopping further spawns and removing a zombie already out leaves the boss as the one who
        // catches the player.
        level.NumThingsLeftToSpawn = 0;
        game.Showing<Zombie>()?.Destroy();

        game.WaitFor<FinishCombatScreen>(seconds: 60);

        // The text on screen may be broken into lines, so breaks are turned into spaces before the
        // search.
        Assert.Contains(game.Texts, text => text.ReplaceLineEndings(" ").Contains(result, StringComparison.Ordinal));
        game.LeaveResults();
        // DamageDone is added and not subtracted, so a loss of health is a negative number.
        Assert.Equal(PartyMember.FullHealth + level.DamageDone, game.Game.Stats.Leader.health);
    }

    [Theory]
    [InlineData(MenuDevice.Mouse, "Otis", false)]
    [InlineData(MenuDevice.Pad, "", true)]
    public void TheBeatenKingBegsUnderTheLostCompanionsName(MenuDevice device, string lost, bool withDog)
    {
        using var game = OnTheRoad(device);
        var stats = game.Game.Stats;
        stats.LostPartyMember = lost;

        WinWithinTries(game, "BanditKing", withDog);

        game.WaitForText("forgive me");
        // An empty name means that no companion was lost, and the king then keeps his default
        // name.
        var expected = lost == "" ? game.World.Content.Bosses.King.DefaultName : lost;
        Assert.Equal((expected, true), (game.Game.GameManager.TargetPlayer.playerName, stats.BanditBossWin));
    }

    [Theory]
    [InlineData(1, MenuDevice.Pad, false)]
    [InlineData(2, MenuDevice.Mouse, false)]
    [InlineData(3, MenuDevice.Pad, false)]
    [InlineData(2, MenuDevice.Mouse, true)]
    public void TheSafeHavenLeadsThroughTheCansAndAboveEasyTheOctopusToAWonRun(
        int difficulty,
        MenuDevice device,
        bool twoPlayers
    )
    {
        using var game = Journey.At("stop-arrival-20");
        var stats = game.Game.Stats;
        (game.Device, stats.difficulty, stats.CarHealth) = (device, difficulty, RunRecord.FullCarHealth);
        game.Click("Continue");

        // Difficulty 1 has one fight, the cans; 2 and 3 both have two, the second being the
        // octopus.
        for (var fight = 0; fight < Math.Min(2, difficulty); fight++)
        {
            Start(game, twoPlayers);
            Assert.True(game.PlayFight());
            game.LeaveResults();
        }

        game.WaitFor<ScoreScreen>();
        Assert.Equal(difficulty > 1, stats.OctoBossWin);
        Assert.True(!stats.Leader.IsDead && game.FinishRun() > 0);
    }

    [Theory]
    [InlineData(MenuDevice.Mouse, false)]
    [InlineData(MenuDevice.Pad, false)]
    [InlineData(MenuDevice.Pad, true)]
    public void TheLastCompanionIsOfferedUpAndTheLeadersDeathIsTheLastChance(MenuDevice device, bool withDog)
    {
        using var game = OnTheRoad(device);
        var stats = game.Game.Stats;
        var level = Launch(game, "Collect", withDog);
        // Three items left to collect are shown as 5/8 in the fight after the sacrifice, so the
        // progress carries over to it.
        level.PlayerInst.ItemsToCollect = 3;
        while (level.IsRunning)
            RunIntoZombie(game, level);

        game.WaitForText($"Sacrifice {stats.players[1].playerName}?");
        game.PlayEncounter();
        // The fight after the sacrifice is a new level. The old one has stopped running and must
        // not be used for the steps below.
        level = game.StartFight();
        Assert.True(game.Shows("Gas:\n5/8") && game.Shows(stats.Leader.playerName));
        game.Walk(Vector2.UnitY, frames: 30);
        game.Walk(-Vector2.UnitX, frames: 70);
        // The leader is caught only once a zombie is busy eating.
        game.WaitUntil(() => game.World.Running<Zombie>().Any(zombie => zombie.bEating));

        RunIntoZombie(game, level);
        game.WaitUntil(() => game.World.Find<LevelManager>()?.CombatType == CombatTypeOverride.Combat_LastChance);
        Assert.All(stats.players.Skip(1), companion => Assert.True(companion.IsDead));
    }

    [Fact]
    public void TheFinalesStepsBeforeTheSacrificeAreWrittenWithItsOffer()
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        var level = Launch(game, "Collect");
        var before = Zombicide(game);
        // A step made inside the fight has to outlast it here, because the fight is played to its
        // end and not abandoned.
        game.Game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        while (level.IsRunning)
            RunIntoZombie(game, level);
        game.WaitForText($"Sacrifice {game.Game.Stats.players[1].playerName}?");
        var steps = Zombicide(game);

        using var again = game.Reopen(crash: true);
        // The reopened game is not resumed, so the count comes from what was already written when
        // the offer appeared.
        Assert.Equal((true, steps), (steps > before, Zombicide(again)));
    }

    /// <summary>
    /// Sparing the companion must still allow a win, even with one item left to collect and the car
    /// down to its last point.
    /// </summary>
    [Fact]
    public void TheLeaderWhoSparesTheLastCompanionCanStillFinishAlone()
    {
        using var game = OnTheRoad(MenuDevice.Pad);
        var level = Launch(game, "Collect");
        level.PlayerInst.ItemsToCollect = 1;
        while (level.IsRunning)
            RunIntoZombie(game, level);
        game.Game.Stats.CarHealth = 1;

        Assert.True(game.PlayFinale(spare: true));

        Assert.False(game.Game.GameManager.bDidSacrifice);
        game.WaitFor<ScoreScreen>();
    }

    /// <summary>
    /// No input follows the launch. A car with 10 points is wrecked before the shooter is caught,
    /// one with 100 outlasts the shooter, and both ways lead to the last chance.
    /// </summary>
    [Theory]
    [InlineData(MenuDevice.Mouse, 10, false)]
    [InlineData(MenuDevice.Pad, 100, false)]
    [InlineData(MenuDevice.Mouse, 100, true)]
    [InlineData(MenuDevice.Pad, 10, true)]
    public void TheOctopusWrecksTheCarOrCatchesTheShooter(MenuDevice device, int carHealth, bool twoPlayers)
    {
        using var game = OnTheRoad(device);
        game.Game.Stats.CarHealth = carHealth;
        Launch(game, "Octo", twoPlayers);

        game.WaitUntil(
            () => game.World.Find<LevelManager>()?.CombatType == CombatTypeOverride.Combat_LastChance,
            seconds: 60
        );

        Assert.Equal(carHealth == 10, game.Game.Stats.CarHealth == 0);
    }

    /// <summary>
    /// The zombie appears 40 units to the right and the player walks into it. One collision need
    /// not end the fight, so callers repeat this while the level is running.
    /// </summary>
    private static void RunIntoZombie(Journey game, LevelManager level)
    {
        level.SpawnZombie(ZombieTemplate.RotundTemplate, level.PlayerInst.Node.XY + new Vector2(40, 0));
        game.Walk(Vector2.UnitX, frames: 5);
    }

    private static int Zombicide(Journey game) =>
        game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Zombicide);

    /// <summary>
    /// The template is looked up by name, so "Bear" becomes "BearTemplate".
    /// </summary>
    private static LevelManager Launch(Journey game, string kind, bool twoPlayers = false)
    {
        game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.Named(kind + "Template"));
        return Start(game, twoPlayers);
    }

    /// <summary>
    /// The second player can join only after the fight has started, by pressing North on pad 1. The
    /// check also fails when a second player is there unasked.
    /// </summary>
    private static LevelManager Start(Journey game, bool twoPlayers)
    {
        var level = game.StartFight();
        if (twoPlayers)
            game.Press(PadButton.North, pad: 1);
        Assert.Equal(twoPlayers, level.TwoPlayer());
        return level;
    }

    /// <summary>
    /// Health is refilled before each attempt, since a lost fight costs some of it. After a win the
    /// results are still on screen and the caller has to leave them; after a loss they are left
    /// here, so that the next launch starts from the road.
    /// </summary>
    private static void WinWithinTries(Journey game, string kind, bool withDog)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            game.Game.Stats.Leader.health = PartyMember.FullHealth;
            Launch(game, kind, withDog);
            if (game.PlayFight())
                return;
            game.LeaveResults();
        }
        Assert.Fail($"{kind} was not won in {Tries} tries.");
    }
}
