/*
 * Reads a score line by line, keeping the voices and sections met so far and the section now being
 * filled. Names must be defined before they are used, and the 'score' line must precede the first
 * section, which needs its bar length. The last line is held back for Play, which lays the named
 * sections into a Performance and takes the clip from it.
 */
namespace Quobble.Engine.Audio.Notation;

/// <summary>Reads a score: its time, its voices, its sections and the order they are played in.</summary>
internal sealed class ScoreReader(InstrumentSet instruments)
{
    private readonly Dictionary<string, Voice> voices = [];
    private readonly Dictionary<string, Section> sections = [];
    private ScoreSettings? settings;
    private Section? current;

    public static AudioClip Read(string name, List<SoundLine> lines, InstrumentSet instruments)
    {
        var reader = new ScoreReader(instruments);
        // There must be at least one line, as the last is split off here as the 'play' line.
        foreach (var line in lines[..^1])
            reader.ReadLine(line);
        return reader.Play(name, lines[^1]);
    }

    private ScoreSettings Settings(SoundLine line) => settings ?? throw line.Error("a 'score' line must come first");

    private Section Named(string name, SoundLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"unknown section '{name}'");

    /// <summary>
    /// A second 'voice' line of the same name replaces the first, even for sections already read,
    /// because voices are looked up when the score is played.
    /// </summary>
    private void ReadLine(SoundLine line)
    {
        if (line.Head == "score")
            settings = ScoreSettings.Read(line);
        else if (line.Head == "voice")
            voices[line.Word(1)] = Voice.Read(line, instruments);
        else if (line.Head == "section")
            BeginSection(line);
        else if (line.Head is Section.Chords or Section.Drums || voices.ContainsKey(line.Head))
            (current ?? throw line.Error("notes belong in a section")).Add(line);
        else
            throw line.Error($"unknown voice '{line.Head}'");
    }

    private void BeginSection(SoundLine line)
    {
        // The model is looked up before the new section is stored, so a section can only be like
        // an earlier one, not itself.
        var model = line.Words switch
        {
            [_, _] => null,
            [_, _, "like", var name] => Named(name, line),
            _ => throw line.Error("write 'section NAME' or 'section NAME like OTHER'"),
        };
        current = new Section(line, Settings(line).StepsPerBar, model);
        if (!sections.TryAdd(line.Word(1), current))
            throw line.Error($"section '{line.Word(1)}' is defined twice");
    }

    private AudioClip Play(string name, SoundLine line)
    {
        if (line.Words is not ["play", _, ..])
            throw line.Error("a score ends with 'play' and its sections");
        var performance = new Performance(Settings(line), voices, instruments);
        foreach (var word in line.Words[1..])
        {
            // 'verse:2' plays the section two semitones up and 'verse' plays it as written. A
            // section may be named repeatedly, with another shift each time.
            var halves = word.Split(':', 2);
            var transposition = halves.Length == 2 ? line.Int(halves[1], -Pitch.Octave, Pitch.Octave) : 0;
            performance.Add(Named(halves[0], line), transposition);
        }
        return performance.ToClip(name);
    }
}
