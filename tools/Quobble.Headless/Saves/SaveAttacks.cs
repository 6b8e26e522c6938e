/*
 * Builds the catalogue of ways to spoil a save folder that SaveDamageHarness can then run, judging
 * what the player still has. InProcess touches no disk: it gathers SaveAttack records whose
 * delegates do their work later, on the folder they are handed. Cuts, flips and torn writes put
 * down bytes captured from the two arrays passed in, while Replace and Edit read whatever file is
 * in the folder, so the arrays and the prepared folder must come from the same save. The private
 * helpers fall into two groups: those that choose where to strike (Spread, FramingPlaces,
 * ValuePlaces) and those that change files.
 */
using System.Text;

namespace Quobble.Headless.Saves;

/// <summary>The attacks that need nothing but files: cuts, flipped bytes, strays, markers, line ends and torn writes.</summary>
public static class SaveAttacks
{
    private const string Framing = "framing";
    private static readonly byte[] Bom = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The harness finds the save through this path too. Companion files are named by adding to it,
    /// so the seal of the copy is "Ostrasave1.txt.good.seal".
    /// </summary>
    public static string First(string folder) => Path.Combine(folder, "Ostrasave1.txt");

    public static string LastGood(string folder) => First(folder) + ".good";

    private static string Second(string folder) => Path.Combine(folder, "Ostrasave2.txt");

    /// <summary>
    /// Takes the bytes of file 1 and of the copy behind it. The counts are targets for Spread,
    /// which drops duplicates, so a short line yields fewer attacks; Cuts may add one more of its
    /// own.
    /// </summary>
    public static List<SaveAttack> InProcess(byte[] line, byte[] olderLine)
    {
        List<SaveAttack> attacks = [];
        attacks.AddRange(Cuts(line, backup: true, count: 24));
        attacks.AddRange(Cuts(line, backup: false, count: 10));
        attacks.AddRange(Flips(line, FramingPlaces(line), Framing, backup: true, count: 30));
        attacks.AddRange(Flips(line, FramingPlaces(line), Framing, backup: false, count: 8));
        attacks.AddRange(Flips(line, ValuePlaces(line), "value", backup: true, count: 30));
        attacks.AddRange(Flips(line, ValuePlaces(line), "value", backup: false, count: 6));
        attacks.AddRange(Records());
        attacks.AddRange(BothBad(line, olderLine));
        attacks.AddRange(Strays(line, olderLine));
        attacks.AddRange(Encodings());
        attacks.AddRange(TornWrites(line));
        attacks.AddRange(InTheWay());
        return attacks;
    }

    /// <summary>
    /// Spread gets the length plus one so that both ends are tried: for 1000 bytes the cuts run 0,
    /// 43, 86 and so on to 1000, from an empty file to a whole one. The appended length loses just
    /// the last byte, which an even spread over a long line would step past.
    /// </summary>
    private static IEnumerable<SaveAttack> Cuts(byte[] line, bool backup, int count) =>
        Spread(line.Length + 1, count)
            .Append(line.Length - 1)
            .Distinct()
            .Select(length => new SaveAttack(
                backup ? "cut" : "cut, no backup",
                $"file 1 cut to {length} of {line.Length} bytes",
                folder =>
                {
                    File.WriteAllBytes(First(folder), line[..length]);
                    DropBackup(folder, backup);
                }
            ));

    /// <summary>
    /// Needs at least one place, because Spread yields index 0 even for an empty range.
    /// </summary>
    private static IEnumerable<SaveAttack> Flips(byte[] line, List<int> places, string where, bool backup, int count) =>
        Spread(places.Count, count)
            .Select(
                (index, n) =>
                {
                    var at = places[index];
                    // The bit depends on the place and on its turn in the spread, so that
                    // different bits get hit: place 10 on turn 3 gives 13 % 8 = 5, mask 0x20,
                    // which turns 'A' into 'a'.
                    var bit = (byte)(1 << ((at + n) % 8));
                    var name = $"bit {bit:x2} of byte {at} ('{Show(line[at])}') in the {where}";
                    return new SaveAttack(
                        backup ? $"flip, {where}" : $"flip, {where}, no backup",
                        name,
                        folder =>
                        {
                            // The array is shared by the other attacks' delegates, so the flip
                            // goes into a clone; done in place, it would leak into whatever runs
                            // next.
                            var damaged = (byte[])line.Clone();
                            damaged[at] ^= bit;
                            File.WriteAllBytes(First(folder), damaged);
                            DropBackup(folder, backup);
                        }
                    );
                }
            );

