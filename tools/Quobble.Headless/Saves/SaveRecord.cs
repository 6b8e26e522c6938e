using System.Globalization;
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Persistence.Records;
using Quobble.Game.Platform.Achievements;
using Quobble.Game.Town.Economy;

namespace Quobble.Headless.Saves;

/// <summary>
/// What a game holds of everything that outlives it, part by part, each part a text of fields. Two games that would
/// give a player the same run, stop, skulls, achievements, scores, grave, fish collection and skins have equal records.
/// </summary>
public sealed class SaveRecord(IReadOnlyDictionary<string, string> parts)
{
    private static readonly char[] Separators = ['~', ',', '|', ';'];

    public IReadOnlyDictionary<string, string> Parts { get; } = parts;

    /// <summary>Everything that outlives the game, as it stands in the game, whether written yet or not.</summary>
    public static SaveRecord Of(QuobbleGame game)
    {
        var stats = game.Stats;
        var store = game.SaveSystem;
        var hasRun = !string.IsNullOrEmpty(store.GetString(stats.SlotKey(SaveKeys.STATS_STRING)));
        var techniques = stats.CombatTraining.GetSaveString();
        var run = hasRun ? RecordFields.Write(fields => RunLayout.Run(fields, stats, ref techniques)) : "(none)";
        var runKey = stats.SlotKey(SaveKeys.STATS_STRING);
        var core = game.CoreStuff;
        Dictionary<string, string> parts = new()
        {
            ["run"] = run,
            ["holdings"] = hasRun
                ? string.Join(
                    '|',
                    $"money {stats.money}",
                    $"food {stats.food}",
                    $"ammo {stats.ammo}",
                    $"medkits {stats.medkit}",
                    $"scrap {stats.scrap}",
                    $"hour {stats.time}",
                    $"miles {stats.distance}",
                    $"fight {stats.CurrentCombat}",
                    $"place {stats.LocationState}",
                    $"leader {stats.Leader.health}"
                )
                : "(none)",
            ["endless"] = hasRun ? RecordFields.Write(fields => RunLayout.Endless(fields, stats)) : "(none)",
            ["market"] = string.IsNullOrEmpty(store.GetString(stats.SlotKey(SaveKeys.MARKET)))
                ? "(none)"
                : MarketAsShown(stats),
            ["slots"] = string.Join(
                '|',
                Enumerable
                    .Range(0, SaveKeys.SlotCount)
                    .Select(slot =>
                        SaveSlotInstance
                            .Of(stats, slot, key => key == runKey && hasRun ? run : store.GetString(key))
                            .Label
                    )
            ),
            ["skulls"] = string.Join(
                ',',
                stats
                    .SkullInfo.ActiveSkulls.Select(slot => $"{slot.progress}")
                    .Concat(stats.SkullInfo.List.Select(skull => skull.bEarned ? "1" : "0"))
            ),
            ["achievements"] = PlayerHoldings.Achievements(game),
            ["unlocked"] = string.Join(
                ' ',
                AchievementSystem.All.Where(a => core.GetAchievementProgress(a) >= core.GetAchievement(a).unlockValue)
            ),
            ["scores"] = string.Join(';', stats.ScoreTables().Select(PlayerHoldings.Scores)),
            ["grave"] = PlayerHoldings.Graves(stats),
            ["collection"] = string.Concat(stats.fishCaught.Select(caught => caught ? '1' : '0')),
            ["skins"] = string.Concat(stats.skinUnlocks.Select(unlocked => unlocked ? '1' : '0')),
        };
        return new SaveRecord(parts);
    }

    /// <summary>
    /// The stop's market as the player will see it. A new job keeps the pay and difficulty it was drawn with until the
    /// market is rebuilt from the save on arrival, which gives each kind its fixed ones, so a job is compared rebuilt.
    /// </summary>
    private static string MarketAsShown(Stats stats)
    {
        var market = stats.Market;
        var drawn = market.Jobs;
        market.Jobs = drawn?.ConvertAll(job => market.GenerateJob(job.combat, job.payment, job.amount, job.difficulty));
        var text = MarketRecord.Write(market, stats);
        market.Jobs = drawn;
        return text;
    }

    /// <summary>This record with one part's text put in its place.</summary>
    public SaveRecord With(string part, string text) => new(new Dictionary<string, string>(Parts) { [part] = text });

    public bool SameAs(SaveRecord other) => Differences(other).Count == 0;

    /// <summary>All the parts in one text, equal for records that are the same.</summary>
    public string Text => string.Join('\n', Parts.OrderBy(part => part.Key, StringComparer.Ordinal));

    /// <summary>Each field that differs, as part, place, this record's value and the other's.</summary>
    public List<(string Part, int Field, string Mine, string Theirs)> Differences(SaveRecord other)
    {
        List<(string, int, string, string)> found = [];
        foreach (var part in Parts.Keys.Union(other.Parts.Keys).Order(StringComparer.Ordinal))
        {
            var (mine, theirs) = (
                Parts.GetValueOrDefault(part, "(none)"),
                other.Parts.GetValueOrDefault(part, "(none)")
            );
            if (mine == theirs)
                continue;
            var (a, b) = (mine.Split(Separators), theirs.Split(Separators));
            for (var field = 0; field < Math.Max(a.Length, b.Length); field++)
                if (a.ElementAtOrDefault(field) != b.ElementAtOrDefault(field))
                    found.Add(
                        (part, field, a.ElementAtOrDefault(field) ?? "(end)", b.ElementAtOrDefault(field) ?? "(end)")
                    );
        }
        return found;
    }

    /// <summary>
    /// A number in this record that is beyond every one of the others' at the same place: an amount given, taken or
    /// counted twice, where the others are the moments that a restart may find.
    /// </summary>
    public (string Part, int Field, string Value)? BeyondAll(IReadOnlyList<SaveRecord> others)
    {
        foreach (var (part, text) in Parts)
        {
            var fields = text.Split(Separators);
            for (var field = 0; field < fields.Length; field++)
            {
                if (!double.TryParse(fields[field], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                    continue;
                var (low, high, all) = (double.MaxValue, double.MinValue, true);
                foreach (var other in others)
                {
                    var theirs = other.Parts.GetValueOrDefault(part)?.Split(Separators).ElementAtOrDefault(field);
                    if (!double.TryParse(theirs, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                    {
                        all = false;
                        break;
                    }
                    (low, high) = (Math.Min(low, number), Math.Max(high, number));
                }
                if (all && others.Count > 0 && (value < low || value > high))
                    return (part, field, fields[field]);
            }
        }
        return null;
    }

    /// <summary>The differing fields, a few to a part, for a failure's message.</summary>
    public string Describe(SaveRecord other, string mine, string theirs)
    {
        var lines = Differences(other)
            .GroupBy(difference => difference.Part)
            .Select(part =>
                $"{part.Key}: "
                + string.Join(", ", part.Take(6).Select(d => $"[{d.Field}] {theirs} {d.Theirs}, {mine} {d.Mine}"))
                + (part.Count() > 6 ? $" and {part.Count() - 6} more" : "")
            );
        return string.Join("; ", lines);
    }
}
