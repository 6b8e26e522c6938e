namespace Quobble.Engine.Assets.Art;

/// <summary>Chance that depends only on its inputs, so that a picture comes out the same every time.</summary>
internal static class Noise
{
    private static ReadOnlySpan<byte> DitherOrder => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static uint Hash(string text)
    {
        var hash = 0u;
        foreach (var character in text)
            hash = Hash(hash, character);
        return hash;
    }

    public static uint Hash(uint seed, int value)
    {
        var hash = (seed ^ (uint)value * 0x9E3779B1) + 0x7F4A7C15;
        hash = (hash ^ hash >> 16) * 0x85EBCA6B;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35;
        return hash ^ hash >> 16;
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float At(uint seed, int x, int y = 0) => (Hash(Hash(seed, x), y) >> 8) / (float)(1 << 24);

    /// <summary>Rolls gently between whole coordinates, and repeats across after the given number of them.</summary>
    public static float Smooth(uint seed, float x, float y, int period)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (left, right) = (Wrap(column, period), Wrap(column + 1, period));
        var across = Ease(x - column);
        return float.Lerp(
            float.Lerp(At(seed, left, row), At(seed, right, row), across),
            float.Lerp(At(seed, left, row + 1), At(seed, right, row + 1), across),
            Ease(y - row)
        );
    }

    /// <summary>Whether the pixel is among the given share of an ordered dither.</summary>
    public static bool Dither(int x, int y, float share) => share * 16 > DitherOrder[(y & 3) * 4 + (x & 3)] + 0.5f;

    public static int Wrap(int value, int period) => (value % period + period) % period;

    private static float Ease(float share) => share * share * (3 - 2 * share);
}
