/*
 * Plays the fight in which a runner carries cans to the car and a death hands the run to the next
 * party member. The constructor starts it without zombies or obstacles and clears the cans already
 * lying about, so that the counts in the tests depend only on what DropCan and Crowd put down.
 */
using Quobble.Game.Combat;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Finale;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class FinaleTests : FightTests
{
    public FinaleTests()
    {
        Rig.Open("CollectTemplate", fight => fight with { NumObstacles = 0, NumTotalZombies = 0 }).Start();
        // ToList takes a snapshot, so that destroying cans does not disturb the enumeration.
        foreach (var can in Game.World.Running<CollectPickup>().ToList())
            can.Destroy();
    }

    private Collect Party => Game.World.Find<Collect>()!;
    private Vector2 Car => Party.Node.XY;

    [Fact]
    public void TheRunnerCarriesTwoCansAndEachTurnsUpAmmunition()
    {
        var boxes = Game.World.Running<AmmoPickup>().Count();
        // The cans lie 60, 110 and 160 units to the right, all within the walk that follows.
        for (var i = 0; i < 3; i++)
            DropCan(Rig.Player.Node.XY + new Vector2(60 + 50 * i, -18));
        Game.Walk(Vector2.UnitX, frames: 35);
        Assert.Equal((2, 1), (Rig.Player.carryingFuel, Game.World.Running<CollectPickup>().Count()));
        // The third can stays on the ground and still counts here, so ammunition does not depend
        // on a can being picked up.
        Assert.Equal(boxes + 3, Game.World.Running<AmmoPickup>().Count());

        Game.Walk(-Vector2.UnitX, frames: 50);
        Assert.True(Rig.Player.carryingFuel == 0 && Game.Shows("Gas:\n2/8"));
    }

    [Fact]
    public void TwoDeathsInAFrameCostOneRunnerWhoseCansStayWhereTheyFell()
    {
        Assert.Equal(FightArt.Leader(eSkin.MAX - 1), Rig.Player.sprite.Sheet.Name);
        Rig.Player.PlaceAt(new Vector2(650, 100));
        Game.Step(2);
        var fellAt = Rig.Player.GetLocalPosition();
        Rig.Player.carryingFuel = 2;

        Rig.Player.KillPlayer();
        // The second call comes before the next frame and must cost nothing more: no life, no
        // friend and no extra cans.
        Rig.Player.KillPlayer();
        Game.Step();

        Assert.Equal((4, 1, 0), (Party.lives, Game.Game.GameManager.friendsLostInFinale, Rig.Player.carryingFuel));
        // Runners are taken from the end of the party, so the fifth member is down and players[3]
        // is the name shown next.
        Assert.Equal([true, true, true, true, false], Rig.Stats.players.Select(member => member.IsConscious));
        Assert.Equal([fellAt, fellAt], Game.World.Running<CollectPickup>().Select(can => can.GetLocalPosition()));
        // The new runner begins at the party's own spot with the scroll back at zero, although the
        // death was at x 650.
        Assert.Equal((Party.playerPos, 0), (Rig.Player.Node.XY, Rig.Level.Scroll.Distance));
        Assert.True(Game.Shows(Rig.Stats.players[3].playerName));
    }

    [Fact]
    public void ADeathBringsOneSweepAndThenTheCarKeepsToItsPace()
    {
        var first = Crowd(ZombieTemplate.RotundTemplate, y: 150);
        Game.Step(2);
        Rig.Player.KillPlayer();
        Game.Step(2);
        Assert.All(first, zombie => Assert.True(zombie.bIsDead));

        // Placed after the sweep has passed, so these deaths are the car's own work: two in three
        // seconds.
        var second = Crowd(ZombieTemplate.Ordinary, y: -150);
        Game.Wait(3);
        Assert.Equal(2, second.Count(zombie => zombie.bIsDead));
    }

    [Fact]
    public void TheDogCanFetchAgainAfterALostLife()
    {
        Rig.JoinSecondPlayer();
        Rig.Player.KillPlayer();
        Game.Step();
        Assert.False(Rig.Level.TwoPlayer());

        // The death ended the partnership, so the second player has to join again, and the dog is
        // read from the level only after that.
        Rig.JoinSecondPlayer();
        var dog = Rig.Level._Player2Corgi;
        dog.PlaceAt(Vector2.Zero);
        var can = DropCan(dog.Node.XY);
        Game.Step(2);
        Assert.Same(can, dog.fuelPickup);
    }

    private CollectPickup DropCan(Vector2 at) =>
        Rig.Level.Pickups.Place(new CollectPickup(), Game.World.Content.Finale.Can, at);

    /// <summary>
    /// Five zombies in a row, from 120 units left of the car to 120 right of it.
    /// </summary>
    private List<Zombie> Crowd(ZombieTemplate sort, float y) =>
        [.. Enumerable.Range(-2, 5).Select(i => Rig.Stand(sort, Car.X + 60 * i, Car.Y + y))];
}
