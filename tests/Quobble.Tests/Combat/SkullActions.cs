using Quobble.Game.Core;

namespace Quobble.Tests.Combat;

internal static class SkullActions
{
    /// <summary>Makes the run an endless one in which only that skull is left to earn.</summary>
    public static ActiveSkull CountToward(this Stats stats, eSkull type)
    {
        stats.Endless = true;
        foreach (var skull in stats.SkullInfo.List)
            skull.bEarned = skull.type != type;
        stats.SkullInfo.Save(flush: false);
        stats.SkullInfo.Load();
        return stats.SkullInfo.ActiveSkulls[0];
    }
}