    /// <summary>Damage that leaves the file whole and spoils a run or a record, once with a good copy behind and once without.</summary>
    private static IEnumerable<SaveAttack> Records()
    {
        (string Name, string Intact, string Damaged)[] spoils =
        [
            ("the run in slot 1", "~Ann~", "~Ann~x~"),
            ("the run in slot 2", "~Bo~", "~Bo~x~"),
            ("the Normal scores", "NormalScores : 700~", "NormalScores : 7x0~"),
            ("the achievements", @"AchievementsOffline : 0\;", @"AchievementsOffline : x\;"),
            ("the grave", "GraveInfo : Ann~40~", "GraveInfo : Ann~4x~"),
        ];
        // Five spoils, with and without the copy, with and without the seal, make 20 attacks under
        // four kinds.
        foreach (var (name, intact, damaged) in spoils)
        foreach (var backup in new[] { true, false })
        foreach (var keepSeal in new[] { true, false })
            yield return new(
                (backup ? "record" : "record, no backup") + (keepSeal ? "" : ", unsealed"),
                $"{name} spoilt",
                folder =>
                {
                    // The intact texts are what SaveDamageHarness.Play leaves in the save: Ann and
                    // Bo, the score of 700, the grave at 40. Change a name or number there and
                    // Replace throws here, which Run reports as a lost save.
                    Replace(First(folder), intact, damaged, keepSeal);
                    DropBackup(folder, backup);
                }
            );
    }

    private static IEnumerable<SaveAttack> BothBad(byte[] line, byte[] olderLine)
    {
        yield return new("both bad", "both cut in half", folder => CutBoth(folder, line, olderLine, 2));
        yield return new("both bad", "both cut to a third", folder => CutBoth(folder, line, olderLine, 3));
        yield return new(
            "both bad",
            "file 1 empty, the copy cut",
            folder =>
            {
                // This leaves a file of no bytes, a different case from the next attack, where
                // there is no file at all.
                File.WriteAllText(First(folder), "");
                File.WriteAllBytes(LastGood(folder), olderLine[..(olderLine.Length / 2)]);
            }
        );
        yield return new(
            "both bad",
            "file 1 gone, the copy cut",
            folder =>
            {
                File.Delete(First(folder));
                File.WriteAllBytes(LastGood(folder), olderLine[..(olderLine.Length / 2)]);
            }
        );
        yield return new(
            "both bad",
            "the run in slot 1 spoilt in both, unsealed",
            folder =>
            {
                // Each call removes the seal beside the file it is given, so both seals go.
                Replace(First(folder), "~Ann~", "~Ann~x~", keepSeal: false);
                Replace(LastGood(folder), "~Ann~", "~Ann~x~", keepSeal: false);
            }
        );
        yield return new(
            "both bad",
            "the Normal scores spoilt in both, sealed",
            folder =>
            {
                Replace(First(folder), "NormalScores : 700~", "NormalScores : 7x0~");
                Replace(LastGood(folder), "NormalScores : 700~", "NormalScores : 7x0~");
            }
        );
    }

    private static IEnumerable<SaveAttack> Strays(byte[] line, byte[] olderLine)
    {
        // The stamp moves a day on from the older copy's own, which puts it ahead of file 1 as
        // long as the two saves were made less than a day apart: old contents under the newest
        // date.
        yield return new(
            "stray file 2",
            "the older copy as a newer file 2",
            folder => File.WriteAllText(Second(folder), Restamped(olderLine, days: 1))
        );
        yield return new(
            "stray file 2",
            "the save as a newer file 2",
            folder => File.WriteAllText(Second(folder), Restamped(line, days: 1))
        );
        // Cuts to 200 characters, stamp included, and throws if the text is shorter.
        yield return new(
            "stray file 2",
            "a newer file 2 cut short",
            folder => File.WriteAllText(Second(folder), Restamped(olderLine, days: 1)[..200])
        );
        yield return new(
            "stray file 2",
            "the older copy as an older file 2",
            folder => File.WriteAllText(Second(folder), Restamped(olderLine, days: -1))
        );
    }

