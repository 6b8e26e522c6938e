namespace Quobble.Engine.Audio.Synthesis;

/// <summary>Draws a short stretch of a wave whose phase (in cycles) and level change evenly from sample to sample.</summary>
internal struct Oscillator(double phase, double speed, float level, float swell)
{
    /// <summary>Even a hard edge takes this many samples, or high notes would alias.</summary>
    private const double HardEdgeSamples = 2.5;

    private const double SoftestEdge = 0.4;

    public void AddPulse(Span<float> stretch, double duty, float soft)
    {
        // A pulse is a triangle pushed through a threshold; a gentler threshold gives softer edges.
        var edge = Math.Max(Math.Abs(speed) * HardEdgeSamples, soft * soft * SoftestEdge) + double.Epsilon;
        var (steepness, centre) = (1 / edge, 2 * duty - 1);
        var place = phase - Math.Floor(phase);
        for (var i = 0; i < stretch.Length; i++, level += swell)
        {
            var value = (duty - (place < 0.5 ? 2 * place : 2 - 2 * place)) * steepness;
            stretch[i] +=
                (float)(
                    (
                        value > 1 ? 1
                        : value < -1 ? -1
                        : value
                    ) - centre
                ) * level;
            place += speed;
            place -= (int)place;
        }
    }

    public void AddTriangle(Span<float> stretch)
    {
        var place = phase - Math.Floor(phase);
        for (var i = 0; i < stretch.Length; i++, level += swell)
        {
            stretch[i] += (float)(place < 0.5 ? 4 * place - 1 : 3 - 4 * place) * level;
            place += speed;
            place -= (int)place;
        }
    }

    /// <summary>A new random level every cycle, stepped to or, the softer it is, slid to.</summary>
    public void AddNoise(Span<float> stretch, float soft)
    {
        var cycle = (long)Math.Floor(phase);
        var (from, to) = (Scatter(cycle), Scatter(cycle + 1));
        var place = phase - cycle;
        for (var i = 0; i < stretch.Length; i++, level += swell, place += speed)
        {
            if (place >= 1)
            {
                cycle += (long)place;
                place -= (long)place;
                (from, to) = (Scatter(cycle), Scatter(cycle + 1));
            }
            stretch[i] += (place < soft ? from + (to - from) * (float)(place / soft) : to) * level;
        }
    }

    /// <summary>A random curve between -1 and 1 that turns once a unit.</summary>
    public static double SmoothNoise(double place)
    {
        var cycle = (long)Math.Floor(place);
        return double.Lerp(Scatter(cycle), Scatter(cycle + 1), place - cycle);
    }

    private static float Scatter(long cycle)
    {
        var bits = (uint)cycle * 0x9E3779B1u;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6Bu;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35u;
        return (int)(bits ^ (bits >> 16)) / (float)int.MaxValue;
    }
}
