namespace Quobble.Engine.Scenes;

/// <summary>The one source of chance in a game. The same seed gives the same draws on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Queue<float> scripted = new();
    private ulong state = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => Range(0f, 1f);

    /// <summary>A whole number from the lower bound up to, but not including, the upper; the lower if there is none.</summary>
    public int Range(int lower, int upper)
    {
        if (scripted.TryDequeue(out var answer))
            return (int)answer;
        return upper <= lower ? lower : (int)(lower + (long)(Next() % (ulong)((long)upper - lower)));
    }

    /// <summary>A number between the two ends, both included and given in either order.</summary>
    public float Range(float from, float to)
    {
        const int Steps = (1 << 24) - 1;
        return scripted.TryDequeue(out var answer)
            ? answer
            : (float)(from + ((double)to - from) * (Next() >> 40) / Steps);
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vector2 InsideCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>Makes the next draws return exactly these answers, in order; chance takes over after the last.</summary>
    public void Script(params ReadOnlySpan<float> answers)
    {
        foreach (var answer in answers)
            scripted.Enqueue(answer);
    }

    /// <summary>
    /// Draws from here on as a source with this seed would, for a test that replays a moment in another game and
    /// needs the same chances there. Answers scripted already still come first.
    /// </summary>
    public void Reseed(int seed) => state = (ulong)seed;

    // SplitMix64.
    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
