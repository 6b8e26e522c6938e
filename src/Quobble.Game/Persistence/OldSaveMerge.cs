using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Platform.Achievements;

namespace Quobble.Game.Persistence;

/// <summary>
/// Folds an imported save from before there were slots into the current one: its progress is merged, and its campaign
/// takes the first free slot.
/// </summary>
internal sealed class OldSaveMerge(Stats stats, SaveTable old)
{
    private static readonly string[] RunKeys =
    [
        SaveKeys.STATS_STRING,
        SaveKeys.ENDLESS_PROGRESS,
        SaveKeys.TRAVEL_UPGRADES,
        SaveKeys.TRAVEL_ENDLESS,
        SaveKeys.MARKET,
    ];

    private SaveSystem Store => stats.Store;

    /// <summary>Call once the current save is loaded. Does nothing unless such a save was imported.</summary>
    public static void MergeOldData(Stats stats)
    {
        if (stats.Store.TakePendingMerge() is not { } old)
            return;

        stats.Log.LogInformation("New save file loaded, attempting merge.");
        var merge = new OldSaveMerge(stats, old);
        stats.MoveSlotlessRunIntoFirstSlot();
        merge.MergeProgress();
        merge.SaveSlotUpgrade();
        stats.LoadSettings();
    }

    private void MergeProgress()
    {
        if (old.Text(SaveKeys.OldSkulls) is { Length: > 0 } skulls)
            Store.SetString(SaveKeys.SKULLS, SaveMerge.MergeSkullInfo(skulls, Store.GetString(SaveKeys.SKULLS)));

        if (old.Text(SaveKeys.ACHIEVEMENT_STRING_KEY) is { Length: > 0 } shares)
        {
            var counts = ConvertOldAchievementsToIntValues(shares);
            stats.Log.LogInformation(
                "Achievements converted from float to int:\nFloat: {Old}\nInt: {New}",
                shares,
                counts
            );
            Store.SetString(
                SaveKeys.ACHIEVEMENT_STRING_KEY,
                Larger(counts, SaveKeys.ACHIEVEMENT_STRING_KEY, ";") + ";"
            );
        }

        Store.SetString(SaveKeys.TOMBSTONE, Larger(old.Text(SaveKeys.TOMBSTONE), SaveKeys.TOMBSTONE, ""));
    }

    private string Larger(string? imported, string key, string delimiter) =>
        SaveMerge.MergeStringsFavorLargest(imported, Store.GetString(key), delimiter);

    /// <summary>Old saves kept each achievement as a share of its goal.</summary>
    private string ConvertOldAchievementsToIntValues(string oldFloatValues)
    {
        var shares = oldFloatValues.Split(';');
        var counts = AchievementSystem.All.Select(name =>
            SaveText.TryParse(shares.ElementAtOrDefault((int)name), out float share)
                ? (int)(share * stats.Unlocks.GetAchievementGoal(name))
                : 0
        );
        return string.Join(';', counts.Select(SaveText.Of));
    }

    /// <summary>An old endless run cannot be played on, and is left behind.</summary>
    private void SaveSlotUpgrade()
    {
        var wasEndless = old.Text(SaveKeys.ENDLESS_PROGRESS)?.StartsWith(bool.TrueString, StringComparison.Ordinal);
        if (wasEndless == true || string.IsNullOrEmpty(old.Text(SaveKeys.STATS_STRING)))
            return;

        for (var slot = 0; slot < SaveKeys.SlotCount; slot++)
        {
            if (Store.HasKey(SaveKeys.InSlot(SaveKeys.STATS_STRING, slot)))
                continue;
            stats.Log.LogInformation("Old save is now in slot {Slot}", slot);
            foreach (var key in RunKeys)
                Store.SetString(SaveKeys.InSlot(key, slot), old.Text(key));
            return;
        }
        stats.Log.LogWarning("There is no empty save slot to put the old save into!");
    }
}
