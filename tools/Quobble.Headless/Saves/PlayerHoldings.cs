using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Platform.Achievements;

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
            items[table.ScoresKey] = Scores(table);
        items["achievements"] = Achievements(game);
        items["grave"] = Graves(stats);
        return items;
    }

    /// <summary>A score table's names and scores, in order.</summary>
    public static string Scores(ScoreTable table) =>
        string.Join('|', table.Names.Select(name => name.Trim())) + "|" + string.Join('|', table.Scores);

    /// <summary>The progress of every achievement, in order.</summary>
    public static string Achievements(QuobbleGame game) =>
        string.Join(',', AchievementSystem.All.Select(game.CoreStuff.GetAchievementProgress));

    /// <summary>The graves of both kinds of run, with their miles and, for a campaign, the part beside it.</summary>
    public static string Graves(Stats stats) =>
        string.Join(
            '|',
            stats.MyGrave,
            stats.MyGraveDistance,
            stats.MyCarup,
            stats.EndlessGrave,
            stats.EndlessGraveDistance
        );
}
