/*
 * Each physics step does one of three things: a dead zombie is held in place, an eating one plays
 * its meal, and any other walks and then picks its next target. Bullets come in through the hitbox
 * and lead to the hurt method, while the sensor reports touches that start a meal, kill the
 * player, add slime or mark an obstacle. Subclasses change the walk, the hurt or the count and
 * leave the rest of the path alone.
 */
using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Enemies;

/// <summary>Walks at player one, kills by touch and dies of one bullet.</summary>
public class Zombie : MovingCollidableObject, IBulletTarget
{
    private const float LeanOverMeal = 20;

    /// <summary>Whom its death is reported to.</summary>
    public PlayerObject player { get; set; } = null!;
    public bool bIsDead { get; set; }
    public bool bEating { get; private set; }
    public Vector2 DeathPosition { get; set; }

    /// <summary>A scripted scene can send it after something other than the player.</summary>
    public Node? forcedMoveTarget { get; set; }
    /// <summary>
    /// Set the first time it is on screen alive. It limits the voice to one use and lets the corpse
    /// be cleared later.
    /// </summary>
    public bool wasVisible { get; private set; }

    public bool IsEnemy => !bIsDead;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        ZombieHitbox.AddTo(this, this);
        var sensor = Node.Child("Sensor");
        sensor.Add(figure.Body.Trigger(FightLayers.Sensors, FightLayers.MetBySensors));
        sensor.Add(new ZombieCollider(this));
        if (figure.Drips)
            Node.Add(new RadZombie(this));
    }

    /// <summary>
    /// Does not check for death itself, so a caller must, as the bullet handler does. In a fight
    /// that does not count kills it only falls, and neither the player nor the level is told.
    /// </summary>
    public virtual void HurtZombie()
    {
        Fall();
        if (!Level.Kind.CountsKills)
            return;
        // Counted first, since the kill that wins the fight writes its end.
        CountKill();
        player.EnemyKilled();
        Level.RemoveCollidableObject(this);
        Level.KilledZombie();
    }

    /// <summary>Its sensor has met something.</summary>
    public virtual void Sense(Collider other)
    {
        var thing = other.Node;
        // The sensor outlives the body's box, so a corpse can still touch things and must ignore
        // them.
        if (bIsDead)
            return;
        if (thing.Get<Sacrifice>() is not null)
            StartEat();
        else if (thing.Get<Turret>() is not null || thing.Get<Sandbag>() is not null)
            player.KillPlayer();
        else if (RadiationPool.Owns(other) && Node.Get<RadZombie>() is null)
            Node.Add(new RadZombie(this));
        else
            NoticeObstacle(other);
    }

    /// <summary>It settles down to eat for good, and can be walked past.</summary>
    public void StartEat()
    {
        // Keeps a second touch from moving it over the meal again.
        if (bEating)
            return;
        bEating = true;
        body.Velocity = Vector2.Zero;
        // Only after an upward step is it shifted, by 20 times its scale: at a scale of 0.5 that
        // is 10.
        if (LastFrameMovement.Y > 0)
            Node.Y += LeanOverMeal * Node.Scale.Y;
        box.Enabled = false;
        RefreshDepth();
    }

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        if (bIsDead)
            return BulletOutcome.Pass;
        HurtZombie();
        return BulletOutcome.Hit;
    }

    protected override void OnPhysicsStep()
    {
        // Death is tested first, so a zombie shot at its meal lies down instead of eating on. A
        // figure without the eating pictures goes on to the chase branch.
        if (bIsDead)
        {
            Lie();
        }
        else if (bEating && sprite.Has("Eating Up"))
        {
            sprite.PlayOn(LastFrameMovement.Y > 0 ? "Eating Up" : "Eating Down");
            body.Velocity = Vector2.Zero;
        }
        else
        {
            NoticeBeingSeen();
            Chase();
            // Set after the walk, so each step heads for the target chosen in the step before. A
            // forced target wins over the usual one.
            MoveTarget = forcedMoveTarget?.LocalPosition.XY() ?? GetCurrentTarget();
        }
    }

    /// <summary>One step toward the target.</summary>
    protected virtual void Chase() => base.OnPhysicsStep();

    /// <summary>Drops dead where it stands, behind whoever still walks.</summary>
    protected void Fall()
    {
        bIsDead = true;
        sprite.Play("Dead");
        // Kept because each later step puts the corpse back here, whatever has pushed it.
        DeathPosition = GetLocalPosition();
        Node.Z = FightDepths.Pickups + 2 + ComputeZDepthFromY(Node.Y);
        box.Enabled = false;
        if (Figure.DeathSound is { } sound)
            AudioManager.PlaySoundEffect(sound);
    }

    /// <summary>Counts toward the achievements and the endless skulls.</summary>
    protected virtual void CountKill()
    {
        // Overrides call this too, so a special zombie counts both as a zombie and as its own
        // kind.
        CoreStuff.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        CoreStuff.IncrementAchievement(EAchievementNames.ACH_SilverBullet);
        SkullInfo.Increment(eSkull.Kill_Zombies, save: false);
    }

    private void Lie()
    {
        body.Velocity = Vector2.Zero;
        SetLocalPosition(DeathPosition);
        // A corpse is cleared only after it has been seen and has left the screen. One shot before
        // it was ever seen is not removed here.
        if (wasVisible && !sprite.IsOnScreen)
            Destroy();
    }

    protected void NoticeBeingSeen()
    {
        if (wasVisible || !sprite.IsOnScreen)
            return;
        wasVisible = true;
        if (Figure.Voices.Count > 0)
            AudioManager.PlaySoundEffect(Random.Pick(Figure.Voices));
    }
}
