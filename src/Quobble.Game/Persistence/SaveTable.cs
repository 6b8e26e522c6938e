namespace Quobble.Game.Persistence;

/// <summary>Keys and their values: a string, an int, a float or a bool each.</summary>
public sealed class SaveTable : Dictionary<string, object>
{
    public SaveTable() { }

    public SaveTable(SaveTable original)
        : base(original) { }

    /// <summary>The value as text, whatever its kind; null when the key is absent.</summary>
    public string? Text(string key) => TryGetValue(key, out var value) ? TextOf(value) : null;

    /// <summary>An absent key counts as the empty text.</summary>
    public bool DiffersFrom(SaveTable other, IEnumerable<string> keys) =>
        keys.Any(key => (Text(key) ?? "") != (other.Text(key) ?? ""));

    internal static string TextOf(object value) =>
        value switch
        {
            int number => SaveText.Of(number),
            float number => SaveText.Of(number),
            bool flag => SaveText.Of(flag),
            _ => (string)value,
        };
}