    private static IEnumerable<SaveAttack> Encodings()
    {
        yield return new(
            "BOM, CRLF, no seal",
            "no seals, as an older version leaves it",
            folder =>
            {
                File.Delete(First(folder) + ".seal");
                File.Delete(LastGood(folder) + ".seal");
            }
        );
        yield return new(
            "BOM, CRLF, no seal",
            "file 1 with a byte-order mark",
            folder => Edit(First(folder), bytes => [.. Bom, .. bytes])
        );
        yield return new("BOM, CRLF, no seal", "file 1 ending in CRLF", folder => Edit(First(folder), Crlf));
        yield return new(
            "BOM, CRLF, no seal",
            "file 1 with a mark and CRLF",
            folder => Edit(First(folder), bytes => [.. Bom, .. Crlf(bytes)])
        );
        yield return new(
            "BOM, CRLF, no seal",
            "file 1 cut, the copy with a mark and CRLF",
            folder =>
            {
                // With file 1 down to its first 100 bytes, the copy is the one left whole, and it
                // carries the mark and the CRLF.
                Edit(First(folder), bytes => bytes[..100]);
                Edit(LastGood(folder), bytes => [.. Bom, .. Crlf(bytes)]);
            }
        );
    }

    /// <summary>What a stop at each step of a write leaves behind.</summary>
    private static IEnumerable<SaveAttack> TornWrites(byte[] line)
    {
        // Judge calls the save lost if a ".new" file still stands beside file 1 or the copy at the
        // end, so the attacks that leave one also test that it gets cleared away.
        yield return new(
            "torn write",
            "half a new file",
            folder => File.WriteAllBytes(First(folder) + ".new", line[..(line.Length / 2)])
        );
        yield return new("torn write", "an empty new file", folder => File.WriteAllText(First(folder) + ".new", ""));
        // These are the same bytes as file 1, so the holdings come out equal whether the game
        // takes this file up or drops it.
        yield return new(
            "torn write",
            "a whole new file not yet moved",
            folder => File.WriteAllBytes(First(folder) + ".new", line)
        );
        yield return new(
            "torn write",
            "half a new copy beside the last good one",
            folder => File.WriteAllBytes(LastGood(folder) + ".new", line[..(line.Length / 2)])
        );
        yield return new(
            "torn write",
            "the copy cut while being made",
            folder => Edit(LastGood(folder), bytes => bytes[..(bytes.Length / 3)])
        );
        yield return new("torn write", "file 1 gone, the copy left", folder => File.Delete(First(folder)));
    }

    private static IEnumerable<SaveAttack> InTheWay()
    {
        // Made once the game has started and its pending writes are done, just before SaveAfter
        // saves a change. Judge looks with File.Exists, which is false for a folder, so this is
        // not counted as a half file.
        yield return new(
            "folder in the way",
            "a folder where the new file goes",
            WhileSaving: folder => Directory.CreateDirectory(First(folder) + ".new")
        );
        yield return new(
            "folder in the way",
            "a folder where file 1 should be",
            folder =>
            {
                // The file has to go first, since CreateDirectory throws where a file has that
                // name. The empty WhileSaving below still matters: being set, it makes Run save a
                // change with the folder in place.
                File.Delete(First(folder));
                Directory.CreateDirectory(First(folder));
            },
            WhileSaving: _ => { }
        );
    }

