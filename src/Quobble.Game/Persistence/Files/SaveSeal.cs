using System.Text;

namespace Quobble.Game.Persistence.Files;

/// <summary>
/// Beside a save file lies its seal: the lines it may hold, each as its stamp and a digest, so that a changed byte in a
/// value shows without the save line itself changing. The seal vouches only for the lines it lists. Stamps are to the
/// second, so another line with a listed stamp may be damage or the work of something that keeps no seal, such as an
/// older version; that always writes through the copy beside the file, and its line is taken as it is.
/// </summary>
internal static class SaveSeal
{
    private const char Between = '|';
    private const int DigestLength = 16;

    public enum Verdict
    {
        Unknown,
        Sound,
        Damaged,
    }

    public static string Entry(string line) => StampText(line) + Between + Digest(line);

    /// <param name="copyBeside">
    /// The line of the copy that the seal's writer backs up to, when the seal judges the file it was written with: the
    /// seal's writer leaves there the line its first entry lists. Null when there is no such copy, or no need to ask.
    /// </param>
    public static Verdict Judge(string? line, string? seal, string? copyBeside = null)
    {
        if (line is null || seal is null)
            return Verdict.Unknown;
        var entries = Entries(seal);
        if (entries.Contains(Entry(line)))
            return Verdict.Sound;
        var stamp = StampText(line) + Between;
        if (!entries.Exists(entry => entry.StartsWith(stamp, StringComparison.Ordinal)))
            return Verdict.Unknown;
        return WrittenOverSince(entries, copyBeside) ? Verdict.Unknown : Verdict.Damaged;
    }

    /// <summary>An entry cut short by a write that stopped lists nothing.</summary>
    private static List<string> Entries(string seal) =>
        [
            .. seal.Split('\n')
                .Where(entry =>
                    entry.Length > DigestLength && entry.LastIndexOf(Between) == entry.Length - DigestLength - 1
                ),
        ];

    /// <summary>
    /// Whatever wrote the file after the seal did so through the copy beside it, which then no longer holds what the
    /// seal's own write left there: the line before the one it wrote, or nothing.
    /// </summary>
    private static bool WrittenOverSince(List<string> entries, string? copyBeside) =>
        copyBeside is not null && (entries.Count < 2 || Entry(copyBeside) != entries[^2]);

    private static string StampText(string line)
    {
        var end = line.IndexOf(SaveLine.BetweenEntries, StringComparison.Ordinal);
        return end < 0 ? line : line[..end];
    }

    private static string Digest(string line) =>
        Convert.ToHexString(Sha256.Hash(Encoding.UTF8.GetBytes(line)))[..DigestLength];
}
