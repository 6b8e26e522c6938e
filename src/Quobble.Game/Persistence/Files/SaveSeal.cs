using System.Text;

namespace Quobble.Game.Persistence.Files;

/// <summary>
/// Beside a save file lies its seal: the lines it may hold, each as its stamp and a digest, so that a changed byte in a
/// value shows without the save line itself changing. A line whose stamp the seal does not list was written by
/// something that keeps no seal, such as an older version, and is taken as it is.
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

    public static Verdict Judge(string? line, string? seal)
    {
        if (line is null || seal is null)
            return Verdict.Unknown;
        // An entry cut short by a write that stopped lists nothing.
        var stamp = StampText(line) + Between;
        var listed = seal.Split('\n')
            .Where(entry =>
                entry.Length == stamp.Length + DigestLength && entry.StartsWith(stamp, StringComparison.Ordinal)
            )
            .ToList();
        if (listed.Count == 0)
            return Verdict.Unknown;
        return listed.Contains(Entry(line)) ? Verdict.Sound : Verdict.Damaged;
    }

    private static string StampText(string line)
    {
        var end = line.IndexOf(SaveLine.BetweenEntries, StringComparison.Ordinal);
        return end < 0 ? line : line[..end];
    }

    private static string Digest(string line) =>
        Convert.ToHexString(Sha256.Hash(Encoding.UTF8.GetBytes(line)))[..DigestLength];
}
