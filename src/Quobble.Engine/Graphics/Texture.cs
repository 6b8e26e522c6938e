namespace Quobble.Engine.Graphics;

/// <summary>
/// Pixels in main memory, top row first, packed as <see cref="Color.Packed"/> with straight alpha. A renderer keeps
/// its own copy and remembers the <see cref="Version"/> it was made from.
/// </summary>
public sealed class Texture(int width, int height) : ITexture
{
    private readonly List<PixelRect> changes = [];
    private volatile int version;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>How many writes there have been; 0 for a texture that is still clear.</summary>
    public int Version => version;

    /// <summary>Replaces an area with the given pixels, row by row.</summary>
    public void Write(PixelRect area, ReadOnlySpan<uint> pixels)
    {
        lock (changes)
        {
            for (var row = 0; row < area.Height; row++)
                pixels.Slice(row * area.Width, area.Width).CopyTo(Pixels.AsSpan((area.Y + row) * width + area.X));
            changes.Add(area);
            version = changes.Count;
        }
    }

    /// <summary>The smallest area that holds everything written after that version; empty if nothing was.</summary>
    public PixelRect ChangedSince(int seenVersion)
    {
        lock (changes)
        {
            PixelRect area = default;
            for (var i = seenVersion; i < changes.Count; i++)
                area = area.Union(changes[i]);
            return area;
        }
    }
}
