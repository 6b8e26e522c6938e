/*
 * Holds a page as rows of packed pixels, starting as plain paper, which Fill and Draw paint over
 * and Save writes as a PNG. Nothing is clipped, so callers must keep what they paint inside the
 * page.
 */
using System.Runtime.InteropServices;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using StbImageWriteSharp;

namespace Quobble.Tools.Sheets;

/// <summary>One page of a contact sheet.</summary>
internal sealed class SheetImage(int width, int height)
{
    private static readonly uint Paper = Color.FromBytes(30, 30, 36).Packed;

    private readonly uint[][] rows =
    [
        .. Enumerable.Range(0, height).Select(_ => Enumerable.Repeat(Paper, width).ToArray()),
    ];

    public void Fill(PixelRect area, uint colour)
    {
        for (var y = area.Y; y < area.Bottom; y++)
            rows[y].AsSpan(area.X, area.Width).Fill(colour);
    }

    public void Draw(SpriteFrame frame, int left, int top, int scale)
    {
        var pixels = frame.ReadPixels();
        for (var y = 0; y < frame.Height; y++)
        {
            for (var x = 0; x < frame.Width; x++)
            {
                var area = new PixelRect(left + x * scale, top + y * scale, scale, scale);
                // The whole block takes its blend from the pixel under its top left corner, so
                // what lies beneath must be one colour across the block.
                Fill(area, Over(pixels[y * frame.Width + x], rows[area.Y][area.X]));
            }
        }
    }

    public void Save(string path)
    {
        var pixels = rows.SelectMany(row => row).ToArray();
        using var file = File.Create(path);
        // On a little-endian machine the lowest byte goes out first and is read as red, and the
        // top byte as alpha, which is where Over looks for it.
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, rows[0].Length, rows.Length, ColorComponents.RedGreenBlueAlpha, file);
    }

    private static uint Over(uint colour, uint below)
    {
        var (alpha, mixed) = (colour >> 24, 0xFF000000);
        // Mixes one channel at a time and leaves the result opaque: 200 at alpha 128 over 100
        // gives (200 * 128 + 100 * 127) / 255 = 150.
        for (var shift = 0; shift < 24; shift += 8)
            mixed |= ((colour >> shift & 0xFF) * alpha + (below >> shift & 0xFF) * (0xFF - alpha)) / 0xFF << shift;
        return mixed;
    }
}
