using Quobble.Game.Core;

namespace Quobble.Game.Combat.Screens;

/// <summary>What bandits do to a party that they have beaten.</summary>
internal static class Robbery
{
    private const int Kinds = 3;

    /// <summary>Takes some of three different supplies, and returns the account of it.</summary>
    public static string Commit(Stats stats)
    {
        var account = "You get overrun by the bandits. They rob you of the following:";
        var wanted = DrawKinds(stats).Select(kind => (kind, amount: stats.GetResourceAmount(kind, 1))).ToList();
        foreach (var (kind, amount) in wanted)
            account += SupplyLoss.Inflict(stats, kind, amount, flush: true);
        return account;
    }

    private static List<eResource> DrawKinds(Stats stats)
    {
        List<eResource> kinds = [];
        while (kinds.Count < Kinds)
        {
            if (stats.GetRandomResource() is var kind && !kinds.Contains(kind))
                kinds.Add(kind);
        }
        return kinds;
    }
}
