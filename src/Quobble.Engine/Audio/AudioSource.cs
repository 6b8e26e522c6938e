using System.Runtime.InteropServices;

namespace Quobble.Engine.Audio;

/// <summary>
/// Plays one clip that can be steered, and any number of one-shots over it. The mixer holds on to a source only while it
/// sounds, so there is nothing to dispose of, but whoever starts a loop must stop it.
/// </summary>
public sealed class AudioSource(Mixer mixer)
{
    internal const float MaxPitch = 4;
    private const int MaxOneShots = 16;

    private readonly List<Playhead> oneShots = [];
    private Playhead main;
    private bool isJustPlaced;

    /// <summary>Setting another clip stops the old one and goes back to the start.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rewind();
        }
    }

    /// <summary>Linear, from 0 to 1. It governs the one-shots too.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The playing speed: 2 is an octave up. It governs the one-shots too.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0, MaxPitch);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Whether <see cref="Clip"/> is running: false when paused, stopped or played out.</summary>
    public bool IsPlaying => IsStarted && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>The position in <see cref="Clip"/>. One beyond its end wraps round.</summary>
    public int TimeSamples
    {
        get => (int)main.Position;
        set
        {
            if (Clip is null)
                return;
            main = new Playhead(Clip, 1) { Position = Math.Max(value, 0) % Clip.Samples };
            isJustPlaced = true;
        }
    }

    internal bool IsIdle => IsPaused || (!IsStarted && oneShots.Count == 0);

    private bool IsStarted { get; set; }

    /// <summary>Plays the clip from <see cref="TimeSamples"/>, or again from its start when it is under way.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        if (IsPlaying && !isJustPlaced)
            Rewind();
        (IsStarted, IsPaused) = (true, false);
        mixer.Begin(this, Clip);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        // Copies that start together would only add up to one very loud sound.
        foreach (var shot in oneShots)
        {
            if (shot.Clip == clip && shot.Position == 0)
                return;
        }
        if (oneShots.Count == MaxOneShots)
            oneShots.RemoveAt(0);
        oneShots.Add(new Playhead(clip, volumeScale));
        mixer.Begin(this, clip);
    }

    public void Pause()
    {
        if (!IsIdle)
            IsPaused = true;
    }

    public void Resume()
    {
        IsPaused = false;
        mixer.Attach(this);
    }

    /// <summary>Ends the clip and the one-shots. The clip stays loaded.</summary>
    public void Stop()
    {
        Rewind();
        oneShots.Clear();
    }

    internal void AddTo(Span<float> block, Span<float> scratch)
    {
        if (IsPaused)
            return;
        if (IsStarted)
            main.AddTo(block, scratch, Volume, Pitch, Loop);
        foreach (ref var shot in CollectionsMarshal.AsSpan(oneShots))
            shot.AddTo(block, scratch, Volume, Pitch, loop: false);
    }

    internal void Advance(double samples)
    {
        if (IsPaused)
            return;
        if (IsStarted)
        {
            isJustPlaced = false;
            main.Advance(samples * Pitch, Loop);
            if (main.IsFinished)
                Rewind();
        }
        foreach (ref var shot in CollectionsMarshal.AsSpan(oneShots))
            shot.Advance(samples * Pitch, loop: false);
        oneShots.RemoveAll(static shot => shot.IsFinished);
    }

    private void Rewind()
    {
        (IsStarted, IsPaused) = (false, false);
        main = Clip is null ? default : new Playhead(Clip, 1);
    }
}
