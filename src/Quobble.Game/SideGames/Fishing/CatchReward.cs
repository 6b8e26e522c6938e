using Quobble.Game.Core;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>What a catch is worth.</summary>
public static class CatchReward
{
    private const int PearlPrice = 5;

    /// <summary>Gives the party the reward, and answers the line that says so.</summary>
    public static string CaughtText(Stats stats, string name, FishInfo.FInfo kind, eGarbage garbage)
    {
        if (garbage != eGarbage.None)
        {
            var junk = FishInfo.Of(stats.Content).Garbage[garbage];
            if (junk.Reward is { } reward)
                stats.GiveResource(reward, junk.Amount, flush: true);
            return $"{name} caught {junk.Text}";
        }

        var hasPearl = kind.fishType == eFishType.Oyster;
        // The food's write takes the pearl with it.
        if (hasPearl)
            stats.GiveResource(eResource.Money, PearlPrice, flush: false);
        var food = kind.size + 1;
        stats.GiveResource(eResource.Food, food, flush: true);
        return hasPearl
            ? $"{name} caught an {kind.name}!\nYou gain {food}oz. of food\nand a pearl worth ${PearlPrice}!"
            : $"{name} caught a {kind.name}!\nYou gain {food}oz. of food.";
    }
}
