namespace Quobble.Engine.Assets.Art;

/// <summary>Chance that depends only on its inputs, so that a picture comes out the same every time.</summary>
internal static class Noise
{
    /// <summary>The turn at which each pixel of a 4 x 4 tile comes on, a hexadecimal digit each, from the right.</summary>
    private const ulong DitherOrder = 0x5D7F_91B3_6E4C_A280;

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

    /// <summary>Whether the pixel is among the given share of an ordered dither.</summary>
    public static bool Dither(int x, int y, float share) =>
        share * 16 > (int)(DitherOrder >> (y & 3) * 16 + (x & 3) * 4 & 15) + 0.5f;

    public static int Wrap(int value, int period) => (uint)value < period ? value : (value % period + period) % period;
}
