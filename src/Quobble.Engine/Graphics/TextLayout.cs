namespace Quobble.Engine.Graphics;

/// <summary>A text broken into lines of characters, with its colour codes taken out and applied.</summary>
internal sealed class TextLayout
{
    public List<(char Character, Color? Color)> Glyphs { get; } = [];
    public List<(int Start, int Length)> Lines { get; } = [];

    /// <summary>The length of the longest line.</summary>
    public int Columns { get; private set; }

    public void Arrange(string text, int maxColumns)
    {
        ReadGlyphs(text);
        Lines.Clear();
        Columns = 0;
        var start = 0;
        for (var end = 0; end <= Glyphs.Count; end++)
        {
            if (end < Glyphs.Count && Glyphs[end].Character != '\n')
                continue;
            WrapParagraph(start, end, maxColumns);
            start = end + 1;
        }
    }

    private void ReadGlyphs(ReadOnlySpan<char> text)
    {
        Glyphs.Clear();
        Color? current = null;
        while (!text.IsEmpty)
        {
            var isCode = ColorCode.TryRead(text, out var color, out var length);
            if (isCode)
                current = color;
            else if (text[0] != '\r')
                Glyphs.Add((text[0] == '\t' ? ' ' : text[0], current));
            text = text[(isCode ? length : 1)..];
        }
    }

    private void WrapParagraph(int start, int end, int maxColumns)
    {
        while (end - start > maxColumns)
        {
            var cut = LastBreak(start, start + maxColumns);
            AddLine(start, cut);
            for (start = cut; start < end && IsSpace(start); )
                start++;
            if (start == end)
                return;
        }
        AddLine(start, end);
    }

    /// <summary>The start of the last gap up to the limit; a word longer than a line is cut at the limit.</summary>
    private int LastBreak(int start, int limit)
    {
        for (var at = limit; at > start; at--)
            if (IsSpace(at) && !IsSpace(at - 1))
                return at;
        return limit;
    }

    private bool IsSpace(int index) => Glyphs[index].Character == ' ';

    private void AddLine(int start, int end)
    {
        Lines.Add((start, end - start));
        Columns = Math.Max(Columns, end - start);
    }
}
