using System.Globalization;
using System.Text;

namespace Quobble.Game.Persistence;

/// <summary>How values are spelled in a save. The spelling is the same in every locale.</summary>
public static class SaveText
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Of(int value) => value.ToString(Invariant);

    public static string Of(float value) => value.ToString(FloatFormat, Invariant);

    /// <summary>Seven significant digits, enough to read every float back as it was.</summary>
    private const string FloatFormat = "G7";

    /// <summary>Spells a number as <see cref="Of(int)"/> does, straight into a text being built.</summary>
    public static StringBuilder AppendTo(StringBuilder text, int value) => text.Append(Invariant, $"{value}");

    /// <summary>Spells a number as <see cref="Of(float)"/> does, straight into a text being built.</summary>
    public static StringBuilder AppendTo(StringBuilder text, float value)
    {
        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out var length, FloatFormat, Invariant);
        return text.Append(digits[..length]);
    }

    public static string Of(bool value) => value ? bool.TrueString : bool.FalseString;

    public static string Of(DateTime time) => time.ToString(Invariant);

    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, Invariant, out value);

    public static bool TryParse(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out value) && float.IsFinite(value);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParse(text, Invariant, DateTimeStyles.None, out time);

    /// <summary>The fields of a text in which each is followed by the terminator. Anything after the last is dropped.</summary>
    public static string[] Fields(string? text, char terminator) => text is null ? [] : text.Split(terminator)[..^1];

    /// <summary>Spells the line breaks of a text that must keep them, since a save is one line.</summary>
    public static string WithLineBreaks(string text) =>
        text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal);

    /// <summary>Reads back what <see cref="WithLineBreaks"/> spelled.</summary>
    public static string LineBreaksIn(string text)
    {
        var read = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\' && i + 1 < text.Length)
                read.Append(text[++i] == 'n' ? '\n' : text[i]);
            else
                read.Append(text[i]);
        }
        return read.ToString();
    }

    /// <summary>A save is one line, so a line break in a value would cut off everything after it.</summary>
    public static string OneLine(string text) =>
        text.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
}