    /// <summary>Places in the line's separators, keys and type names.</summary>
    private static List<int> FramingPlaces(byte[] line)
    {
        // Places are found in the decoded text but used as byte offsets, and the two agree for
        // ASCII.
        var text = Encoding.UTF8.GetString(line);
        List<int> places = [];
        for (
            var at = text.IndexOf(" ; ", StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(" ; ", at + 1, StringComparison.Ordinal)
        )
        {
            // In "S ; Ab : 7 : System.Int32" the separator is at 1, giving 2 (the semicolon) and 4
            // (the key's first letter). The type marker at 10 then adds 7 and 11 (the two colons)
            // and 20, the 'I' after "System.".
            places.Add(at + 1);
            places.Add(at + 3);
            var typeAt = text.IndexOf(" : System.", at + 3, StringComparison.Ordinal);
            if (typeAt > 0)
                places.AddRange([text.IndexOf(" : ", at + 3, StringComparison.Ordinal) + 1, typeAt + 1, typeAt + 10]);
        }
        // An entry without a type finds a later entry's, hence Distinct, and a separator at the
        // very end points past the line, hence the bound. Sorting lets Spread sample evenly from
        // start to end.
        return [.. places.Distinct().Where(place => place < line.Length).Order()];
    }

    /// <summary>Places inside the values, away from the framing.</summary>
    private static List<int> ValuePlaces(byte[] line)
    {
        // Takes everything after the stamp that FramingPlaces did not pick, bar spaces and
        // newlines. Later letters of keys and type names therefore count as well: the 'b' of "Ab",
        // for one. The line must hold a " ; ".
        var framing = FramingPlaces(line).ToHashSet();
        var text = Encoding.UTF8.GetString(line);
        var stampEnd = text.IndexOf(" ; ", StringComparison.Ordinal);
        return
        [
            .. Enumerable
                .Range(stampEnd, line.Length - stampEnd)
                .Where(at => !framing.Contains(at) && line[at] is not (byte)' ' and not (byte)'\n'),
        ];
    }

    /// <summary>
    /// Yields up to count indices from 0 to range - 1, both ends included: Spread(11, 5) gives 0,
    /// 2, 5, 7, 10, and Spread(3, 5) repeats itself and shrinks to 0, 1, 2. The long keeps the
    /// product from overflowing, and Max avoids dividing by zero when count is 1. The range must be
    /// at least 1.
    /// </summary>
    private static IEnumerable<int> Spread(int range, int count) =>
        Enumerable.Range(0, count).Select(n => (int)((long)n * (range - 1) / Math.Max(1, count - 1))).Distinct();

    private static void CutBoth(string folder, byte[] line, byte[] olderLine, int part)
    {
        File.WriteAllBytes(First(folder), line[..(line.Length / part)]);
        File.WriteAllBytes(LastGood(folder), olderLine[..(olderLine.Length / part)]);
    }

    private static void DropBackup(string folder, bool backup)
    {
        // Just the copy goes; its seal stays behind.
        if (!backup)
            File.Delete(LastGood(folder));
    }

    /// <summary>Without its seal the file is as an older version, or another copy of the game, would leave it.</summary>
    private static void Replace(string file, string intact, string damaged, bool keepSeal = true)
    {
        if (!keepSeal)
            File.Delete(file + ".seal");
        var text = File.ReadAllText(file);
        // Without this check a text that is not there would leave the save unharmed, and the
        // attack would pass as survived.
        if (!text.Contains(intact, StringComparison.Ordinal))
            throw new InvalidOperationException($"The save holds no \"{intact}\" to spoil.");
        File.WriteAllText(file, text.Replace(intact, damaged, StringComparison.Ordinal));
    }

    /// <summary>
    /// Works on bytes because ReadAllText would swallow a byte-order mark.
    /// </summary>
    private static void Edit(string file, Func<byte[], byte[]> change) =>
        File.WriteAllBytes(file, change(File.ReadAllBytes(file)));

    /// <summary>
    /// Replaces the last byte unseen, so the input must end in a line feed: "A\n" becomes "A\r\n".
    /// Empty input throws.
    /// </summary>
    private static byte[] Crlf(byte[] bytes) => [.. bytes[..^1], (byte)'\r', (byte)'\n'];

    /// <summary>The line with its stamp moved by some days.</summary>
    private static string Restamped(byte[] line, int days)
    {
        var text = Encoding.UTF8.GetString(line);
        var stampEnd = text.IndexOf(" ; ", StringComparison.Ordinal);
        var stamp = DateTime.Parse(text[..stampEnd], System.Globalization.CultureInfo.InvariantCulture);
        // The game's own formatter writes the new stamp, and the rest is kept from the first " ; "
        // on.
        return Quobble.Game.Persistence.SaveText.Of(stamp.AddDays(days)) + text[stampEnd..];
    }

    /// <summary>
    /// Keeps attack names printable on one line: a line feed shows as \x0a.
    /// </summary>
    private static string Show(byte value) => value is >= 0x20 and < 0x7F ? ((char)value).ToString() : $"\\x{value:x2}";
}
