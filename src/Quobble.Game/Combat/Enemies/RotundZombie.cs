using Quobble.Game.Core;

namespace Quobble.Game.Combat.Enemies;

/// <summary>The fat one: the first bullet only stops it for a while.</summary>
public sealed class RotundZombie : Zombie
{
    private float stunnedUntil;

    public bool bWasStunned { get; private set; }

    /// <summary>
    /// The flag never clears, so the second bullet goes to the base class and kills, even while the
    /// stun still runs.
    /// </summary>
    public override void HurtZombie()
    {
        if (bWasStunned)
        {
            base.HurtZombie();
            return;
        }
        bWasStunned = true;
        stunnedUntil = GameTime + Tuning.StunTime;
        sprite.Pause();
    }

    protected override void Chase()
    {
        // Zeroed before the check, so that it stands still during the stun instead of sliding on.
        body.Velocity = Vector2.Zero;
        if (GameTime >= stunnedUntil)
            base.Chase();
    }

    protected override void CountKill()
    {
        base.CountKill();
        SkullInfo.Increment(eSkull.Kill_Fat, save: false);
    }
}
