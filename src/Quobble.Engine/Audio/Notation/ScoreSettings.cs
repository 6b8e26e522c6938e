/*
 * Holds the timing and loudness of a score, starting from defaults that the 'score' line overrides
 * key by key. Performance places its notes and section ends through SampleAt, so swing reaches
 * them all alike.
 */
using Quobble.Engine.Audio.Synthesis;

namespace Quobble.Engine.Audio.Notation;

/// <summary>The <c>score</c> line: how steps become time, and how loud the track and its drums are.</summary>
internal sealed record ScoreSettings
{
    private float Tempo { get; init; } = 120;

    public int StepsPerBeat { get; private init; } = 2;

    /// <summary>The share of a step by which every second step comes late.</summary>
    private float Swing { get; init; }

    public int StepsPerBar { get; private init; } = 8;

    public float Gain { get; private init; } = 1;

    public float DrumGain { get; private init; } = 1;

    /// <summary>
    /// At the default tempo of 120 with 2 steps a beat, this is 60 / 120 / 2 = 0.25 seconds.
    /// </summary>
    public double SecondsPerStep => 60.0 / Tempo / StepsPerBeat;

    public static ScoreSettings Read(SoundLine line)
    {
        var settings = new ScoreSettings();
        foreach (var (key, value) in line.Words.Skip(1).Select(line.Setting))
        {
            settings = key switch
            {
                "tempo" => settings with { Tempo = line.Float(value, 20, 400) },
                "beat" => settings with { StepsPerBeat = line.Int(value, 1, 12) },
                "bar" => settings with { StepsPerBar = line.Int(value, 1, 64) },
                "swing" => settings with { Swing = line.Float(value, 0, 0.5f) },
                "gain" => settings with { Gain = line.Float(value, 0, 4) },
                "drums" => settings with { DrumGain = line.Float(value, 0, 4) },
                _ => throw line.Error($"unknown setting '{key}'"),
            };
        }
        return settings;
    }

    /// <summary>
    /// Only odd steps are delayed: with a swing of 0.5 and steps of 0.25 seconds, step 3 falls at
    /// 0.875 instead of 0.75. Counting from the track's start keeps rounding from adding up.
    /// </summary>
    public int SampleAt(int step) => Note.ToSamples((step + step % 2 * Swing) * SecondsPerStep);
}
