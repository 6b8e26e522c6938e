using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Persistence;

namespace Quobble.Headless.Saves;

/// <summary>What a player has in a save, item by item, as the game shows it once it has started.</summary>
public static class PlayerHoldings
{
    public static Dictionary<string, string> Of(QuobbleGame game)
    {
        var (stats, store) = (game.Stats, game.SaveSystem);
        var items = new Dictionary<string, string>();
        for (var slot = 0; slot < SaveKeys.SlotCount; slot++)
            items[$"slot {slot + 1}"] = string.Join(
                '|',
                stats.PreviewSlot(slot).Label,
                store.GetString(SaveKeys.InSlot(SaveKeys.STATS_STRING, slot)),
                store.GetString(SaveKeys.InSlot(SaveKeys.ENDLESS_PROGRESS, slot))
            );
        foreach (var table in stats.ScoreTables())
            items[table.ScoresKey] = string.Join('|', table.Names) + "|" + string.Join('|', table.Scores);
        items["achievements"] = string.Join(
            ',',
            Enumerable
                .Range(0, (int)EAchievementNames.ACH_Max)
                .Select(a => game.CoreStuff.GetAchievementProgress((EAchievementNames)a))
        );
        items["grave"] = string.Join(
            '|',
            stats.MyGrave,
            stats.MyGraveDistance,
            stats.MyCarup,
            stats.EndlessGrave,
            stats.EndlessGraveDistance
        );
        return items;
    }
}
