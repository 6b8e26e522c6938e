using static Quobble.Game.Persistence.SaveKeys;

namespace Quobble.Game.Platform.Cloud;

/// <summary>Which keys go to the cloud: one table of global progress, and one for each slot.</summary>
public static class CloudTables
{
    internal static IReadOnlyList<string> BitStringKeys { get; } = [TOMBSTONE, POIS, SKINS, CARS, FISH_CAUGHT];

    internal static IReadOnlyList<(string Names, string Scores)> ScoreKeys { get; } =
    [
        (CAMPAIGN_EASY_NAMES, CAMPAIGN_EASY_SCORES),
        (CAMPAIGN_NORMAL_NAMES, CAMPAIGN_NORMAL_SCORES),
        (CAMPAIGN_HARD_NAMES, CAMPAIGN_HARD_SCORES),
        (CAMPAIGN_SUICIDE_NAMES, CAMPAIGN_SUICIDE_SCORES),
        (ENDLESS_HIGHSCORE_NAMES, ENDLESS_HIGHSCORES),
    ];

    public static List<string> GetGlobalDataKeys() =>
        [
            .. BitStringKeys,
            .. ScoreKeys.SelectMany(pair => new[] { pair.Names, pair.Scores }),
            ACHIEVEMENT_STRING_KEY,
            SKULLS,
        ];

    /// <summary>The keys that make up a slot's run; its time stamp is not one of them.</summary>
    public static List<string> GetSaveSlotKeys(int slot) =>
        [
            .. new[] { STATS_STRING, ENDLESS_PROGRESS, TRAVEL_UPGRADES, TRAVEL_ENDLESS, MARKET, MODIFIERS }.Select(
                key => InSlot(key, slot)
            ),
        ];

    public static SaveTable GenerateGlobalSaveData(SaveSystem store) =>
        Copy(store, GetGlobalDataKeys().Where(store.HasKey));

    public static SaveTable GenerateLocalSaveSlotData(SaveSystem store, int slot) =>
        Copy(store, StampedSlotKeys(slot).Where(key => !string.IsNullOrEmpty(store.GetString(key))));

    public static bool HasChanged(SaveSystem store, int slot, SaveTable earlier) =>
        GenerateLocalSaveSlotData(store, slot).DiffersFrom(earlier, StampedSlotKeys(slot));

    /// <summary>Makes the store's slot exactly the table's, so that nothing of the other copy's run is left in it.</summary>
    public static void ReplaceSlot(SaveSystem store, int slot, SaveTable chosen)
    {
        foreach (var key in StampedSlotKeys(slot))
            store.SetString(key, chosen.Text(key));
    }

    public static SaveTable Parse(string line)
    {
        var table = new SaveTable();
        SaveLine.Deserialize(line, table);
        return table;
    }

    private static IEnumerable<string> StampedSlotKeys(int slot) =>
        GetSaveSlotKeys(slot).Append(InSlot(TIMESTAMP, slot));

    private static SaveTable Copy(SaveSystem store, IEnumerable<string> keys)
    {
        var table = new SaveTable();
        foreach (var key in keys)
            table[key] = store.GetString(key)!;
        return table;
    }
}
