namespace Quobble.Game.Combat.Bosses;

/// <summary>The hits that a boss has left. Hits in quick succession, such as a shotgun's, count as one.</summary>
public sealed class BossHealth(int hits, HitFlash flash)
{
    private const float DmgDelay = 0.25f;

    private float lastDMGTime = float.NegativeInfinity;

    public int Left { get; private set; } = hits;

    /// <summary>Returns whether the hit counted.</summary>
    public bool TakeHit()
    {
        var now = flash.Game.GameManager.GameTime;
        if (Left == 0 || now <= lastDMGTime + DmgDelay)
            return false;
        lastDMGTime = now;
        Left--;
        flash.Show();
        return true;
    }
}
