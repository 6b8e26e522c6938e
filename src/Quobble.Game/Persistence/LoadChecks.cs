/*
 * Judges the slots, score tables, grave and achievements by reading them on trial, starting from
 * CheckLoadedSave. CheckSlot and CheckRecord take the same path: what reads well is left alone,
 * and otherwise the last good copy is put to the same test and taken if it passes. Failing that,
 * damage is noted; CheckSlot then deletes the run, while CheckRecord leaves the record's value
 * where it is.
 */
using Quobble.Game.Core;
using Quobble.Game.Persistence.Records;

namespace Quobble.Game.Persistence;

/// <summary>
/// Looks over what was loaded before anything is saved again: a run or record that cannot be read is put back as the
/// last good copy has it, or else given up; either way the player is told.
/// </summary>
public static class LoadChecks
{
    private const int AchievementCount = (int)EAchievementNames.ACH_Max;

    private static readonly string[] SlotKeys =
    [
        SaveKeys.STATS_STRING,
        SaveKeys.ENDLESS_PROGRESS,
        SaveKeys.TRAVEL_UPGRADES,
        SaveKeys.TRAVEL_ENDLESS,
        SaveKeys.MARKET,
        SaveKeys.MODIFIERS,
        SaveKeys.TIMESTAMP,
    ];

    extension(Stats stats)
    {
        public void CheckLoadedSave()
        {
            for (var slot = 0; slot < SaveKeys.SlotCount; slot++)
                stats.CheckSlot(slot);
            // Zip pairs by position, so ScoreTables has to keep the order of ScoreTableNames, and
            // a table beyond the last name would go unchecked. Only the scores are judged, but
            // both keys roll back together, so that names stay with their scores.
            foreach (var (table, name) in stats.ScoreTables().Zip(ScoreTableNames()))
                stats.CheckRecord(
                    [table.NamesKey, table.ScoresKey],
                    text => ScoresReadWell(text(table.ScoresKey)),
                    SaveWords.ScoresRolledBack(name),
                    SaveWords.ScoresLost(name)
                );
            stats.CheckRecord(
                [SaveKeys.GRAVE_INFO],
                text => stats.GraveReadsWell(text(SaveKeys.GRAVE_INFO)),
                SaveWords.GraveRolledBack,
                SaveWords.GraveLost
            );
            // Achievements that stay damaged are told of as they are read.
            stats.CheckRecord(
                [SaveKeys.ACHIEVEMENT_STRING_KEY],
                text => AchievementsReadWell(text(SaveKeys.ACHIEVEMENT_STRING_KEY)),
                SaveWords.AchievementsRolledBack,
                lost: null
            );
            stats.Store.FinishLoadChecks();
        }

        /// <summary>A slot whose run cannot be read is put back, or emptied.</summary>
        private void CheckSlot(int slot)
        {
            if (!stats.PreviewSlot(slot).bLastLoadFailed)
                return;
            var lastGood = stats.Store.LastGoodCopy;
            var statsKey = SaveKeys.InSlot(SaveKeys.STATS_STRING, slot);
            var older = SaveSlotInstance.Of(
                stats,
                slot,
                key => lastGood.TryGetValue(key, out var v) ? SaveTable.TextOf(v) : null
            );
            // A copy without the stats key has no run to put back, so the key must be there as
            // well as the load succeed.
            if (lastGood.ContainsKey(statsKey) && !older.bLastLoadFailed)
            {
                // The slot's keys are asked for together, so that the run is not pieced together
                // from two saves.
                stats.Store.TakeFromLastGoodCopy(SlotKeys.Select(key => SaveKeys.InSlot(key, slot)));
                stats.Store.Notices.Tell(SaveWords.SlotRolledBack(slot));
                return;
            }
            stats.Store.NoteDamage();
            stats.DeleteSave(slot);
            stats.Store.Notices.Tell(SaveWords.SlotLost(slot));
        }

        private void CheckRecord(
            string[] keys,
            Func<Func<string, string?>, bool> readsWell,
            string rolledBack,
            string? lost
        )
        {
            // The test takes its lookup as an argument, so the same one judges first the store and
            // then the copy.
            if (readsWell(stats.Store.GetString))
                return;
            var lastGood = stats.Store.LastGoodCopy;
            string? Older(string key) => lastGood.TryGetValue(key, out var value) ? SaveTable.TextOf(value) : null;
            // The key test matters where absence reads well: AchievementsReadWell accepts null, so
            // a copy without achievements would otherwise pass and be told of as a rollback.
            if (keys.Any(lastGood.ContainsKey) && readsWell(Older))
            {
                stats.Store.TakeFromLastGoodCopy(keys);
                stats.Store.Notices.Tell(rolledBack);
                return;
            }
            stats.Store.NoteDamage();
            if (lost is not null)
                stats.Store.Notices.Tell(lost);
        }

        // The grave is read into a new SaveSlotInstance that is then dropped; only whether the
        // fields were damaged is wanted.
        private bool GraveReadsWell(string? text)
        {
            var fields = RecordFields.Reading(text);
            ProgressSaves.Grave(fields, new SaveSlotInstance(stats, null, null));
            return !fields.IsDamaged;
        }
    }

    private static IEnumerable<string> ScoreTableNames() =>
        [.. Enumerable.Range(Difficulties.Easy, 4).Select(Difficulties.Name), "Endless"];

    private static bool ScoresReadWell(string? text)
    {
        var fields = RecordFields.Reading(text);
        for (var row = 0; row < RunRecord.SCORE_PAGE_COUNT; row++)
        {
            var score = 0;
            fields.Int(ref score);
        }
        return !fields.IsDamaged;
    }

    /// <summary>Absent is fine, as a fresh save has none yet; present, it needs a whole number for every one.</summary>
    private static bool AchievementsReadWell(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return true;
        var pieces = text.Split(';');
        // More pieces than achievements are needed, so the last number must have a semicolon after
        // it. With three achievements, 1;0;1; splits into four pieces and passes, while 1;0;1
        // gives three and fails, as its last number may have been cut short.
        return pieces.Length > AchievementCount
            && pieces.Take(AchievementCount).All(piece => SaveText.TryParse(piece, out int _));
    }
}
