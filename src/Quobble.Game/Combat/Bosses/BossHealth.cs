using Quobble.Engine.Graphics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Bosses;

/// <summary>The hits that a boss has left. Hits in quick succession, such as a shotgun's, count as one.</summary>
public sealed class BossHealth(int hits, Sprite sprite)
{
    private const float DmgDelay = 0.25f;

    private readonly Flash flash = HitFlash(sprite);
    private float lastDMGTime = float.NegativeInfinity;

    public int Left { get; private set; } = hits;

    /// <summary>Marks a hit that tells, so that it can be told from one that does not.</summary>
    public static Flash HitFlash(Sprite boss) => Flash.Tinting(boss, Palette.Orange, "boss/hit");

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
