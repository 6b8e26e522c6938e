using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Finale;

/// <summary>The party in the finale: its lives, and those still in the car, who shoot what comes near it.</summary>
public sealed class Collect(LevelManager level) : GameComponent
{
    /// <summary>Each passenger fires this often.</summary>
    private const float SecondsPerSeat = 4;

    /// <summary>Enough for the fat ones.</summary>
    private const int HitsInSweep = 2;

    private readonly Queue<Zombie> collidersInRange = [];
    private float lastShot = float.NegativeInfinity;
    private int currentShot;

    /// <summary>In the world, while the level has not scrolled.</summary>
    public required Vector2 playerPos { get; init; }
    public required Node sacrifice { get; init; }
    public required IReadOnlyList<Sprite> guysInCar { get; init; }
    public required CollectBar infoBar { get; init; }

    public int lives { get; private set; }

    /// <summary>The car is about to clear the ground for the next runner.</summary>
    public bool bJustDied { get; private set; }
    public float shootTiming => SecondsPerSeat / Passengers;

    private int Passengers => lives - 1;

    public void LoseLife()
    {
        lives--;
        bJustDied = true;
    }

    public void UpdateDisplay()
    {
        var runner = Stats.players.LastOrDefault(member => member.IsConscious) ?? Stats.Leader;
        infoBar.ShowParty(lives, runner.playerName);
        // The runner is the last of those still standing, so the others ride in seat order.
        var riders = Enumerable.Range(0, RunRecord.PartySize).Where(seat => Stats.players[seat].IsConscious).ToList();
        for (var seat = 0; seat < guysInCar.Count; seat++)
        {
            guysInCar[seat].Hidden = seat >= Passengers;
            if (seat < Passengers && seat < riders.Count)
                guysInCar[seat].Frame = PartyLooks.Face(Stats, riders[seat]);
        }
    }

    public bool CanFire() => Passengers > 0 && GameManager.GameTime > lastShot + shootTiming;

    protected override void OnCreated()
    {
        lives = Stats.players.Count(member => member.IsConscious);
        if (lives > 1)
            GameManager.friendsLostInFinale = 0;
        sacrifice.Active = GameManager.bDidSacrifice;
        UpdateDisplay();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Zombie>() is not { bIsDead: false } zombie)
            return;
        if (CanFire())
            Shoot(zombie);
        if (!zombie.bIsDead && !collidersInRange.Contains(zombie))
            collidersInRange.Enqueue(zombie);
    }

    protected override void OnUpdate()
    {
        if (bJustDied)
            Sweep();
        else if (CanFire())
            CheckCloseZombies();
    }

    private static bool IsGone(Zombie zombie) => zombie.IsDestroyed || zombie.bIsDead;

    private void CheckCloseZombies()
    {
        while (collidersInRange.TryPeek(out var first) && IsGone(first))
            collidersInRange.Dequeue();
        if (collidersInRange.TryPeek(out var target))
            Shoot(target);
    }

    /// <summary>One volley at everything that has come near, heard as one shot.</summary>
    private void Sweep()
    {
        bJustDied = false;
        Zombie? last = null;
        foreach (var zombie in collidersInRange)
        {
            for (var hit = 0; hit < HitsInSweep && !IsGone(zombie); hit++)
                Hurt(last = zombie);
        }
        if (last is not null)
            Fire(last);
    }

    private void Shoot(Zombie zombie)
    {
        Hurt(zombie);
        Fire(zombie);
    }

    private void Hurt(Zombie zombie)
    {
        level.Effects.Play(FightArt.Blood, zombie.Node.XY);
        zombie.HurtZombie();
    }

    /// <summary>The passengers take turns.</summary>
    private void Fire(Zombie target)
    {
        lastShot = GameManager.GameTime;
        currentShot = currentShot + 1 < Passengers ? currentShot + 1 : 0;
        var seat = guysInCar[currentShot].Node.XY;
        level.Effects.PlayMuzzleFlash(seat, target.Node.XY - seat);
        AudioManager.PlaySoundEffect("gun/distant");
    }
}
