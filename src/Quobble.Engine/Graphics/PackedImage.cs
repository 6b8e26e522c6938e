using System.Buffers;
using System.IO.Compression;

namespace Quobble.Engine.Graphics;

/// <summary>
/// Pixels kept as compressed numbers of palette colours. At about a fiftieth of their size on the GPU, all the game's
/// art can stay in memory, and unpacking a screenful is far quicker than painting it.
/// </summary>
public sealed class PackedImage
{
    private const int Quality = 4;
    private const int WindowBits = 18;

    private readonly byte[] packed;
    private readonly uint[] palette;

    /// <param name="numbers">An index into the palette for each pixel, top row first.</param>
    /// <param name="palette">As <see cref="Color.Packed"/>, with straight alpha.</param>
    public PackedImage(int width, ReadOnlySpan<byte> numbers, uint[] palette)
    {
        (Width, Height, this.palette) = (width, numbers.Length / width, palette);
        var buffer = new byte[BrotliEncoder.GetMaxCompressedLength(numbers.Length)];
        BrotliEncoder.TryCompress(numbers, buffer, out var length, Quality, WindowBits);
        packed = buffer[..length];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Writes the colours row by row, with the edge pixels repeated outwards to make a border that wide.</summary>
    public void Unpack(Span<uint> pixels, int border = 0)
    {
        var numbers = ArrayPool<byte>.Shared.Rent(Width * Height);
        BrotliDecoder.TryDecompress(packed, numbers, out _);
        var stride = Width + 2 * border;
        for (var y = -border; y < Height + border; y++)
        {
            var from = numbers.AsSpan(Math.Clamp(y, 0, Height - 1) * Width, Width);
            var row = pixels.Slice((y + border) * stride, stride);
            for (var x = 0; x < from.Length; x++)
                row[x + border] = palette[from[x]];
            row[..border].Fill(palette[from[0]]);
            row[^border..].Fill(palette[from[^1]]);
        }
        ArrayPool<byte>.Shared.Return(numbers);
    }
}
