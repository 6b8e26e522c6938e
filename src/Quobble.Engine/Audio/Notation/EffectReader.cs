/*
 * Turns the lines of one group of effects into clips keyed by group and name. Read cuts the lines
 * into runs, one for each 'sound' header, and ReadSound passes the layers of a run to AddLayer,
 * which appends notes to a list shared by the whole sound. The clip is built once that list is
 * complete.
 */
using Quobble.Engine.Audio.Synthesis;

namespace Quobble.Engine.Audio.Notation;

/// <summary>Reads a file of effects: each is a <c>sound</c> line followed by its layers, one a line.</summary>
internal static class EffectReader
{
    private const float MostGain = 8;
    private const int MostRepeats = 100;

    public static Dictionary<string, AudioClip> Read(string group, List<SoundLine> lines)
    {
        var clips = new Dictionary<string, AudioClip>();
        // The loop moves on at the end of its body, because the distance depends on the layers
        // found: a header with three layers moves it by 4.
        for (var first = 0; first < lines.Count; )
        {
            var header = lines[first];
            if (header.Head != "sound")
                throw header.Error("a 'sound' line must come first");
            var layers = lines.Skip(first + 1).TakeWhile(line => line.Head != "sound").ToList();
            var name = $"{group}/{header.Word(1)}";
            if (!clips.TryAdd(name, ReadSound(name, header, layers)))
                throw header.Error($"'{name}' is defined twice");
            first += 1 + layers.Count;
        }
        return clips;
    }

    private static AudioClip ReadSound(string name, SoundLine header, List<SoundLine> layers)
    {
        var gain = 1f;
        int? loopLength = null;
        foreach (var (key, value) in header.Words.Skip(2).Select(header.Setting))
        {
            if (key == "gain")
                gain = header.Float(value, 0, MostGain);
            else if (key == "loop")
                loopLength = Note.ToSamples(header.Float(value, 0.05f, InstrumentSettings.LongestTime));
            else
                throw header.Error($"unknown setting '{key}'");
        }

        var notes = new List<Note>();
        foreach (var layer in layers)
            AddLayer(layer, gain, notes);
        // The notes are counted, not the layers, because layers of nothing but rests add none, and
        // a clip without a loop length needs a note to measure.
        return notes.Count > 0 ? new AudioClip(name, notes, loopLength) : throw header.Error($"'{name}' has no layers");
    }

    private static void AddLayer(SoundLine line, float gain, List<Note> notes)
    {
        var instrument = InstrumentSettings.Plain(line.Head) ?? throw line.Error($"unknown wave '{line.Head}'");
        var (start, times, fade) = (0f, 1, 1f);
        float? interval = null;
        string[] tune = [""];
        foreach (var (key, value) in line.Words.Skip(1).Select(line.Setting))
        {
            if (key == "at")
                start = line.Float(value, 0, InstrumentSettings.LongestTime);
            else if (key == "every")
                interval = line.Float(value, 0, InstrumentSettings.LongestTime);
            else if (key == "times")
                times = line.Int(value, 1, MostRepeats);
            else if (key == "fade")
                fade = line.Float(value, 0, 2);
            else if (key == "notes")
                tune = value.Split(',');
            else
                instrument = instrument.With(key, value, line);
        }

        // The fade is applied in the loop header so that a rest, which skips the body, still
        // counts: with notes c4,.,e4 and a fade of 0.5, e4 gets a quarter of the gain. The gain is
        // a copy, so the next layer starts afresh.
        for (var i = 0; i < times * tune.Length; i++, gain *= fade)
        {
            var word = tune[i % tune.Length];
            if (word == ".")
                continue;
            var hertz = word == "" ? instrument.Hertz : Pitch.Hertz(Pitch.Key(word, line));
            // Without 'every', notes follow each other by the instrument's length: with 'at' 0.1
            // and 'len' 0.2, the third starts at 0.5 seconds.
            var at = Note.ToSamples(start + i * (interval ?? instrument.Length));
            new Note(instrument, at, Note.ToSamples(instrument.Length), hertz, gain).AddWithEchoes(notes, 1);
        }
    }
}
