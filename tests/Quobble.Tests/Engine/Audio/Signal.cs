/*
 * Renders part of a clip and reduces it to numbers that the audio tests can compare.
 */
using Quobble.Engine.Audio;

namespace Quobble.Tests.Engine.Audio;

/// <summary>Measurements of a stretch of samples.</summary>
internal static class Signal
{
    /// <summary>
    /// A seamless clip is rendered as a loop, so the range may run past its end.
    /// </summary>
    public static float[] Of(AudioClip clip, int start, int length)
    {
        var samples = new float[length];
        clip.Render(start, samples, clip.IsSeamless);
        return samples;
    }

    public static double Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The root mean square.</summary>
    public static double Loudness(float[] samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Counts rises from below zero to zero or above: -1, 0, 1, -1, 1 gives 2, and silence gives 0.
    /// </summary>
    public static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0));

    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
