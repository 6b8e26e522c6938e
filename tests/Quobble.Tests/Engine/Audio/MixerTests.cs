/*
 * Plays triangle tones through a Mixer and judges the output by measuring it with Signal. Playing
 * starts a source on the test's mixer, and Mix draws samples from it, which also moves the sources
 * on, so the lengths mixed decide the positions checked. Both clips last one second, .98 plus a
 * release of .02, and the sums in the tests rely on that.
 */
using Quobble.Engine.Audio;
using Quobble.Engine.Audio.Notation;

namespace Quobble.Tests.Engine.Audio;

public sealed class MixerTests
{
    private const int Second = Mixer.SampleRate;

    private static readonly AudioClip Tone = Effect("triangle hz=441 len=.98 release=.02 vol=.5");
    private static readonly AudioClip Hum = Effect("triangle hz=100 len=.98 release=.02 vol=.25");

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 1, 441, 0.5)]
    [InlineData(0.5, 1, 441, 0.25)]
    [InlineData(1, 1.5, 661, 0.5)]
    [InlineData(1, 0.5, 220, 0.5)]
    public void VolumeAndPitchShapeTheOutput(float volume, float pitch, int hertz, double peak)
    {
        var source = Playing(Tone);
        (source.Volume, source.Pitch) = (volume, pitch);

        var output = Mix(Second / 2);

        // Half a second is measured, so the cycles are doubled; being one cycle out shifts the
        // result by 2 Hz, within the 3 allowed.
        Assert.InRange(Signal.Cycles(output) * 2, hertz - 3, hertz + 3);
        Assert.Equal(peak, Signal.Peak(output), 0.01);
        Assert.Equal(Second / 2 * pitch, source.TimeSamples, 1.0);
    }

    [Theory]
    [InlineData(true, Second / 2)]
    [InlineData(false, 0)]
    public void AdvancingEndsUpWhereMixingDoes(bool loop, int position)
    {
        var silent = new Mixer();
        var unheard = new AudioSource(silent) { Clip = Tone, Loop = loop };
        unheard.Play();
        var heard = Playing(Tone, loop);

        Mix(Second * 3 / 2);
        // 45 frames of 1/30 second make the same 1.5 seconds as the mix above. A loop of one
        // second is then halfway through, and a clip played once has stopped and returned to 0.
        for (var frame = 0; frame < 45; frame++)
            silent.Advance(1f / 30);

        Assert.Equal((loop, position), (heard.IsPlaying, heard.TimeSamples));
        Assert.Equal((loop, position), (unheard.IsPlaying, unheard.TimeSamples));
    }

    [Fact]
    public void EitherPauseSilencesAndHoldsThePosition()
    {
        var source = Playing(Tone);
        Mix(1000);

        source.Pause();
        Assert.Equal(0, Signal.Peak(Mix(1000)));
        source.Resume();
        mixer.Paused = true;
        mixer.Advance(0.5f);
        Assert.Equal(0, Signal.Peak(Mix(1000)));
        mixer.Paused = false;

        Assert.NotEqual(0, Signal.Peak(Mix(1000)));
        // Two of the four mixes ran unpaused, 1000 samples each; the paused ones and the Advance
        // add nothing.
        Assert.Equal(2000, source.TimeSamples);
    }

    [Fact]
    public void PlayStartsOverUnlessAPositionWasJustSet()
    {
        var source = Playing(Tone);
        Mix(1000);
        // This lies 300 samples past the end of the clip and wraps round to 300.
        source.TimeSamples = Second + 300;
        source.Play();
        Assert.Equal(300, source.TimeSamples);

        Mix(1000);
        source.Play();
        Assert.Equal(0, source.TimeSamples);
    }

    [Fact]
    public void OneShotsOverlapButCopiesStartedTogetherSoundOnce()
    {
        var source = new AudioSource(mixer);
        source.PlayOneShot(Tone);
        source.PlayOneShot(Tone);
        Assert.Equal(0.5, Signal.Peak(Mix(Second / 4)), 0.01);

        source.PlayOneShot(Hum);
        // The tone is still ringing, so the peaks add up: 0.5 + 0.25 = 0.75.
        Assert.Equal(0.75, Signal.Peak(Mix(Second / 4)), 0.02);

        source.Stop();
        Assert.Equal(0, Signal.Peak(Mix(1000)));
    }

    [Fact]
    public void APileUpIsTurnedDownWithoutFlatteningTheWave()
    {
        for (var i = 0; i < 10; i++)
            Playing(Tone);

        var output = Mix(Second / 2);

        Assert.InRange(Signal.Peak(output), 0.9, 0.96);
        // A triangle wave's root mean square is its peak divided by √3, about 0.58. Cutting off
        // the tops of the summed wave, which would reach 10 * 0.5 = 5, would push the ratio
        // towards 1.
        Assert.Equal(1 / Math.Sqrt(3), Signal.Loudness(output) / Signal.Peak(output), 0.03);
    }

    [Fact]
    public void ASteadyMixAllocatesNothing()
    {
        var source = Playing(Tone, loop: true);
        var output = new short[Second];
        source.PlayOneShot(Hum);
        // A first round lets whatever is made on first use be allocated before the count begins.
        mixer.Mix(output);

        var before = GC.GetAllocatedBytesForCurrentThread();
        source.PlayOneShot(Hum);
        mixer.Mix(output);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static AudioClip Effect(string layer) =>
        EffectReader.Read("test", SoundLine.Split("test.sfx", $"sound a\n{layer}"))["test/a"];

    private AudioSource Playing(AudioClip clip, bool loop = false)
    {
        var source = new AudioSource(mixer) { Clip = clip, Loop = loop };
        source.Play();
        return source;
    }

    private float[] Mix(int samples)
    {
        var output = new short[samples];
        mixer.Mix(output);
        // Brings 32767 to 1, the scale in which the clips' volumes are written.
        return Array.ConvertAll(output, sample => sample / (float)short.MaxValue);
    }
}
