namespace Quobble.Game.UI;

/// <summary>A number of things in words: exactly one of them takes the noun in the singular.</summary>
public static class Counted
{
    /// <summary>The count and its noun, such as "1 hour" or "12 hours".</summary>
    public static string Of(int count, string singular, string? plural = null) =>
        FormattableString.Invariant($"{count} {Noun(count, singular, plural)}");

    /// <summary>The noun alone, for a count that is written some other way. Most nouns only add an s.</summary>
    public static string Noun(float count, string singular, string? plural = null) =>
        MathF.Abs(count) == 1 ? singular : plural ?? singular + "s";
}
