/*
 * Times the start of each music track, then the mixing of shots over music, with one mixer and one
 * reused frame buffer. The steps run lazily as the figures are enumerated, and their order
 * matters: the fight is mixed over the track started just before it.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Audio;

namespace Quobble.Tools.Bench;

/// <summary>Sound is synthesised as it plays, so neither starting a track nor a loud fight may hold up a frame.</summary>
internal static class AudioBenchmark
{
    private const int FramesPerSecond = 30;
    private const int Frames = 300;

    public static IEnumerable<Figure> Figures()
    {
        var sounds = new SoundLibrary(ContentFolder.Shipped());
        var mixer = new Mixer();
        var music = new AudioSource(mixer) { Loop = true };
        var frame = new short[Mixer.SampleRate / FramesPerSecond];

        void Start(string track)
        {
            music.Clip = sounds.Get(track);
            music.Play();
            // Mixing one frame here puts the work of producing the track's first samples into the
            // measured time.
            mixer.Mix(frame);
        }

        // Each track is started just once, since a second start would no longer be a first use.
        var slowest = sounds
            .Names.Where(name => name.StartsWith(SoundLibrary.MusicPrefix, StringComparison.Ordinal))
            .Max(track => Measure.Milliseconds(() => Start(track)));
        // Integer division makes this bound 33 ms, one frame at 30 per second.
        yield return new Figure("Slowest first use of a track", slowest, "ms") { AtMost = 1000 / FramesPerSecond };

        var effects = new AudioSource(mixer);
        var shot = sounds.Get("gun/shotgun");
        Start("music/boss-octopus");

        void MixFight()
        {
            effects.PlayOneShot(shot);
            mixer.Mix(frame);
        }

        yield return new Figure("Mixing a frame of music and 16 shots", Measure.Medians(Frames, MixFight)[0], "ms");
        yield return new Figure("Allocation in that frame", Measure.BytesAllocated(Frames, MixFight), "bytes")
        {
            AtMost = 0,
        };
    }
}
