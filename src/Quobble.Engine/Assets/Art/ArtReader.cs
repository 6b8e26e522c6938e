/*
 * Parses one block of an art file into a tree of ArtLine objects, where both indentation and
 * colons make children. Read takes the line at the cursor 'next' and loops over the deeper lines
 * below it, calling itself for child commands, while ReadCommand splits a single line into verb,
 * arguments, options and nested command. The whole recursion shares the cursor, which moves
 * forward alone, so one reader serves one pass. Words stay as text here and are worked out later
 * through Call.
 */
using System.Text.RegularExpressions;

namespace Quobble.Engine.Assets.Art;

/// <summary>Turns the indented text of one block of an art file into a tree of lines.</summary>
internal sealed partial class ArtReader(string file, string[] lines, int start)
{
    /// <summary>Words that stand for an option that is switched on.</summary>
    private static readonly IReadOnlySet<string> Flags = new HashSet<string>(
        "flip flipy foot centre right small outline shadow bevel hollow wrap loop bounce".Split(' ')
    );

    private int next = start;

    public static bool IsBlank(string text) =>
        text.AsSpan().TrimStart() is var rest && (rest.IsEmpty || rest.StartsWith("//", StringComparison.Ordinal));

    public ArtLine Read()
    {
        var indent = Indent(lines[next]);
        // The text is fetched before ++next takes effect, and the raised index doubles as the line
        // number counted from one: index 4 gives number 5.
        var line = ReadCommand(lines[next].Trim(), ++next, out var innermost);
        while (HasLineDeeperThan(indent))
        {
            // Deeper lines belong to the last command of a colon chain: below 'if n: repeat 3'
            // they go to repeat, not to if. Under rows and keys they are data, so they are split
            // into words instead of being read as commands.
            if (innermost.Verb == "rows")
                innermost.Rows.Add((next + 1, Words(lines[next++])));
            else if (innermost.Verb == "keys")
                innermost.Arguments.AddRange(Words(lines[next++]));
            else
                innermost.Body.Add(Read());
        }
        return innermost is { Verb: "rows", Rows: [] } ? throw line.Error("no rows are indented below 'rows'") : line;
    }

    private static int Indent(string text) => text.Length - text.AsSpan().TrimStart().Length;

    private static string[] Words(string text) =>
        text.Split(" //")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Also moves the cursor past blank and comment lines, so that Read starts on a real line and a
    /// comment's own indent cannot end a block.
    /// </summary>
    private bool HasLineDeeperThan(int indent)
    {
        while (next < lines.Length && IsBlank(lines[next]))
            next++;
        return next < lines.Length && Indent(lines[next]) > indent;
    }

    /// <summary>What follows a colon is the command's body, and takes any indented lines in its place.</summary>
    private ArtLine ReadCommand(string text, int number, out ArtLine innermost)
    {
        var verb = Verb().Match(text).Value;
        var line = innermost = new ArtLine(file, number, verb, text);
        // Entries of a key are split at spaces alone, so colons, commas, brackets and '=' in them
        // keep no special meaning.
        if (verb is "key" or "keys")
        {
            line.Arguments.AddRange(Words(text[verb.Length..]));
            return line;
        }

        var at = verb.Length;
        while (at < text.Length && !text.AsSpan(at).StartsWith("//", StringComparison.Ordinal))
        {
            if (text[at] == ':')
            {
                line.Body.Add(ReadCommand(text[(at + 1)..].Trim(), number, out innermost));
                break;
            }
            var end = EndOfWord(line, text, at);
            if (end > at)
                AddWord(line, text[at..end]);
            // At a space or comma the word is empty and end equals at; the +1 steps over it, or
            // the loop would stand still.
            at = Math.Max(end, at + 1);
        }
        return line;
    }

    /// <summary>
    /// Spaces, commas and colons end a word only outside quotes and brackets, so 'f(a, b) 3' gives
    /// 'f(a, b)' and '3'. A stray closing bracket makes the depth -1 and is reported as well.
    /// </summary>
    private static int EndOfWord(ArtLine line, string text, int at)
    {
        var (depth, quoted) = (0, false);
        for (; at < text.Length; at++)
        {
            if (text[at] == '"')
                quoted = !quoted;
            else if (!quoted && text[at] is '(' or ')')
                depth += text[at] == '(' ? 1 : -1;
            else if (!quoted && depth == 0 && text[at] is ' ' or ',' or ':')
                break;
        }
        return quoted || depth != 0 ? throw line.Error("a bracket or a quote is not closed") : at;
    }

    private static void AddWord(ArtLine line, string word)
    {
        var isFlag = Flags.Contains(word);
        var name = isFlag ? word : OptionName().Match(word).Value;
        // A bare flag word is read as an option, so a variable of that name could not be passed as
        // a value.
        if (line.Verb is "let" or "group" && Flags.Contains(name))
            throw line.Error($"'{name}' is an option, and cannot name a variable");
        if (name == "")
            line.Arguments.Add(word);
        else if (!line.Options.TryAdd(name, isFlag ? "1" : word[(name.Length + 1)..]))
            throw line.Error($"'{name}' is given twice");
    }

    [GeneratedRegex(@"^[^ :]*")]
    private static partial Regex Verb();

    /// <summary>
    /// 'w=3' is an option named w, while 'w==3' is a comparison and stays an argument.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z_]\w*(?==[^=])")]
    private static partial Regex OptionName();
}
