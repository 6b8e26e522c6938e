/*
 * Moves the high score tables between the run record's arrays and the store. ScoreTables pairs the
 * store keys with the arrays, and saving, loading and lookup all go through it. Names and scores
 * are separate texts matched only by position, so both must keep the same row order and count.
 * DeserializeScoreStrings turns such a pair of texts back into rows without touching a record.
 */
using Quobble.Game.Core;
using Quobble.Game.Persistence.Records;
using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Persistence;

/// <summary>The five local top tens, each stored as a text of names and a text of scores.</summary>
public static class ScoreSaves
{
    /// <summary>
    /// The score of 0 marks the row as unused, and DeserializeScoreStrings drops it for that.
    /// </summary>
    private static readonly HighScoreInfo EmptyRow = new(" ", 0);

    extension(Stats stats)
    {
        /// <summary>The four campaign difficulties in order, then endless mode.</summary>
        public ScoreTable[] ScoreTables() =>
            [
                new(SaveKeys.CAMPAIGN_EASY_NAMES, SaveKeys.CAMPAIGN_EASY_SCORES, stats.EasyNames, stats.EasyScores),
                new(
                    SaveKeys.CAMPAIGN_NORMAL_NAMES,
                    SaveKeys.CAMPAIGN_NORMAL_SCORES,
                    stats.NormalNames,
                    stats.NormalScores
                ),
                new(SaveKeys.CAMPAIGN_HARD_NAMES, SaveKeys.CAMPAIGN_HARD_SCORES, stats.HardNames, stats.HardScores),
                new(
                    SaveKeys.CAMPAIGN_SUICIDE_NAMES,
                    SaveKeys.CAMPAIGN_SUICIDE_SCORES,
                    stats.SuicideNames,
                    stats.SuicideScores
                ),
                new(
                    SaveKeys.ENDLESS_HIGHSCORE_NAMES,
                    SaveKeys.ENDLESS_HIGHSCORES,
                    stats.EndlessHighNames,
                    stats.EndlessHighScores
                ),
            ];

        // Relies on the order of ScoreTables: Easy gives index 0, two steps above Easy gives index
        // 2, the hard table. Outside the campaign the difficulty is ignored and the last table is
        // taken.
        public ScoreTable GetScoreTable(bool isCampaign, int difficulty) =>
            stats.ScoreTables()[isCampaign ? difficulty - Difficulties.Easy : ^1];

        public void SaveHighScores()
        {
            foreach (var table in stats.ScoreTables())
            {
                // A score of 0 or less loses its name too, so no name is stored without a score to
                // go with it.
                var rows = table.Names.Zip(table.Scores, (name, score) => score > 0 ? new(name, score) : EmptyRow);
                var (names, scores) = SerializeScoreStrings([.. rows], RunRecord.SCORE_PAGE_COUNT);
                stats.Store.SetString(table.NamesKey, names);
                stats.Store.SetString(table.ScoresKey, scores);
            }
            // One flush after the loop writes the tables together.
            stats.Store.Flush(saveToCloud: true);
        }

        /// <summary>A score that cannot be read stays as it was; rows beyond the tenth are ignored.</summary>
        public void LoadHighScores()
        {
            // The tables are built afresh, but they refer to the record's arrays, so filling a row
            // changes the record itself.
            foreach (var table in stats.ScoreTables())
            {
                var names = RecordFields.Reading(stats.Store.GetString(table.NamesKey));
                var scores = RecordFields.Reading(stats.Store.GetString(table.ScoresKey));
                // Both readers advance one field per row, which keeps a name beside its score.
                // Each array needs at least this many elements, or indexing it throws.
                for (var row = 0; row < RunRecord.SCORE_PAGE_COUNT; row++)
                {
                    names.Text(ref table.Names[row]);
                    scores.Int(ref table.Scores[row]);
                }
            }
        }
    }

    /// <summary>Exactly that many rows, filled up with empty ones.</summary>
    public static (string Names, string Scores) SerializeScoreStrings(
        IReadOnlyList<HighScoreInfo> info,
        int desiredCount
    )
    {
        var (names, scores) = (RecordFields.Writing(), RecordFields.Writing());
        for (var row = 0; row < desiredCount; row++)
        {
            // With 3 rows and a desired count of 10, rows 3 to 9 are empty ones; with 12 rows, the
            // last two are dropped. The locals are needed because the field calls take their
            // values by reference.
            var (name, score) = row < info.Count ? info[row] : EmptyRow;
            names.Text(ref name);
            scores.Int(ref score);
        }
        return (names.Written, scores.Written);
    }

    /// <summary>The rows that have a name and a readable score above 0.</summary>
    public static List<HighScoreInfo> DeserializeScoreStrings(string? names, string? scores) =>
        [
            .. SaveText
                .Fields(names, RecordFields.Terminator)
                .Zip(
                    SaveText.Fields(scores, RecordFields.Terminator),
                    (name, text) => new HighScoreInfo(name, SaveText.TryParse(text, out int score) ? score : 0)
                )
                .Where(row => row.score > 0),
        ];
}
