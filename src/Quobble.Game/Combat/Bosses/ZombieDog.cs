/*
 * Drives a dog that repeats three stages: run to a spot at the player's side, crouch for the hold
 * time, then leap at the player. OnPhysicsStep picks the target for the stage and then moves and
 * animates toward it. bPouncing covers both crouch and leap, and IsCrouching tells them apart by
 * the time since pounceStart. HurtZombie ends it all by way of bIsDead.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Bosses;

/// <summary>Runs to a spot beside the player, crouches and leaps. Nothing on the ground is in its way.</summary>
public sealed class ZombieDog : Zombie
{
    private const float SpotDistance = 120;
    private const float NearSpot = 10;
    private const float ArrivedSquared = 10;
    private const float LeapSpeed = 2;
    private const int LastPounceFrame = 4;

    private Sprite alert = null!;
    private float pounceStart;
    private bool bPlayedPounce;
    private int lastFrame;

    public BossHealth health { get; private set; } = null!;

    /// <summary>Crouching or leaping.</summary>
    public bool bPouncing { get; private set; }
    public bool IsCrouching => bPouncing && GameTime <= pounceStart + Settings.PounceHoldTime;

    private DogSettings Settings => field ??= Content.Bosses.Dog;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        box.IsTrigger = body.IsKinematic = true;
        health = new BossHealth(Settings.Health, sprite);
        alert = Node.Picture(BossArt.Alert, Settings.Alert.X, Settings.Alert.Y, FightDepths.Effects);
        alert.Hidden = true;
    }

    public override void HurtZombie()
    {
        if (!health.TakeHit())
            return;
        // Counted for each hit that the health accepts, whereas EnemyKilled below waits for the
        // last one.
        CountKill();
        if (health.Left > 0)
            return;
        Fall();
        alert.Hidden = true;
        // Its carcass is in the way from now on.
        (box.Enabled, box.IsTrigger) = (true, false);
        player.EnemyKilled();
        Level.RemoveCollidableObject(this);
    }

    public override void Sense(Collider other)
    {
        if (!bIsDead)
            other.Node.Get<Player>()?.CaughtBy(this);
    }

    public override void UpdateBasePosition()
    {
        LastFrameMovementSqMagnitude = 0;
        // Within about 3.2 units, the root of 10, it counts as arrived and stands still. The
        // movement was set to zero above, so a step that returns here reports none.
        if (IsCrouching || Vector2.DistanceSquared(GetLocalPosition(), MoveTarget) <= ArrivedSquared)
            return;
        // A leap covers twice the walking distance.
        RecordMovement(GetWalkDistanceForDelta(MoveTarget) * (bPouncing ? LeapSpeed : 1));
        SetLocalPosition(GetLocalPosition() + LastFrameMovement);
        RefreshDepth();
    }

    public override void UpdateBaseAnimation()
    {
        alert.Hidden = !IsCrouching;
        if (IsMoving || bPouncing)
            UpdateFacing(MoveTarget - GetLocalPosition());
        else
            sprite.Pause();
    }

    public override void UpdateFacing(Vector2 direction)
    {
        if (IsCrouching)
            sprite.Show("Pounce", 0);
        else
            sprite.PlayOn(bPouncing ? "Pounce" : "Move");
        Node.Mirrored = direction.X <= 0;
    }

    protected override void OnPhysicsStep()
    {
        if (bIsDead)
            return;
        // Read anew in every step, so a leap follows a player who moves.
        MoveTarget = Level.GetPlayerPosition();
        if (!bPouncing)
            MakeForSpot();
        else if (!IsCrouching)
            FollowLeap();
        UpdateBasePosition();
        UpdateBaseAnimation();
    }

    private void MakeForSpot()
    {
        // The spot lies on the dog's own side: with the dog at 0 and the player at 300, it runs to
        // 180.
        MoveTarget += new Vector2(player.Node.X > Node.X ? -SpotDistance : SpotDistance, 0);
        // NearSpot is wider than the distance at which movement stops, so the dog cannot halt
        // short of a pounce.
        if (Vector2.Distance(GetLocalPosition(), MoveTarget) >= NearSpot)
            return;
        (bPouncing, pounceStart) = (true, GameTime);
        AudioManager.PlaySoundEffect("boss/dog-growl");
    }

    /// <summary>A leap lasts for one round of its animation.</summary>
    private void FollowLeap()
    {
        // bPlayedPounce is still false in the first step of a leap, so the sound plays once.
        if (!bPlayedPounce)
            AudioManager.PlaySoundEffect("boss/dog-pounce");
        // The round is over when one step saw frame 4 and the next sees frame 0. Clearing both
        // flags together readies the sound for the next leap.
        bPouncing = bPlayedPounce = lastFrame != LastPounceFrame || sprite.Frame != 0;
        lastFrame = sprite.Frame;
    }
}
