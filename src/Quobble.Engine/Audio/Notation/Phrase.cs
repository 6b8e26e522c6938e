namespace Quobble.Engine.Audio.Notation;

/// <summary>What one player is given in a section: whole bars of words, each with its place and length in steps.</summary>
internal sealed class Phrase(int stepsPerBar)
{
    private const int LongestNote = 256;

    private readonly List<Entry> entries = [];
    private int length = 1;

    public IReadOnlyList<Entry> Entries => entries;

    public int Steps { get; private set; }

    /// <summary>Words are <c>NOTE:STEPS</c>; a length holds until the next one. A dot rests and a dash ties.</summary>
    public void AddNotes(SoundLine line) =>
        AddBars(
            line,
            bar =>
            {
                foreach (var word in bar)
                    AddNote(word, line);
            }
        );

    /// <summary>Every character is a step: the name of a drum, or a dot.</summary>
    public void AddDrums(SoundLine line) =>
        AddBars(
            line,
            bar =>
            {
                foreach (var drum in string.Concat(bar))
                    AddNote(drum.ToString(), line);
            }
        );

    /// <summary>The chords of a bar share it evenly, and a dash holds one for another share.</summary>
    public void AddChords(SoundLine line) =>
        AddBars(
            line,
            bar =>
            {
                length = stepsPerBar / Math.Max(bar.Length, 1);
                foreach (var word in bar)
                    AddNote(word, line);
            }
        );

    private void AddBars(SoundLine line, Action<string[]> addBar)
    {
        var bars = string.Join(' ', line.Words[1..]).Split('|');
        for (var i = 0; i < bars.Length; i++)
        {
            var start = Steps;
            addBar(bars[i].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            if (Steps - start != stepsPerBar)
                throw line.Error($"bar {i + 1} has {Steps - start} steps, not {stepsPerBar}");
        }
    }

    private void AddNote(string word, SoundLine line)
    {
        var halves = word.Split(':', 2);
        if (halves.Length == 2)
            length = line.Int(halves[1], 1, LongestNote);
        if (halves[0] == "-")
        {
            if (entries.Count == 0 || entries[^1].Step + entries[^1].Length != Steps)
                throw line.Error("a tie must follow a note");
            entries[^1] = entries[^1] with { Length = entries[^1].Length + length };
        }
        else if (halves[0] != ".")
        {
            entries.Add(new Entry(halves[0], Steps, length, line));
        }
        Steps += length;
    }

    internal sealed record Entry(string Word, int Step, int Length, SoundLine Line);
}
