using Quobble.Engine.Assets;
using Quobble.Engine.Audio;

namespace Quobble.Tests.Engine.Audio;

public sealed class AudioContentTests
{
    private const int Moment = Mixer.SampleRate / 20;

    /// <summary>Tracks are mostly judged by excerpts, since playing them all through takes seconds.</summary>
    private const int ExcerptsPerTrack = 61;

    /// <summary>A couple of bars: long enough to hold a phrase, short enough that a quiet section shows.</summary>
    private const int Stretch = Mixer.SampleRate * 4;

    /// <summary>5 dB: a section may breathe, but none drops out of hearing or blares over the rest.</summary>
    private const double Evenness = 1.78;

    /// <summary>A one-shot's loudest moment clears the loudest track's average by 2 dB, so that no action goes unheard.</summary>
    private const double AboveTheMusic = 1.25;

    private static readonly SoundLibrary Library = new(ContentFolder.Shipped());

    [Fact]
    public void EveryEffectIsAudibleAndNoneClips() =>
        Assert.All(
            Clips(music: false),
            clip =>
            {
                var samples = Signal.Of(clip, 0, Math.Max(clip.Samples, Moment));
                Assert.InRange(Signal.Peak(samples), 0.05, 0.95);
                Assert.InRange(samples.Chunk(Moment).Max(Signal.Loudness), 0.04, 0.35);
            }
        );

    [Fact]
    public void TracksAreLongEvenlyLoudAndLeaveRoomForEffects() =>
        Assert.All(
            Clips(music: true),
            clip =>
            {
                var excerpts = Excerpts(clip);
                Assert.InRange(clip.Length, 45, 180);
                Assert.InRange(Signal.Loudness(excerpts), 0.06, 0.095);
                Assert.InRange(Signal.Peak(excerpts), 0.1, 0.7);
            }
        );

    /// <summary>Played through, since glimpses of a stretch that comes and goes between rests judge it by luck.</summary>
    [Fact]
    public void NoStretchOfATrackFallsAwayOrStandsOut() =>
        Assert.All(
            Clips(music: true),
            clip =>
            {
                var samples = Signal.Of(clip, 0, clip.Samples);
                var whole = Signal.Loudness(samples);
                var stretches = samples.Chunk(Stretch).Where(part => part.Length == Stretch).Select(Signal.Loudness);
                Assert.InRange(stretches.Min(), whole / Evenness, whole);
                Assert.InRange(stretches.Max(), whole, whole * Evenness);
            }
        );

    [Fact]
    public void EffectsSitAboveTheMusic()
    {
        var loudestTrack = Clips(music: true).Max(clip => Signal.Loudness(Excerpts(clip)));
        Assert.All(
            Clips(music: false).Where(clip => !clip.IsSeamless),
            clip =>
            {
                var samples = Signal.Of(clip, 0, Math.Max(clip.Samples, Moment));
                Assert.InRange(samples.Chunk(Moment).Max(Signal.Loudness), loudestTrack * AboveTheMusic, 1);
            }
        );
    }

    [Fact]
    public void LoopsJoinWithoutAClick() =>
        Assert.All(
            Library.Names.Select(Library.Get).Where(clip => clip.IsSeamless),
            clip =>
            {
                var before = Signal.Of(clip, clip.Samples - Moment, Moment);
                var seam = Signal.Of(clip, clip.Samples - 1, 2);
                Assert.InRange(Signal.LargestStep(seam), 0, Signal.LargestStep(before) + 0.001);
            }
        );

    [Theory]
    [InlineData("ui/nothing")]
    [InlineData("nowhere/click")]
    [InlineData("music/nothing")]
    [InlineData("click")]
    public void AMissingSoundIsAnError(string name)
    {
        Assert.False(Library.Has(name));
        Assert.Contains(name, Assert.Throws<ContentException>(() => Library.Get(name)).Message);
    }

    private static float[] Excerpts(AudioClip clip) =>
        [
            .. Enumerable
                .Range(0, ExcerptsPerTrack)
                .SelectMany(i => Signal.Of(clip, clip.Samples / ExcerptsPerTrack * i, Moment)),
        ];

    private static List<AudioClip> Clips(bool music)
    {
        var clips = Library.Names.Where(name => name.StartsWith(SoundLibrary.MusicPrefix) == music).ToList();
        Assert.NotEmpty(clips);
        return clips.ConvertAll(Library.Get);
    }
}
