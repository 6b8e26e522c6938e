/*
 * Checks the text notations for effects and scores by reading short texts, rendering the clips and
 * measuring them with Signal. Effect and Score do the reading, and a ContentException from either
 * must name the line at fault. Score tests append their text to Opening, whose tempo makes a step
 * last one second, so that pitches can be checked second by second.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Audio;
using Quobble.Engine.Audio.Notation;

namespace Quobble.Tests.Engine.Audio;

public sealed class NotationTests
{
    private const int Second = Mixer.SampleRate;

    /// <summary>Four lines that leave a bar of four one-second steps ready for the voice "v".</summary>
    private const string Opening = "score tempo=60 beat=1 bar=4\nvoice v plain from=a3\nsection A\nchords Am F/C\n";

    /// <summary>
    /// Numbers count from the chord: with from=a3, 3 in Am is the C at 262 Hz and 8 the A at 440.
    /// Halfway through the bar F/C takes over, where 0 is the C after the slash and 3 the A. A:12
    /// plays the section twelve semitones higher, doubling 440 to 880.
    /// </summary>
    [Theory]
    [InlineData("v a4:1 . bb3:2\nplay A", new[] { 440, 0, 233, 233 })]
    [InlineData("v a4:1 - f#4 .\nplay A A:12", new[] { 440, 440, 370, 0, 880, 880, 740, 0 })]
    [InlineData("v 3:1 8 0 3\nplay A", new[] { 262, 440, 262, 440 })]
    [InlineData("v a4:4\nsection B like A\nchords Am | Am\nplay B", new[] { 440, 440, 440, 440, 440, 440, 440, 440 })]
    [InlineData("v a4:4\nsection B like A\nv a3:4\nplay B A", new[] { 220, 220, 220, 220, 440, 440, 440, 440 })]
    [InlineData("v a4:4\nsection B like A\nv off\ndrums .K.K\nplay B", new[] { 0, 100, 0, 100 })]
    public void AScorePlaysWhatIsWritten(string rest, int[] hertzEachSecond)
    {
        var clip = Score(Opening + rest);

        Assert.Equal(hertzEachSecond.Length * Second, clip.Samples);
        // Measures the first half of each step and doubles the cycles to get hertz. The drum K
        // lasts 0.6 seconds, enough to fill that half.
        for (var step = 0; step < hertzEachSecond.Length; step++)
            Assert.Equal(hertzEachSecond[step], Signal.Cycles(Signal.Of(clip, step * Second, Second / 2)) * 2, 3.0);
    }

    [Fact]
    public void WhatRingsPastTheEndOfAScoreCarriesOnAtItsStart()
    {
        var clip = Score(Opening.Replace("from=a3", "gate=1.5") + "v .:3 a3:1\nplay A");

        // Takes 1000 samples on either side of the join, since a seamless clip is rendered on into
        // its start.
        var seam = Signal.Of(clip, clip.Samples - 1000, 2000);

        Assert.True(Signal.Peak(seam[1000..]) > 0.25);
        Assert.True(Signal.LargestStep(seam) < 0.01);
    }

    [Fact]
    public void AClipSoundsTheSameWhereverRenderingBegins()
    {
        var clip = Effect(
            "sound a\npulse slide=-9 vibrato=1/6 rough=2 sweep=.1 len=.3 echo=.5/.1\nnoise at=.05 soft=.5 decay=.1 times=3"
        );

        var whole = Signal.Of(clip, 0, clip.Samples);

        // Starting every 777 samples enters the sound midway, where the echo and the slide depend
        // on what came before.
        for (var start = 0; start + 777 < clip.Samples; start += 777)
            Assert.Equal(whole[start..(start + 777)], Signal.Of(clip, start, 777), (a, b) => Math.Abs(a - b) < 1e-4);
    }

    [Theory]
    [InlineData("v a4:3\nplay A", "t:5: bar 1 has 3 steps, not 4")]
    [InlineData("v h4:4\nplay A", "t:5: 'h4' is not a note")]
    [InlineData("v .:2 -\nplay A", "t:5: a tie must follow a note")]
    [InlineData("w a4:4\nplay A", "t:5: unknown voice 'w'")]
    [InlineData("drums K.Z.\nplay A", "t:5: unknown instrument 'Z'")]
    [InlineData("chords Axe\nplay A", "t:5: 'Axe' is not a chord")]
    [InlineData("v a4:4 | a4\nplay A", "t:3: the 2 bars of 'v' do not fit the section's 1")]
    [InlineData("play B", "t:5: unknown section 'B'")]
    [InlineData("v a4:4", "t:5: a score ends with 'play' and its sections")]
    public void AFaultInAScoreNamesItsLine(string rest, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => Score(Opening + rest)).Message);

    [Theory]
    [InlineData("# note\n\nsound a\nkazoo", "t:4: unknown wave 'kazoo'")]
    [InlineData("sound a\npulse volume=1", "t:2: unknown setting 'volume'")]
    [InlineData("sound a\npulse vol=2", "t:2: '2' is not a number from 0 to 1")]
    [InlineData("sound a\nsound b\npulse", "t:1: 'test/a' has no layers")]
    [InlineData("sound a\npulse\nsound a\npulse", "t:3: 'test/a' is defined twice")]
    public void AFaultInAnEffectNamesItsLine(string text, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => Effect(text)).Message);

    private static AudioClip Effect(string text) => EffectReader.Read("test", SoundLine.Split("t", text))["test/a"];

    private static AudioClip Score(string text) =>
        ScoreReader.Read(
            "test",
            SoundLine.Split("t", text),
            new InstrumentSet(SoundLine.Split("band", "plain triangle\nK triangle hz=100 len=.6"))
        );
}
