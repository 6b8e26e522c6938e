/*
 * Evaluates a word while reading it, with no syntax tree in between. Binary climbs through the
 * operator levels by calling itself, Operand reads numbers, names, texts, brackets and function
 * calls, and List handles what stands in brackets, starting again at the loosest level. All of
 * them move the shared position 'at', so an instance is good for one Evaluate. Results are boxed
 * as object, and Call's As methods turn a wrong type into an error on the line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quobble.Engine.Assets.Art;

/// <summary>Works out one word of a line: a number (a float), a text or a <see cref="Paint"/>.</summary>
internal sealed partial class Expression(Call call, string text)
{
    /// <summary>From the loosest binding to the tightest.</summary>
    private static readonly string[][] Operators =
    [
        ["@"],
        ["~"],
        ["|"],
        ["&"],
        ["==", "!=", "<=", ">=", "<", ">"],
        ["+", "-"],
        ["*", "/", "%"],
    ];

    private int at;

    public object Evaluate()
    {
        var value = Binary(0);
        // Anything left over, such as the second bracket in '(1))', makes the whole word
        // unreadable.
        return at == text.Length ? value : throw Unreadable();
    }

    /// <summary>Puts the value of each {expression} in its place.</summary>
    public static string Interpolate(Call call, string text) =>
        text.Contains('{')
            ? Placeholder()
                .Replace(
                    text,
                    match => Convert.ToString(call.Evaluate(match.Groups[1].Value), CultureInfo.InvariantCulture)!
                )
            : text;

    /// <summary>
    /// For '2+3*4', the level of '+' gets 2 from the level above, takes the sign, and asks that
    /// level again, which returns 12, so the sum is 14. The loop groups equal levels from the left:
    /// '8-3-2' is 3.
    /// </summary>
    private object Binary(int level)
    {
        if (level == Operators.Length)
            return Operand();
        var value = Binary(level + 1);
        while (TakeOperator(level) is { } sign)
            value = sign == "~" ? Dithered(value, level) : Apply(sign, value, Binary(level + 1));
        return value;
    }

    private string? TakeOperator(int level)
    {
        // These close an argument or a list and are left for List to take.
        if (at == text.Length || text[at] is ',' or ')')
            return null;
        foreach (var sign in Operators[level])
        {
            if (Take(sign))
                return sign;
        }
        return null;
    }

    /// <summary>
    /// 'red~25~blue' gives a share of 0.25 with blue as the rest. Without the second '~' the rest
    /// is None, which leaves the pixels beneath unchanged.
    /// </summary>
    private Paint Dithered(object paint, int level)
    {
        var share = call.AsNumber(Binary(level + 1)) / 100;
        var rest = Take("~") ? call.AsPaint(Binary(level + 1)) : new Paint(ArtPalette.None);
        return Patterns.Dither(call.AsPaint(paint), share, rest);
    }

    private object Apply(string sign, object left, object right) =>
        (sign, left) switch
        {
            ("@", _) => (call.AsPaint(left), call.AsNumber(right) / 100),
            ("+", Paint) => call.Toned(call.AsPaint(left), (int)call.AsNumber(right)),
            ("-", Paint) => call.Toned(call.AsPaint(left), -(int)call.AsNumber(right)),
            ("==", _) => Truth(Same(left, right)),
            ("!=", _) => Truth(!Same(left, right)),
            _ => Calculate(sign, call.AsNumber(left), call.AsNumber(right)),
        };

    /// <summary>
    /// Plain paints are equal when their colours are, even as separate objects. Values of different
    /// types are unequal and cause no error.
    /// </summary>
    private static bool Same(object left, object right) =>
        left is Paint { Colour: { } colour } ? colour == (right as Paint)?.Colour : left.Equals(right);

    /// <summary>
    /// Both sides are worked out before this is called, so '&amp;' and '|' do not shield their
    /// right side: 'n!=0&amp;6/n&gt;1' still fails with a division by zero when n is 0.
    /// </summary>
    private float Calculate(string sign, float left, float right) =>
        sign switch
        {
            "+" => left + right,
            "-" => left - right,
            "*" => left * right,
            "/" or "%" when right == 0 => throw call.Line.Error($"'{text}' divides by zero"),
            "/" => left / right,
            "%" => Maths.Repeat(left, right),
            "<" => Truth(left < right),
            ">" => Truth(left > right),
            "<=" => Truth(left <= right),
            ">=" => Truth(left >= right),
            "&" => Truth(left != 0 && right != 0),
            _ => Truth(left != 0 || right != 0),
        };

    private static float Truth(bool holds) => holds ? 1 : 0;

    private object Operand()
    {
        // Binds tighter than any other operator and works on numbers alone, so a paint after it is
        // an error.
        if (Take("-"))
            return -call.AsNumber(Operand());
        if (Take("("))
            return List() is [var value] ? value : throw Unreadable();
        if (Take("\""))
        {
            var quoted = TakeWhile(character => character != '"');
            return Take("\"") ? Interpolate(call, quoted) : throw Unreadable();
        }

        // The calls to Take above have already skipped any spaces, which TakeWhile does not do
        // itself.
        var word = TakeWhile(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '.');
        if (word == "")
            throw Unreadable();
        if (!char.IsAsciiLetter(word[0]))
            return float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Unreadable();
        return Take("(") ? new FunctionCall(call, word, List()).Evaluate() : call.Named(word);
    }

    /// <summary>
    /// Expects the opening bracket to be taken already and needs at least one value, so 'f()' is
    /// unreadable.
    /// </summary>
    private List<object> List()
    {
        List<object> values = [Binary(0)];
        while (Take(","))
            values.Add(Binary(0));
        return Take(")") ? values : throw Unreadable();
    }

    /// <summary>
    /// Skips spaces even when the sign is not found, so 'at' may move on a false result; the sign
    /// itself is consumed only on a match.
    /// </summary>
    private bool Take(string expected)
    {
        while (at < text.Length && text[at] == ' ')
            at++;
        var found =
            at < text.Length
            && text[at] == expected[0]
            && text.AsSpan(at).StartsWith(expected, StringComparison.Ordinal);
        at += found ? expected.Length : 0;
        return found;
    }

    private string TakeWhile(Func<char, bool> belongs)
    {
        var start = at;
        while (at < text.Length && belongs(text[at]))
            at++;
        return text[start..at];
    }

    private ContentException Unreadable() => call.Line.Error($"cannot read '{text}'");

    [GeneratedRegex(@"\{([^}]+)\}")]
    private static partial Regex Placeholder();
}
