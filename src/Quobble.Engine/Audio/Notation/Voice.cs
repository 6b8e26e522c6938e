using Quobble.Engine.Audio.Synthesis;

namespace Quobble.Engine.Audio.Notation;

/// <summary>One player of a score.</summary>
internal sealed record Voice(Instrument[] Layers)
{
    private const int WidestShift = 36;

    public float Gain { get; private init; } = 1;

    /// <summary>The lowest key at which it plays a chord's root.</summary>
    public int Floor { get; private init; } = 48;

    /// <summary>Semitones added to everything it plays.</summary>
    public int Shift { get; private init; }

    /// <summary>The share of a note's written length for which it is held.</summary>
    public float Gate { get; private init; } = 0.9f;

    /// <summary>Reads <c>voice NAME INSTRUMENT key=value ...</c>.</summary>
    public static Voice Read(SoundLine line, InstrumentSet instruments)
    {
        var voice = new Voice(instruments.Get(line.Word(2), line));
        foreach (var (key, value) in line.Words.Skip(3).Select(line.Setting))
        {
            voice = key switch
            {
                "gain" => voice with { Gain = line.Float(value, 0, 4) },
                "from" => voice with { Floor = Pitch.Key(value, line) },
                "shift" => voice with { Shift = line.Int(value, -WidestShift, WidestShift) },
                "gate" => voice with { Gate = line.Float(value, 0.05f, 4) },
                _ => voice with { Layers = Array.ConvertAll(voice.Layers, layer => layer.With(key, value, line)) },
            };
        }
        return voice;
    }
}
