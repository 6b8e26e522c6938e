/*
 * Plays fights with a second player on the second pad, who is a dog in the open field and an armed
 * survivor in stands and shootouts. A test starts the fight first and then has the rig press the
 * pad to join. Dog and Survivor are read from the level at each use, so they mean whoever is there
 * at that moment.
 */
using Quobble.Engine.Input;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class SecondPlayerTests : FightTests
{
    private PlayerTwoCorgi Dog => Rig.Level._Player2Corgi;
    private PlayerTwo Survivor => Rig.Level._Player2Shootout;

    [Fact]
    public void TheDogFetchesOneThingAtATimeAndDropsItWhenItDies()
    {
        Rig.OpenField().Start();
        Rig.JoinSecondPlayer();
        Dog.PlaceAt(new Vector2(-60, -6));
        var food = Rig.Drop(ItemType.Item_Food, 30, -150, -18);
        var scrap = Rig.Drop(ItemType.Item_Scrap, 2, -250, -18);

        // Runs past both the food at -150 and the scrap at -250, so the dog had the chance to take
        // the second thing and did not.
        RunDog(-1, until: () => Dog.Node.X < -320);
        Assert.True(Dog.pickup == food && scrap.IsRunning);
        // The food is handed over on the way back to the player, who stands at the origin.
        RunDog(1, until: () => Dog.pickup is null);
        Assert.Equal(new ScavengedItems(30, 0, 0, 0), Rig.Level.scavenged);

        RunDog(-1, until: () => Dog.pickup == scrap);
        // A zombie on the same spot kills the dog. The scrap falls and can be taken again, and the
        // fight goes on without the dog.
        Rig.Stand(ZombieTemplate.Ordinary, Dog.Node.X, Dog.Node.Y);
        Game.Step(2);
        Assert.True(Dog.bIsDead && scrap.IsRunning && Rig.Level.IsRunning);
    }

    /// <summary>
    /// The lure needs a roll below 0.1; at exactly 0.1 the bark stops the zombie.
    /// </summary>
    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.1f, false)]
    public void ABarkLuresAZombieNowAndThenAndOtherwiseStopsIt(float roll, bool lured)
    {
        Rig.OpenField().Start();
        Rig.JoinSecondPlayer();
        Dog.PlaceAt(new Vector2(-200, 200));
        var zombie = Rig.Stand(ZombieTemplate.Ordinary, -280, 200);
        Game.Step(2);

        // Scripted just before the bark, so that the frames stepped above cannot use up the roll.
        Game.World.Random.Script(roll);
        Game.Press(PadButton.South, pad: 1);

        // A zombie that is stopped has its own position as its target, so it has nowhere to go.
        Assert.Equal((lured ? Dog : (CollidableObject)zombie).GetLocalPosition(), zombie.GetCurrentTarget());
    }

    /// <summary>
    /// Joining sets a goal only where there is none and something is left to spawn. It lies 12
    /// beyond the kills so far: 20 kills give 32. An existing goal of 4 stays, and nothing left to
    /// spawn leaves 0.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 0, 10, 12)]
    [InlineData(0, 0, 0, 10, 12)]
    [InlineData(0, 0, 20, 10, 32)]
    [InlineData(0, 0, 20, 0, 0)]
    [InlineData(0, 4, 2, 10, 4)]
    public void TheDogsKillGoalCanAlwaysBeReachedWhereTimeDoesNotWin(
        float timeout,
        int goal,
        int kills,
        int left,
        int after
    )
    {
        var level = Rig.OpenField().Start();
        for (var kill = 0; kill < kills; kill++)
            Rig.Player.EnemyKilled();
        (level.Timeout, level.TimeoutTime, level.NextThingSpawn) = (timeout, 999, 999);
        (Rig.Player.EnemiesToKill, level.NumThingsLeftToSpawn) = (goal, left);

        Rig.JoinSecondPlayer();
        // The second press must change nothing, or the goal could be raised twice.
        Rig.JoinSecondPlayer();

        Assert.Equal(after, Rig.Player.EnemiesToKill);
    }

    [Theory]
    [InlineData("TurretTemplate")]
    [InlineData("DefendTemplate")]
    public void ASurvivorJoinsAStandSharesThePistolsClipAndKillsForPlayerOne(string template)
    {
        var level = Rig.Open(template, none => none with { NumTotalZombies = 0 }).Start(eGunType.Pistol);
        Rig.JoinSecondPlayer();
        Rig.Stand(ZombieTemplate.Ordinary, Survivor.Node.X, Survivor.Node.Y + 250);

        // The first player fires away from the zombie, so the kill can only be the survivor's.
        Game.Shoot(-Vector2.UnitY);
        Game.Shoot(-Vector2.UnitY);
        Game.Shoot(Vector2.UnitY, pad: 1);
        Game.Shoot(Vector2.UnitY, pad: 1);
        Game.Wait(0.5f);

        Assert.Equal((true, false), (level.CanShoot, level.CanShoot2));
        // All four shots come out of one supply, and the survivor's kill is counted on the first
        // player.
        Assert.Equal((56, 1), (Rig.Stats.ammo, Rig.Player.EnemiesKilled));
    }

    [Fact]
    public void NobodyJoinsAStandWithoutACompanionWhoCanFight()
    {
        Rig.Open("DefendTemplate").Start();
        foreach (var companion in Rig.Stats.players[1..])
            companion.condition = eCondition.PassedOut;

        Rig.JoinSecondPlayer();

        Assert.False(Rig.Level.TwoPlayer());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void AShootoutIsOnlyLostWhenBothPlayersAreDown(int first, int second)
    {
        var level = Rig.Open("ShootoutTemplate").Start();
        var bandits = Rig.Player.EnemiesToKill;
        Rig.JoinSecondPlayer();
        // The second player brings half as many bandits again, rounded down: 5 would become 7.
        Assert.Equal(bandits + bandits / 2, Rig.Player.EnemiesToKill);
        Player[] players = [Rig.Player, Survivor];

        // Neither player aims for half a minute and neither falls. Aiming is what exposes a
        // player, so the test chooses who goes down first.
        Game.Wait(30);
        Assert.False(players[0].bDead || players[1].bDead);
        Game.Aim(Vector2.UnitY, first);
        Game.WaitUntil(() => players[first].bDead, seconds: 60);
        Assert.True(level.IsRunning);
        Game.Aim(Vector2.UnitY, second);
        Game.WaitFor<FinishCombatScreen>(seconds: 60);

        // Both fallen players pay the damage, in whichever order they fell, and the third member
        // is untouched.
        Assert.Equal(
            [100 + level.DamageDone, 100 + level.DamageDone, 100],
            Rig.Stats.players[..3].Select(member => member.health)
        );
    }

    private void RunDog(float x, Func<bool> until)
    {
        // The stick stays tilted until the condition holds and is then let go, so that the dog
        // does not run on into the next step.
        Game.Tilt(new Vector2(x, 0), pad: 1);
        Game.WaitUntil(until, seconds: 5);
        Game.Tilt(Vector2.Zero, pad: 1);
    }
}
