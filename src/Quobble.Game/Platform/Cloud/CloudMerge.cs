/*
 * Builds a new table from this device's global progress and the cloud's, with one rule for each
 * kind of value, and leaves both inputs as they were. CloudSyncManager writes the result to the
 * store and then pushes the global data. A global key that gets no rule in MergeGlobalData is
 * missing from the merged table.
 */
using Quobble.Game.Core;
using Quobble.Game.Platform.Achievements;
using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Platform.Cloud;

/// <summary>Joins two copies of the global progress. It only ever adds, so the copies never conflict.</summary>
public static class CloudMerge
{
    public static SaveTable MergeGlobalData(SaveTable local, SaveTable cloud)
    {
        var merged = new SaveTable();
        foreach (var key in CloudTables.BitStringKeys)
            merged[key] = MergeBinaryString(key, local, cloud);

        merged[SaveKeys.SKULLS] = MergeSkulls(local.Text(SaveKeys.SKULLS) ?? "", cloud.Text(SaveKeys.SKULLS) ?? "");

        foreach (var (nameKey, scoreKey) in CloudTables.ScoreKeys)
            (merged[nameKey], merged[scoreKey]) = MergeHighScoreString(nameKey, scoreKey, local, cloud);

        merged[SaveKeys.ACHIEVEMENT_STRING_KEY] = MergeAchievementProgress(local, cloud);
        return merged;
    }

    /// <summary>Whether the two differ in any global key.</summary>
    public static bool TestForGlobalDataConflict(SaveTable first, SaveTable second) =>
        first.DiffersFrom(second, CloudTables.GetGlobalDataKeys());

    private static string MergeBinaryString(string key, SaveTable local, SaveTable cloud) =>
        SaveMerge.MergeStringsFavorLargest(local.Text(key), cloud.Text(key), "");

    /// <summary>
    /// Without local skulls the cloud's text is taken as it is. Otherwise each side is first caught
    /// up with the other, and the two results are merged.
    /// </summary>
    private static string MergeSkulls(string local, string cloud) =>
        local == ""
            ? cloud
            : SaveMerge.MergeSkullInfo(SaveMerge.CatchUpSkulls(local, cloud), SaveMerge.CatchUpSkulls(cloud, local))!;

    private static (string Names, string Scores) MergeHighScoreString(
        string nameKey,
        string scoreKey,
        SaveTable local,
        SaveTable cloud
    )
    {
        List<HighScoreInfo> Rows(SaveTable table) =>
            ScoreSaves.DeserializeScoreStrings(table.Text(nameKey), table.Text(scoreKey));

        // Union keeps one of any rows that compare equal, so a score known to both copies isn't
        // listed twice. The sort is stable: on equal scores, local rows stay ahead of cloud rows.
        var best = Rows(local).Union(Rows(cloud)).OrderByDescending(row => row.score);
        return ScoreSaves.SerializeScoreStrings([.. best], RunRecord.SCORE_PAGE_COUNT);
    }

    private static string MergeAchievementProgress(SaveTable local, SaveTable cloud)
    {
        var counts = AchievementSystem.DeserializeAchievements(local.Text(SaveKeys.ACHIEVEMENT_STRING_KEY));
        // The larger count wins and a missing one counts as 0: local 3 and cloud 5 give 5. Adding
        // them would count the same progress again at every sync.
        foreach (
            var (name, count) in AchievementSystem.DeserializeAchievements(cloud.Text(SaveKeys.ACHIEVEMENT_STRING_KEY))
        )
            counts[name] = Math.Max(count, counts.GetValueOrDefault(name));
        return AchievementSystem.SerializeAchievementData(counts);
    }
}
