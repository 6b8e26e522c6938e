using System.Text;
using Microsoft.Extensions.Logging;

namespace Quobble.Game.Persistence.Legacy;

/// <summary>
/// A table as one line of entries, each of a few parts. A backslash goes before any separator or backslash that belongs
/// to a key or a value.
/// </summary>
public abstract class BaseSerializer(ILogger log) : IOstrasaveSerializer
{
    private const char Escape = '\\';

    /// <summary>Between the parts of an entry.</summary>
    protected virtual char ParameterSeparator => ':';

    /// <summary>Between entries.</summary>
    protected abstract char KeyValueSeparator { get; }

    protected virtual string SerializedPreamble => "";
    protected virtual string SerializedPostscript => "";
    protected ILogger Log => log;

    public string Serialize(SaveTable prefsHash)
    {
        var entries = prefsHash.Select(entry => string.Join(ParameterSeparator, GetSerializableParameters(entry)));
        var preamble = prefsHash.Count > 0 ? SerializedPreamble : "";
        return preamble + string.Join(KeyValueSeparator, entries) + SerializedPostscript;
    }

    /// <summary>Skips what it cannot read. Of two entries with one key, the later stays.</summary>
    public SaveTable Deserialize(string prefsString)
    {
        var table = new SaveTable();
        foreach (var piece in Split(Unwrap(prefsString), KeyValueSeparator))
        {
            var parameters = Split(piece, ParameterSeparator);
            if (GetEntryForParameters(parameters) is var (key, value))
                table[key] = value;
            else
                log.LogWarning("Unable to parse entry for parameters = '[{Parameters}]'", string.Join(',', parameters));
        }
        return table;
    }

    protected abstract string[] GetSerializableParameters(KeyValuePair<string, object> entry);

    protected abstract KeyValuePair<string, object>? GetEntryForParameters(IReadOnlyList<string> parameters);

    protected string EscapeNonSeparators(string text) =>
        string.Concat(SaveText.OneLine(text).Select(c => IsSpecial(c) ? $"{Escape}{c}" : $"{c}"));

    protected string DeEscapeNonSeparators(string text)
    {
        var plain = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
            plain.Append(text[IsEscapeAt(text, i) ? ++i : i]);
        return plain.ToString();
    }

    private string Unwrap(string text)
    {
        if (text.Length > SerializedPreamble.Length)
            text = text[SerializedPreamble.Length..];
        return text.Length > SerializedPostscript.Length ? text[..^SerializedPostscript.Length] : text;
    }

    /// <summary>The trimmed pieces between the separators that are not escaped.</summary>
    private List<string> Split(string text, char separator)
    {
        List<string> pieces = [];
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (IsEscapeAt(text, i))
            {
                i++;
            }
            else if (text[i] == separator)
            {
                pieces.Add(text[start..i].Trim());
                start = i + 1;
            }
        }
        pieces.Add(text[start..].Trim());
        return pieces;
    }

    private bool IsEscapeAt(string text, int index) =>
        text[index] == Escape && index + 1 < text.Length && IsSpecial(text[index + 1]);

    private bool IsSpecial(char c) => c == Escape || c == ParameterSeparator || c == KeyValueSeparator;
}
