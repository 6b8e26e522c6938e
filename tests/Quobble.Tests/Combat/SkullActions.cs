using Quobble.Game.Core;

namespace Quobble.Tests.Combat;

internal static class SkullActions
{
    /// <summary>Makes the run an endless one in which only that skull is left to earn.</summary>
    public static ActiveSkull CountToward(this Stats stats, eSkull type) => stats.CountToward([type])[0];

    /// <summary>Makes the run an endless one in which only these skulls are left to earn, in this order.</summary>
    public static IReadOnlyList<ActiveSkull> CountToward(this Stats stats, eSkull[] types)
    {
        stats.Endless = true;
        foreach (var skull in stats.SkullInfo.List)
            skull.bEarned = !types.Contains(skull.type);
        stats.SkullInfo.Save(flush: false);
        stats.SkullInfo.Load();
        return stats.SkullInfo.ActiveSkulls;
    }
}
