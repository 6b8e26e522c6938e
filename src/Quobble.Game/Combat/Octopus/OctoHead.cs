/*
 * Counts the shots that reach the head and reports the third to OctoManager, which calls Init
 * before each shoot-out and opens the box once both blockers are gone.
 */
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;

namespace Quobble.Game.Combat.Octopus;

/// <summary>The only part of the octopus worth shooting, once its guard is down.</summary>
public sealed class OctoHead(OctoManager octoManager, Collider box, Flash flash) : Component, IBulletTarget
{
    private const int HitsInRound = 3;

    public int hits { get; private set; }
    public bool IsEnemy => false;

    public bool IsExposed
    {
        get => box.Enabled;
        set => box.Enabled = value;
    }

    public void Init() => (IsExposed, hits) = (false, 0);

    public void Hit()
    {
        flash.Show();
        // Counting 1, 2, 3, only the exact match reports, so one Init gives one report.
        if (++hits != HitsInRound)
            return;
        // The head shuts before the manager starts the next drive.
        IsExposed = false;
        octoManager.OctoHeadShotThreeTimes();
    }

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        Hit();
        return BulletOutcome.Hit;
    }
}
