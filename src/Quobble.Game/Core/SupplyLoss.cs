namespace Quobble.Game.Core;

/// <summary>Supplies that bandits or a horde have taken.</summary>
public static class SupplyLoss
{
    /// <summary>Takes up to that amount. Returns a new line for the account of it, or nothing if there was none to take.</summary>
    public static string Inflict(Stats stats, eResource kind, int amount, bool flush)
    {
        var held = stats.GetResource(kind);
        stats.GiveResource(kind, -amount, flush);
        return held > 0 ? $"\n{Math.Min(held, amount)} {stats.GetResourceString(kind, amount)}" : "";
    }
}
