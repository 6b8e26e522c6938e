/*
 * Gives BaseSerializer entries of two parts, a quoted key and a value, with no type stored.
 * Writing therefore shapes a value so that reading can tell its kind: quotes for text, a point for
 * a float, bare digits for an int. GetJsonValueString and GetJsonValue have to change together.
 */
using Microsoft.Extensions.Logging;

namespace Quobble.Game.Persistence.Legacy;

/// <summary><c>{"key":value,"key":value}</c>, where a value's kind is told from how it looks.</summary>
public sealed class JsonSerializer(ILogger log) : BaseSerializer(log)
{
    private const char Quote = '"';

    protected override char KeyValueSeparator => ',';
    protected override string SerializedPreamble => "{";
    protected override string SerializedPostscript => "}";

    protected override string[] GetSerializableParameters(KeyValuePair<string, object> entry) =>
        [Quote + EscapeNonSeparators(entry.Key) + Quote, EscapeNonSeparators(GetJsonValueString(entry.Value))];

    protected override KeyValuePair<string, object>? GetEntryForParameters(IReadOnlyList<string> parameters) =>
        parameters is [var key, var value]
            ? new(DeEscapeNonSeparators(key).Trim(Quote), GetJsonValue(DeEscapeNonSeparators(value)))
            : null;

    /// <summary>
    /// Text that looks like a number or a flag goes out bare, so the text 12 comes back as an int
    /// and 1.5 as a float; -5 is quoted because of its minus, and stays text.
    /// </summary>
    private static string GetJsonValueString(object value) =>
        value switch
        {
            float number => WithPoint(SaveText.Of(number)),
            string text when !LooksLikeALiteral(text) => Quote + text + Quote,
            _ => SaveTable.TextOf(value).ToLowerInvariant(),
        };

    private static bool LooksLikeALiteral(string text) =>
        text.All(c => char.IsAsciiDigit(c) || c == '.') || bool.TryParse(text, out _);

    /// <summary>Without its point a whole float would come back as an int.</summary>
    private static string WithPoint(string number) =>
        number.Contains('.') ? number : number.Insert(number.IndexOf('E') is var e and >= 0 ? e : number.Length, ".0");

    private object GetJsonValue(string text)
    {
        if (text.Trim(Quote) is var unquoted && unquoted.Length < text.Length)
            return unquoted;
        if (bool.TryParse(text, out var flag))
            return flag;
        // The point decides before the int is tried: 3.0 is a float, 3 an int.
        if (text.Contains('.') && SaveText.TryParse(text, out float number))
            return number;
        if (SaveText.TryParse(text, out int whole))
            return whole;

        Log.LogWarning("Could not parse '{Text}' as JSON value.  Defaulting to string.", text);
        return text;
    }
}
