namespace Quobble.Game.Core;

/// <summary>Supplies that bandits or a horde have taken.</summary>
public static class SupplyLoss
{
    /// <summary>Takes up to that amount. Returns a new line for the account of it, or nothing if there was none to take.</summary>
    public static string Inflict(Stats stats, eResource kind, int amount, bool flush)
    {
        var lost = Math.Min(stats.GetResource(kind), amount);
        stats.GiveResource(kind, -amount, flush);
        return lost > 0 ? $"\n{lost} {stats.GetResourceString(kind, lost)}" : "";
    }
}
