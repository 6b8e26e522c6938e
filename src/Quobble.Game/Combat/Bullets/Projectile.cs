/*
 * Carries a shot of the player's side: bends its direction toward enemies where aim assistance
 * applies, and lets whatever it meets decide the outcome. A shot that leaves the screen or stops
 * on something that is no target counts as a miss, which resets an achievement.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Bullets;

/// <summary>The bullet of the players and their companion.</summary>
public sealed class Projectile(ProjectileManager pool) : Bullet(pool)
{
    private const float FasterBullets = 2;

    private readonly AimAssist assist = new();

    public override ProjectileType Type => ProjectileType.Player;

    public override void SetDirection(Vector2 direction)
    {
        var assisted = Platform.AimAssist() && GameManager.gunType != eGunType.Shotgun;
        // The rays start at Node.XY, so the bullet must be in place before this is called.
        base.SetDirection(
            assisted ? assist.Bend(World.Physics, Node.XY, direction, Level.Kind.AimAssistRays) : direction
        );
    }

    /// <summary>
    /// Set on enabling rather than on creation, as a pooled bullet serves many shots and the
    /// technique may change between them.
    /// </summary>
    protected override void OnEnabled() =>
        ProjectileSpeed =
            Content.FightTuning.ProjectileSpeed
            * (CombatTraining.CheckCombatTechOn(Techniques.FasterBullets) ? FasterBullets : 1);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<IBulletTarget>() is { } target)
        {
            // A target may answer Stop, and that is not counted as a miss.
            Meet(other, target.TakeBullet(this), target.Bleeds);
            return;
        }
        if (other.Node.Get<Obstacle>() is { bCanShootThrough: true })
            return;
        OnMissed();
        Log.LogDebug("Bullet stopped on {Name}", other.Node.Name);
        Meet(other, BulletOutcome.Stop, bleeds: false);
    }

    protected override void OnMissed() => CoreStuff.ResetAchievement(EAchievementNames.ACH_SilverBullet);
}
