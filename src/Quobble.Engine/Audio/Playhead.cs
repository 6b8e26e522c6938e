namespace Quobble.Engine.Audio;

/// <summary>A place in a clip that moves on as the clip is heard.</summary>
internal struct Playhead(AudioClip clip, float gain)
{
    private float? lastVolume;

    public readonly AudioClip Clip => clip;

    public double Position { get; set; }

    public readonly bool IsFinished => Position >= clip.Samples;

    public void Advance(double samples, bool loop) =>
        Position = loop ? (Position + samples) % clip.Samples : Position + samples;

    /// <summary>Adds what comes next to the block, without moving on.</summary>
    public void AddTo(Span<float> block, Span<float> scratch, float volume, float pitch, bool loop)
    {
        // Volume changes glide over the block, and a start in mid-wave fades in, so that neither clicks.
        var from = lastVolume ?? (Position > 0 || clip.IsSeamless ? 0 : volume);
        lastVolume = volume;
        if (from == 0 && volume == 0)
            return;

        var first = (int)Position;
        var offset = Position - first;
        clip.Render(first, scratch[..((int)(offset + block.Length * (double)pitch) + 2)], loop);
        var glide = (volume - from) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            var place = offset + i * (double)pitch;
            var index = (int)place;
            var sample = scratch[index] + (scratch[index + 1] - scratch[index]) * (float)(place - index);
            block[i] += sample * (from + glide * i) * gain;
        }
    }
}
