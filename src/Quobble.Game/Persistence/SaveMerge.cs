namespace Quobble.Game.Persistence;

/// <summary>Ways of joining two copies of a record so that no progress is lost.</summary>
public static class SaveMerge
{
    /// <summary>
    /// The larger number at each position of two lists; what is not a number counts as absent. With an empty
    /// delimiter each character is a position, so two bit strings give their union.
    /// </summary>
    public static string MergeStringsFavorLargest(string? firstSave, string? secondSave, string? delimiter)
    {
        var first = Numbers(firstSave, delimiter);
        var second = Numbers(secondSave, delimiter);
        var larger = Enumerable
            .Range(0, Math.Max(first.Length, second.Length))
            .Select(i => new[] { first.ElementAtOrDefault(i), second.ElementAtOrDefault(i) }.Max() ?? 0);
        return string.Join(delimiter, larger.Select(SaveText.Of));
    }

    /// <summary>Keeps the larger progress of each skull, and every skull that either side has earned.</summary>
    public static string? MergeSkullInfo(string? oldSkulls, string? newSkulls)
    {
        if (string.IsNullOrEmpty(oldSkulls))
            return oldSkulls;

        var (oldProgress, oldEarned) = SplitSkulls(oldSkulls);
        var (newProgress, newEarned) = SplitSkulls(newSkulls ?? "");
        return MergeStringsFavorLargest(oldProgress, newProgress, ",")
            + ","
            + MergeStringsFavorLargest(oldEarned, newEarned, "");
    }

    /// <summary>
    /// A skull record once it has also earned what another has. Progress is stored by slot, and the slots hold the
    /// first unearned skulls, so each count moves to where its skull now is.
    /// </summary>
    public static string CatchUpSkulls(string skulls, string other)
    {
        var (progress, earned) = SplitSkulls(skulls);
        var earnedByBoth = MergeStringsFavorLargest(earned, SplitSkulls(other).Earned, "");
        var counts = progress.Split(',');
        var countOf = Unearned(earned).Zip(counts).ToDictionary();
        var moved = Unearned(earnedByBoth).Select(skull => countOf.GetValueOrDefault(skull, "0"));
        return string.Join(',', moved.Concat(counts.Select(_ => "0")).Take(counts.Length).Append(earnedByBoth));
    }

    private static IEnumerable<int> Unearned(string digits) =>
        Enumerable.Range(0, digits.Length).Where(skull => digits[skull] != '1');

    private static (string Progress, string Earned) SplitSkulls(string skulls) =>
        skulls.LastIndexOf(',') is var comma and >= 0 ? (skulls[..comma], skulls[(comma + 1)..]) : ("", "");

    private static float?[] Numbers(string? list, string? delimiter)
    {
        if (list is null)
            return [];
        var elements = string.IsNullOrEmpty(delimiter) ? list.Select(char.ToString) : list.Split(delimiter);
        return [.. elements.Select(text => SaveText.TryParse(text, out float number) ? number : (float?)null)];
    }
}
