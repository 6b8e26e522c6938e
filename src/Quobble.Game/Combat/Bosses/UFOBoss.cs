/*
 * Flies a saucer along a straight heading that is aimed at the player again when it passes a
 * screen edge, while a beam cycles through waiting, charging and firing. OnPhysicsStep runs both
 * the flight and UpdateAttack. A bullet arrives through TakeBullet and Hit, which turns the
 * heading and, at zero health, calls Crash. Crash stops the cycle for good and reports the loss to
 * the level.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Bosses;

/// <summary>A saucer that crosses the screen in straight lines, and now and then burns the ground beneath it.</summary>
public sealed class UFOBoss : MovingCollidableObject, IBulletTarget
{
    private const int BeamAnimation = 0;
    private const int ChargeAnimation = 1;
    private const float DelaySpread = 0.1f;
    private const float BehindHull = 0.01f;

    private Sprite beam = null!;
    private Node shadow = null!;
    private float fireDelay;
    private float startDelayTime;
    private float startFireTime;

    public BossHealth health { get; private set; } = null!;
    public Collider beamHitBox { get; private set; } = null!;
    public Vector2 direction { get; private set; }
    public bool bIsDead { get; private set; }
    public bool bCharging { get; private set; }
    public bool bFiring { get; private set; }
    public bool IsEnemy => !bIsDead;
    public bool Bleeds => false;

    protected override int BodyLayer => FightLayers.Targets;

    private SaucerSettings Settings => field ??= Content.Bosses.Saucer;
    private Vector2 TowardPlayer => (Level.GetPlayerPosition() - GetLocalPosition()).Normalized();

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        (box.IsTrigger, box.Meets) = (true, 1 << FightLayers.Bullets);
        health = new BossHealth(Settings.Health, sprite);
        shadow = Node.Picture(BossArt.SaucerShadow, z: FightDepths.Stains).Node;
        beam = Node.Picture(BossArt.Beam, z: BehindHull);
        var trigger = Node.Child("Beam").Add(new BeamHitBox()).Node;
        beamHitBox = trigger.Add(Settings.BeamHitBox.Trigger(FightLayers.Sensors, 1 << FightLayers.Players));
        // The beam and its hit box start out inactive, in the waiting state.
        StopBeam();
    }

    /// <summary>The shot knocks it along the bullet's flight.</summary>
    public void Hit(Vector2 inDir)
    {
        if (!health.TakeHit())
            return;
        direction = inDir.Normalized();
        if (health.Left == 0)
            Crash();
    }

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        // The bullet is spent as a hit even when the health does not accept it.
        Hit(bullet.Direction);
        return BulletOutcome.Hit;
    }

    protected override void OnStarted()
    {
        direction = TowardPlayer;
        sprite.PlayOn(0);
        fireDelay = Settings.FireDelay * Random.Range(1 - DelaySpread, 1 + DelaySpread);
        // The wait starts up to one fireDelay late, so the first charge comes between one and two
        // delays after the start and several saucers do not fire together.
        startDelayTime = GameTime + Random.Range(0, fireDelay);
    }

    protected override void OnPhysicsStep()
    {
        if (bIsDead)
            return;
        // Both the place and the heading count. At the right edge a heading of +1 turns it toward
        // the player, while -1 lets it fly on inward.
        if (
            IsLeaving(Node.X, direction.X, LevelManager.HalfWidth)
            || IsLeaving(Node.Y, direction.Y, LevelManager.HalfHeight)
        )
            direction = TowardPlayer;
        MoveTarget = GetLocalPosition() + direction * WalkSpeed;
        UpdateBasePosition();
        // Added in every step, so it has to follow UpdateBasePosition and relies on that call
        // setting the depth afresh; otherwise the offsets would add up.
        Node.Z += Settings.ZOffset;
        UpdateAttack();
    }

    /// <summary>Also holds for one that a shot has knocked outward from beyond the edge, which would never return.</summary>
    private static bool IsLeaving(float position, float heading, float edge) =>
        MathF.Abs(position) >= edge && position * heading > 0;

    private void UpdateAttack()
    {
        // At most one of the two flags is set. With neither set, the saucer is waiting.
        if (bFiring)
        {
            if (GameTime <= startFireTime + Settings.FireTime)
                return;
            StopBeam();
            // The next wait counts from the end of the beam, not from its start.
            startDelayTime = GameTime;
        }
        else if (bCharging)
        {
            // Charging has no timer: it ends when the beam's sprite has moved on from the charge
            // animation to the beam animation.
            if (beam.AnimationIndex != BeamAnimation)
                return;
            (bCharging, bFiring, startFireTime) = (false, true, GameTime);
            beamHitBox.Node.Active = true;
            AudioManager.PlaySoundEffect("boss/ufo-fire");
        }
        else if (GameTime > startDelayTime + fireDelay)
        {
            bCharging = beam.Node.Active = true;
            beam.Play(ChargeAnimation);
            AudioManager.PlaySoundEffect("boss/ufo-charge");
        }
    }

    private void StopBeam() => bCharging = bFiring = beam.Node.Active = beamHitBox.Node.Active = false;

    private void Crash()
    {
        // From here on OnPhysicsStep returns at once, so whatever it kept up, such as movement and
        // depth, has to be settled in this method.
        bIsDead = true;
        StopBeam();
        box.Enabled = shadow.Active = false;
        body.Velocity = Vector2.Zero;
        body.IsKinematic = true;
        sprite.Play("Dead");
        RefreshDepth();
        AudioManager.PlaySoundEffect("boss/ufo-crash");
        Level.PlayerInst.EnemyKilled();
        Level.RemoveCollidableObject(this);
        // The spawner counts saucers down here, so this must run once per saucer.
        Level.BossSpawns.SaucerFell();
    }
}
