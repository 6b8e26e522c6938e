using System.Text;
using Microsoft.Extensions.Logging;

namespace Quobble.Game.Persistence;

/// <summary>A table as one line: <c>stamp ; key : value : type ; ... ; SAVEFILEEND1234</c>.</summary>
public static class SaveLine
{
    public const string PARAMETERS_SEPERATOR = ";";
    public const string KEY_VALUE_SEPERATOR = ":";
    public const string END_OF_SAVE_FILE_STRING = "SAVEFILEEND1234";

    internal const string BetweenEntries = $" {PARAMETERS_SEPERATOR} ";
    private const string BetweenParts = $" {KEY_VALUE_SEPERATOR} ";

    /// <param name="expectedLength">About how long the line will be, so that it is built without growing.</param>
    public static string Serialize(SaveTable table, DateTime stamp, int expectedLength = 0)
    {
        var line = new StringBuilder(SaveText.Of(stamp), expectedLength);
        foreach (var (key, value) in table)
        {
            line.Append(BetweenEntries).Append(EscapeNonSeperators(key));
            line.Append(BetweenParts).Append(EscapeNonSeperators(SaveTable.TextOf(value)));
            line.Append(BetweenParts).Append(value.GetType().FullName);
        }
        return line.Append(BetweenEntries).Append(END_OF_SAVE_FILE_STRING).ToString();
    }

    /// <summary>
    /// Adds every intact entry of the line to the table, and tells the log, if given, what it passes over.
    /// </summary>
    /// <returns>How many pieces of the line, other than its stamp and end marker, could not be read.</returns>
    public static int Deserialize(string? line, SaveTable table, ILogger? log = null)
    {
        var damaged = 0;
        foreach (var piece in line?.Split(BetweenEntries) ?? [])
        {
            var parts = piece.Split(BetweenParts);
            if (parts is not [var escapedKey, var text, var typeName])
            {
                if (!IsStampOrEnd(piece))
                {
                    damaged++;
                    log?.LogWarning("Ostrasave::Deserialize() parameterContent has {Count} elements", parts.Length);
                }
                continue;
            }

            var key = DeEscapeNonSeperators(escapedKey);
            if (GetTypeValue(typeName, DeEscapeNonSeperators(text), log) is { } value && SaveKeys.Accepts(key, value))
                table[key] = value;
            else
            {
                damaged++;
                log?.LogWarning("Skipping the damaged save entry {Key}", key);
            }
        }
        return damaged;
    }

    /// <summary>When the line was written; null when it is cut short or its stamp is unreadable.</summary>
    public static DateTime? StampOf(string? line) =>
        line?.Split(BetweenEntries) is [var stamp, .., END_OF_SAVE_FILE_STRING]
        && SaveText.TryParse(stamp, out DateTime time)
            ? time
            : null;

    /// <summary>The value that the text spells; null when it spells none of that type.</summary>
    public static object? GetTypeValue(string typeName, string value, ILogger? log = null)
    {
        switch (typeName)
        {
            case "System.String":
                return value;
            case "System.Int32":
                return SaveText.TryParse(value, out int whole) ? whole : null;
            case "System.Single":
                return SaveText.TryParse(value, out float number) ? number : null;
            case "System.Boolean":
                return bool.TryParse(value, out var flag) ? flag : null;
            default:
                log?.LogError("Unsupported type: {TypeName}", typeName);
                return null;
        }
    }

    public static string EscapeNonSeperators(string inputToEscape) =>
        inputToEscape.Replace(":", @"\:", StringComparison.Ordinal).Replace(";", @"\;", StringComparison.Ordinal);

    public static string DeEscapeNonSeperators(string inputToDeEscape) =>
        inputToDeEscape.Replace(@"\:", ":", StringComparison.Ordinal).Replace(@"\;", ";", StringComparison.Ordinal);

    private static bool IsStampOrEnd(string piece) =>
        piece == END_OF_SAVE_FILE_STRING || SaveText.TryParse(piece, out DateTime _);
}
