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
    /// The last good copy beside the file, and that copy's own seal, when the seal judges file 1; null when judging the
    /// copy itself, or when there is none.
    /// </param>
    public static Verdict Judge(string? line, string? seal, string? copyBeside = null, string? copySeal = null)
    {
        if (line is null || seal is null)
            return Verdict.Unknown;
        var entries = Entries(seal);
        if (entries.Contains(Entry(line)))
            return Verdict.Sound;
        var stamp = StampText(line) + Between;
        if (!entries.Exists(entry => entry.StartsWith(stamp, StringComparison.Ordinal)))
            return Verdict.Unknown;
        return WrittenOverSince(entries, copyBeside, copySeal) ? Verdict.Unknown : Verdict.Damaged;
    }

    /// <summary>An entry cut short by a write that stopped lists nothing.</summary>
    private static List<string> Entries(string? seal) =>
        [
            .. (seal ?? "")
                .Split('\n')
                .Where(entry =>
                    entry.Length > DigestLength && entry.LastIndexOf(Between) == entry.Length - DigestLength - 1
                ),
        ];

    /// <summary>
    /// The rule: a line with a listed stamp but another digest is damage, unless something that keeps no seal, such as
    /// an older version, has written the file since. That always copies the file over the last good copy first, and a
    /// sealing write leaves there the line its seal lists next to last, or, when it made no copy, the line that the
    /// copy's own seal lists next to last. So the file was written over if the copy is there and holds neither.
    /// </summary>
    private static bool WrittenOverSince(List<string> entries, string? copyBeside, string? copySeal)
    {
        if (copyBeside is null)
            return false;
        var copy = Entry(copyBeside);
        return copy != NextToLast(entries) && copy != NextToLast(Entries(copySeal));
    }

    private static string? NextToLast(List<string> entries) => entries.Count < 2 ? null : entries[^2];

    private static string StampText(string line)
    {
        var end = line.IndexOf(SaveLine.BetweenEntries, StringComparison.Ordinal);
        return end < 0 ? line : line[..end];
    }

    private static string Digest(string line) =>
        Convert.ToHexString(Sha256.Hash(Encoding.UTF8.GetBytes(line)))[..DigestLength];
}
