namespace Quobble.Engine.Audio;

/// <summary>
/// Adds up the sources of one game. The host either calls <see cref="Mix"/> for as many samples as its device wants or,
/// with no device, <see cref="Advance"/> once a frame; always on the game's own thread.
/// </summary>
public sealed class Mixer
{
    /// <summary>Samples a second. Output and clips are mono.</summary>
    public const int SampleRate = 44100;

    private const int BlockLength = 256;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / (SampleRate / 8);

    private readonly List<AudioSource> sources = [];
    private readonly float[] block = new float[BlockLength];
    private readonly float[] scratch = new float[(int)(BlockLength * AudioSource.MaxPitch) + 2];
    private float limiterGain = 1;

    /// <summary>Raised whenever a source starts a clip or a one-shot.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Silences everything and holds every position.</summary>
    public bool Paused { get; set; }

    /// <summary>Fills the output with the next samples and moves every source on.</summary>
    public void Mix(Span<short> output)
    {
        if (Paused)
        {
            output.Clear();
            return;
        }
        for (var done = 0; done < output.Length; done += BlockLength)
        {
            var sum = block.AsSpan(0, Math.Min(BlockLength, output.Length - done));
            sum.Clear();
            foreach (var source in sources)
                source.AddTo(sum, scratch);
            MoveOn(sum.Length);
            Limit(sum, output[done..]);
        }
    }

    /// <summary>Moves every source on as if it had been heard, without synthesising anything.</summary>
    public void Advance(float seconds)
    {
        if (!Paused)
            MoveOn(Math.Round((double)seconds * SampleRate));
    }

    internal void Begin(AudioSource source, AudioClip clip)
    {
        Attach(source);
        Played?.Invoke(clip);
    }

    internal void Attach(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    private void MoveOn(double samples)
    {
        foreach (var source in sources)
            source.Advance(samples);
        sources.RemoveAll(static source => source.IsIdle);
    }

    /// <summary>A pile-up turns the whole mix down at once, and it comes back slowly.</summary>
    private void Limit(ReadOnlySpan<float> sum, Span<short> output)
    {
        for (var i = 0; i < sum.Length; i++)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            var size = MathF.Abs(sum[i]);
            if (size * limiterGain > Ceiling)
                limiterGain = Ceiling / size;
            output[i] = (short)(sum[i] * limiterGain * short.MaxValue);
        }
    }
}
