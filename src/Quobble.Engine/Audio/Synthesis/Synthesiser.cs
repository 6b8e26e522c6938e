namespace Quobble.Engine.Audio.Synthesis;

/// <summary>
/// Turns notes into samples. Phase and level are pure functions of a note's age, with no running state, which is what
/// lets a clip be rendered from anywhere. They are worked out once a stride and joined by straight lines.
/// </summary>
internal static class Synthesiser
{
    private const int Stride = 64;
    private const double SemitoneGrowth = 0.0577622650466621;
    private const double RoughRate = 45;
    private const double SweepRate = 0.7;

    /// <summary>Adds the note to a buffer that begins at the given position of its clip.</summary>
    public static void Add(in Note note, int position, Span<float> buffer)
    {
        var age = Math.Max(position - note.Start, 0);
        var lastAge = Math.Min(position + buffer.Length, note.End) - note.Start;
        var strideStart = age - age % Stride;
        var (phase, level) = (Phase(note, strideStart), Level(note, strideStart));
        while (age < lastAge)
        {
            var strideEnd = strideStart + Stride;
            var (nextPhase, nextLevel) = (Phase(note, strideEnd), Level(note, strideEnd));
            var (speed, swell) = ((nextPhase - phase) / Stride, (nextLevel - level) / Stride);
            var skipped = age - strideStart;
            var stretch = buffer.Slice(note.Start + age - position, Math.Min(strideEnd, lastAge) - age);
            var oscillator = new Oscillator(phase + speed * skipped, speed, level + swell * skipped, swell);
            AddWave(note.Instrument, oscillator, Seconds(strideStart), stretch);
            (age, strideStart, phase, level) = (strideEnd, strideEnd, nextPhase, nextLevel);
        }
    }

    private static void AddWave(Instrument instrument, Oscillator oscillator, double time, Span<float> stretch)
    {
        switch (instrument.Wave)
        {
            case Wave.Pulse:
                var duty = instrument.Duty + instrument.Sweep * Math.Sin(Math.Tau * SweepRate * time);
                oscillator.AddPulse(stretch, duty, instrument.Soft);
                break;
            case Wave.Triangle:
                oscillator.AddTriangle(stretch);
                break;
            default:
                oscillator.AddNoise(stretch, instrument.Soft);
                break;
        }
    }

    private static double Seconds(int samples) => (double)samples / Mixer.SampleRate;

    /// <summary>The cycles that have gone by: the integral of the sliding, wavering pitch.</summary>
    private static double Phase(in Note note, int age)
    {
        var instrument = note.Instrument;
        var time = Seconds(age) + Waver(instrument, Seconds(age), note.Hertz);
        var growth = instrument.Slide * SemitoneGrowth;
        return note.Hertz * (growth == 0 ? time : (Math.Exp(growth * time) - 1) / growth);
    }

    /// <summary>Vibrato and roughness, as the time by which the wave runs ahead of itself.</summary>
    private static double Waver(Instrument instrument, double time, float seed)
    {
        var ahead = 0.0;
        if (instrument.VibratoDepth != 0)
        {
            var turn = Math.Tau * instrument.VibratoRate;
            var onset = time < instrument.VibratoOnset ? time / instrument.VibratoOnset : 1;
            ahead += instrument.VibratoDepth * onset * (1 - Math.Cos(turn * time)) / turn;
        }
        if (instrument.Rough != 0)
            ahead += instrument.Rough * Oscillator.SmoothNoise(seed + time * RoughRate) / RoughRate;
        return ahead * SemitoneGrowth;
    }

    private static float Level(in Note note, int age)
    {
        var instrument = note.Instrument;
        var time = Seconds(age);
        var left = Seconds(note.End - note.Start - age);
        var level = Math.Min(time / instrument.Attack, 1) * Math.Clamp(left / instrument.Release, 0, 1);
        if (instrument.Decay > 0 && time > instrument.Attack)
        {
            var remaining = Math.Exp((instrument.Attack - time) / instrument.Decay);
            level *= instrument.Sustain + (1 - instrument.Sustain) * remaining;
        }
        if (instrument.TremoloDepth > 0)
            level *= 1 - instrument.TremoloDepth * (1 - Math.Cos(Math.Tau * instrument.TremoloRate * time)) / 2;
        return (float)level * instrument.Volume * note.Gain;
    }
}
