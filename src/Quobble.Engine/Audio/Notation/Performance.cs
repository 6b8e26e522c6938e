/*
 * Collects the notes of a whole track in one list while a step counter marks where the next
 * section begins. Add is called once for each section in playing order; it spreads the harmony
 * over the steps, repeats the phrases beneath it and sends each entry to Strike for drums or to
 * Sound for voices. ToClip comes last, when the counter stands at the track's end.
 */
using Quobble.Engine.Audio.Synthesis;

namespace Quobble.Engine.Audio.Notation;

/// <summary>Lays sections end to end and turns their phrases into notes.</summary>
internal sealed class Performance(ScoreSettings settings, Dictionary<string, Voice> voices, InstrumentSet instruments)
{
    private const string WholeChord = "*";
    private const int HighestDegree = 22;

    /// <summary>Notes off the beat are played a little lighter, which keeps a run of them from sounding typed.</summary>
    private const float OffBeatGain = 0.85f;

    private readonly List<Note> notes = [];
    private int sectionStart;

    public void Add(Section section, int transposition)
    {
        section.CheckLengths();
        var chords = ChordAtEveryStep(section.Harmony);
        foreach (var (player, phrase) in section.Players)
        {
            // A phrase shorter than the harmony is repeated to fill it, and must fit a whole
            // number of times: over 24 steps of harmony, a 16-step phrase could reach step 31,
            // past the end of the chords.
            for (var repeat = 0; repeat < chords.Length; repeat += phrase.Steps)
            {
                foreach (var entry in phrase.Entries)
                {
                    var step = repeat + entry.Step;
                    if (player == Section.Drums)
                        Strike(entry, sectionStart + step);
                    else
                        Sound(voices[player], entry, sectionStart + step, chords[step], transposition);
                }
            }
        }
        sectionStart += chords.Length;
    }

    /// <summary>
    /// The end of the last section is the loop length, so notes ringing past it are folded into the
    /// beginning.
    /// </summary>
    public AudioClip ToClip(string name) => new(name, notes, settings.SampleAt(sectionStart));

    private static Chord?[] ChordAtEveryStep(Phrase harmony)
    {
        // Steps where the harmony rests stay null, which matters only to words that need a chord.
        var chords = new Chord?[harmony.Steps];
        foreach (var entry in harmony.Entries)
            Array.Fill(chords, Chord.Parse(entry.Word, entry.Line), entry.Step, entry.Length);
        return chords;
    }

    private static int[] Keys(Phrase.Entry entry, Chord? chord, int floor)
    {
        var (word, line) = (entry.Word, entry.Line);
        // Anything but '*' or a leading digit is a fixed note that ignores the chord. Over a C
        // chord with floor 48, '3' gives key 52 and '*' gives 48, 52 and 55.
        if (word is not (WholeChord or [>= '0' and <= '9', ..]))
            return [Pitch.Key(word, line)];
        if (chord is null)
            throw line.Error($"'{word}' needs a chord");
        return word == WholeChord
            ? chord.Voicing(floor)
            : [chord.Degree(line.Int(word, 0, HighestDegree), floor, line)];
    }

    private void Strike(Phrase.Entry entry, int step)
    {
        var gain = settings.Gain * settings.DrumGain;
        foreach (var layer in instruments.Get(entry.Word, entry.Line))
        {
            var note = new Note(layer, settings.SampleAt(step), Note.ToSamples(layer.Length), layer.Hertz, gain);
            note.AddWithEchoes(notes, settings.SecondsPerStep);
        }
    }

    private void Sound(Voice voice, Phrase.Entry entry, int step, Chord? chord, int transposition)
    {
        var start = settings.SampleAt(step);
        var held = (int)((settings.SampleAt(step + entry.Length) - start) * voice.Gate);
        // Taking the bar first restarts the count of beats at each bar line. With 8 steps a bar
        // and 2 a beat, step 13 is off the beat and step 12 on it.
        var isOffBeat = entry.Length == 1 && step % settings.StepsPerBar % settings.StepsPerBeat != 0;
        var gain = settings.Gain * voice.Gain * (isOffBeat ? OffBeatGain : 1);
        foreach (var key in Keys(entry, chord, voice.Floor))
        {
            var hertz = Pitch.Hertz(key + voice.Shift + transposition);
            foreach (var layer in voice.Layers)
                new Note(layer, start, held, hertz, gain).AddWithEchoes(notes, settings.SecondsPerStep);
        }
    }
}
