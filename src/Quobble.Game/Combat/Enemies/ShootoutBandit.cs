/*
 * Runs a timed cycle of cover and aim, in which each change of phase restarts the one clock that
 * the update reads. Cover ends in an aim, and an aim ends in a shot and a new duck. A bullet kills
 * only during the aim and is merely stopped in cover. Death restarts the same clock to time the
 * removal of the body.
 */
using Quobble.Engine;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Players;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Enemies;

/// <summary>Crouches in cover, rises, takes his time aiming, fires and ducks again. He can only be hit while he is up.</summary>
public sealed class ShootoutBandit(PlayerObject target) : CollidableObject, IBulletTarget
{
    private const float LeastCover = 2;
    private const float MostCover = 4;
    private const float LongestAim = 6.5f;
    private const float DeathDelay = 0.5f;

    /// <summary>The sideways shares of an aim above which each next pose, from the vertical one, is shown.</summary>
    private static readonly float[] PoseLimits = [0.28125f, 0.675f, 0.90625f, 0.97f];

    /// <summary>
    /// Seconds in cover, drawn once at creation and kept for each later duck.
    /// </summary>
    private float shootTiming;
    /// <summary>
    /// Game time at which the present phase, be it cover, aim or death, began.
    /// </summary>
    private float since;
    private Vector2 direction;

    public PlayerObject player { get; set; } = target;
    public bool bAiming { get; private set; }
    public bool bDead { get; private set; }
    /// <summary>
    /// Each point of difficulty takes a second off the aim, up to the cap: difficulty 2, if below
    /// it, leaves 4.5 seconds.
    /// </summary>
    public float aimTiming => LongestAim - Math.Min(Difficulties.Suicide, Stats.Difficulty);

    public bool IsEnemy => true;

    public void Kill()
    {
        bDead = true;
        since = GameTime;
        // Off at once, since the body stays for another half second.
        box.Enabled = false;
        sprite.PlayOn("Shot");
        AudioManager.PlaySoundEffect("fight/bandit-die");
        SkullInfo.Increment(eSkull.Kill_Bandits, save: false);
        player.EnemyKilled();
    }

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        if (!bAiming)
            return BulletOutcome.Stop;
        Kill();
        return BulletOutcome.Hit;
    }

    protected override void OnCreated()
    {
        shootTiming = Random.Range(LeastCover, MostCover);
        Duck();
    }

    protected override void OnUpdate()
    {
        var waited = GameTime - since;
        if (bDead)
        {
            if (waited > DeathDelay)
                Destroy();
        }
        else if (!bAiming && waited > shootTiming)
        {
            SetAim();
        }
        else if (bAiming && waited > aimTiming)
        {
            Fire();
            Duck();
        }
    }

    private void Duck()
    {
        (bAiming, since) = (false, GameTime);
        sprite.PlayOn("Crouch");
    }

    private void SetAim()
    {
        (bAiming, since) = (true, GameTime);
        var aimedAt = Level.TwoPlayer() && Random.Value > 0.5f ? Level._Player2Shootout : player;
        direction = (aimedAt.Node.XY - Node.XY).Normalized();
        // Counts the limits passed: a sideways share of 0.7 is above 0.28125 and 0.675, giving
        // pose 2. Aiming down counts the same steps back from the end of the list.
        var fromVertical = PoseLimits.Count(limit => MathF.Abs(direction.X) > limit);
        sprite.Show(Facing.Aims[direction.Y >= 0 ? fromVertical : Facing.Aims.Count - 1 - fromVertical], 0);
        Node.Mirrored = direction.X <= 0;
        AudioManager.PlaySoundEffect("gun/cock");
    }

    private void Fire()
    {
        // Uses the direction fixed when he rose, so a player who has moved since is not followed.
        Level.Projectiles.FireAt(player, Level.Node, Node.XY, direction);
        Level.Effects.PlayMuzzleFlash(Node.XY, direction);
    }
}
