namespace Quobble.Engine.Audio.Synthesis;

/// <summary>How a note sounds. Times are in seconds, rates in hertz and intervals in semitones.</summary>
internal sealed record Instrument(Wave Wave)
{
    public float Volume { get; init; } = 0.3f;

    /// <summary>The pitch where no score gives one: in an effect, or for a drum.</summary>
    public float Hertz { get; init; } = 440;

    /// <summary>How long the note is held where no score says so.</summary>
    public float Length { get; init; } = 0.1f;

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level covers about two thirds of its fall to the sustain; 0 holds it up.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.02f;

    /// <summary>The share of a pulse's cycle that is high.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>How far the duty drifts to and fro.</summary>
    public float Sweep { get; init; }

    /// <summary>From 0 to 1: rounds off the edges of a pulse or of noise, which darkens it.</summary>
    public float Soft { get; init; }

    /// <summary>Semitones a second.</summary>
    public float Slide { get; init; }

    public float VibratoDepth { get; init; }

    public float VibratoRate { get; init; }

    /// <summary>How long the vibrato takes to reach its depth.</summary>
    public float VibratoOnset { get; init; }

    /// <summary>How far the pitch wanders at random, which makes a throat of a tone.</summary>
    public float Rough { get; init; }

    public float TremoloDepth { get; init; }

    public float TremoloRate { get; init; }

    /// <summary>Seconds in an effect, steps in a score.</summary>
    public float EchoDelay { get; init; }

    public float EchoLevel { get; init; }
}
