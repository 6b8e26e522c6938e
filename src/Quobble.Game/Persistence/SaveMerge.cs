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
