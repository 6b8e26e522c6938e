using System.Globalization;

namespace Quobble.Engine.Graphics;

/// <summary>The mark "RGBA(r, g, b, a)", which colours the rest of a text and takes no room.</summary>
public static class ColorCode
{
    private const string Opening = "RGBA(";

    public static string Of(Color color) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Opening}{color.R:F3}, {color.G:F3}, {color.B:F3}, {color.A:F3})"
        );

    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text)
    {
        for (var at = 0; at < text.Length; at++)
        {
            while (TryRead(text.AsSpan(at), out _, out var length))
                text = text.Remove(at, length);
        }
        return text;
    }

    /// <summary>Reads a code at the very start of the text. Anything malformed is ordinary text.</summary>
    internal static bool TryRead(ReadOnlySpan<char> text, out Color color, out int length)
    {
        (color, length) = (default, 0);
        if (!text.StartsWith(Opening) || text.IndexOf(')') is not (> 0 and var closing))
            return false;
        var numbers = text[Opening.Length..closing];
        Span<float> channels = stackalloc float[4];
        var count = 0;
        foreach (var part in numbers.Split(','))
        {
            if (count == 4 || !float.TryParse(numbers[part], CultureInfo.InvariantCulture, out channels[count++]))
                return false;
        }
        (color, length) = (new Color(channels[0], channels[1], channels[2], channels[3]), closing + 1);
        return count == 4;
    }
}
