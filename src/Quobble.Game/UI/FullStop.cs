using System.Text;

namespace Quobble.Game.UI;

/// <summary>A sentence that ends in a name which ends in a full stop, as "Amy T." does, takes no second one.</summary>
public static class FullStop
{
    /// <summary>The text with one full stop at its end.</summary>
    public static string After(string text) => text.EndsWith('.') ? text : text + ".";

    /// <summary>
    /// Puts the value in place of every mark, in one pass, so that a value which looks like the mark stays as it is.
    /// A mark with a full stop after it becomes the value with one full stop.
    /// </summary>
    public static string Replace(string text, string mark, string? value)
    {
        value ??= "";
        var filled = new StringBuilder();
        var from = 0;
        for (
            var found = text.IndexOf(mark, StringComparison.Ordinal);
            found >= 0;
            found = text.IndexOf(mark, from, StringComparison.Ordinal)
        )
        {
            filled.Append(text, from, found - from);
            from = found + mark.Length;
            var stopped = from < text.Length && text[from] == '.';
            filled.Append(stopped ? After(value) : value);
            from += stopped ? 1 : 0;
        }
        return filled.Append(text, from, text.Length - from).ToString();
    }
}
