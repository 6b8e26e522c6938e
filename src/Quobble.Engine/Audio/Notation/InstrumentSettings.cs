/*
 * Maps the words of the notation onto instrument values, together with the range each may take. A
 * reader starts from Plain, which picks the wave, and then folds its settings through With one at
 * a time. Keys that a reader handles itself, such as 'at' in an effect, must be picked out before
 * With is called, since it throws on a key it doesn't know.
 */
using Quobble.Engine.Audio.Synthesis;

namespace Quobble.Engine.Audio.Notation;

/// <summary>The key=value settings that effects, instruments and voices have in common.</summary>
internal static class InstrumentSettings
{
    /// <summary>
    /// In seconds. Effects also use it to bound their start, spacing and loop length.
    /// </summary>
    public const float LongestTime = 30;

    /// <summary>
    /// The lower bound of attack and release, which therefore can't be set to 0, while decay can.
    /// </summary>
    private const float ShortestRamp = 0.001f;
    private const float FastestSlide = 2000;
    /// <summary>
    /// Bounds both 'rough', from 0 up, and the depth of vibrato, which may also be negative.
    /// </summary>
    private const float WidestWaver = 12;
    private const float FastestWaver = 200;

    /// <summary>
    /// Gives null for an unknown wave so that the caller can raise the error from its own line.
    /// </summary>
    public static Instrument? Plain(string wave) =>
        wave switch
        {
            "pulse" => new Instrument(Wave.Pulse),
            "triangle" => new Instrument(Wave.Triangle),
            "noise" => new Instrument(Wave.Noise),
            _ => null,
        };

    /// <summary>
    /// Returns a changed copy and leaves the old instrument as it was, so when a key is repeated
    /// the last value holds.
    /// </summary>
    public static Instrument With(this Instrument old, string key, string value, SoundLine line) =>
        key switch
        {
            "vol" => old with { Volume = line.Float(value, 0, 1) },
            "hz" => old with { Hertz = line.Float(value, 1, Mixer.SampleRate) },
            "len" => old with { Length = line.Float(value, 0, LongestTime) },
            "attack" => old with { Attack = line.Float(value, ShortestRamp, LongestTime) },
            "decay" => old with { Decay = line.Float(value, 0, LongestTime) },
            "sustain" => old with { Sustain = line.Float(value, 0, 1) },
            "release" => old with { Release = line.Float(value, ShortestRamp, LongestTime) },
            "duty" => old with { Duty = line.Float(value, 0.05f, 0.5f) },
            "sweep" => old with { Sweep = line.Float(value, 0, 0.25f) },
            "soft" => old with { Soft = line.Float(value, 0, 1) },
            "slide" => old with { Slide = line.Float(value, -FastestSlide, FastestSlide) },
            "rough" => old with { Rough = line.Float(value, 0, WidestWaver) },
            "onset" => old with { VibratoOnset = line.Float(value, 0, LongestTime) },
            "vibrato" => old with
            {
                VibratoDepth = line.Float(line.Pair(value).First, -WidestWaver, WidestWaver),
                VibratoRate = line.Float(line.Pair(value).Second, 0.1f, FastestWaver),
            },
            "tremolo" => old with
            {
                TremoloDepth = line.Float(line.Pair(value).First, 0, 1),
                TremoloRate = line.Float(line.Pair(value).Second, 0.1f, FastestWaver),
            },
            "echo" => old with
            {
                EchoLevel = line.Float(line.Pair(value).First, 0, 1),
                EchoDelay = line.Float(line.Pair(value).Second, 0, LongestTime),
            },
            _ => throw line.Error($"unknown setting '{key}'"),
        };
}
