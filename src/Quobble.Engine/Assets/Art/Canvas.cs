/*
 * Stores one palette number per pixel, row by row, along with the bounds of what has been touched.
 * Put and the slower path of PutRow pass through Blend, while plain colours and full layer rows
 * are written straight to the array; either way Include must be called, because Clear, CopyFrom
 * and Cover visit nothing outside the bounds. Mask, when set, is asked before a pixel is changed.
 * Wrapping concerns columns alone, and rows above or below the canvas are dropped.
 */
using System.Runtime.CompilerServices;
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>Pixels being painted, as numbers of palette colours. Whatever falls outside is dropped, or wrapped.</summary>
internal sealed class Canvas(int width, int height, bool wraps, ArtPalette palette)
{
    private readonly int width = width;
    private readonly int height = height;
    private readonly byte[] pixels = new byte[width * height];
    /// <summary>
    /// The bounds exclude right and bottom. These starting values mean empty: loops from top to
    /// bottom do not run, and the first Include replaces all four. Painting just (5, 2) gives 5, 2,
    /// 6 and 3.
    /// </summary>
    private int left = int.MaxValue;
    private int top = int.MaxValue;
    private int right;
    private int bottom;

    public int Width => width;
    public int Height => height;
    public PixelRect Area => new(0, 0, width, height);

    /// <summary>Holds everything painted so far.</summary>
    public PixelRect Drawn => right > left ? new(left, top, right - left, bottom - top) : default;

    /// <summary>While set, says which pixels may be painted.</summary>
    public Func<int, int, bool>? Mask { get; set; }

    public byte this[int x, int y] => Holds(ref x, y) ? pixels[y * width + x] : ArtPalette.Clear;

    public bool IsSolid(int x, int y) => ArtPalette.IsSolid(this[x, y]);

    /// <summary>Tighter than <see cref="Drawn"/>, which also holds shadows and what has been erased again.</summary>
    public PixelRect SolidBounds()
    {
        PixelRect bounds = default;
        for (var y = top; y < bottom; y++)
        {
            var row = pixels.AsSpan(y * width, width);
            // Solid colours run from Ink to the top of the byte range. If the first is in column 3
            // and the last in column 7, the row adds a box 7 + 1 - 3 = 5 wide.
            if (row.IndexOfAnyInRange(ArtPalette.Ink, byte.MaxValue) is >= 0 and var first)
                bounds = bounds.Union(
                    new(first, y, row.LastIndexOfAnyInRange(ArtPalette.Ink, byte.MaxValue) + 1 - first, 1)
                );
        }
        return bounds;
    }

    /// <summary>
    /// Has the same size, wrapping and palette, as Cover and CopyFrom need.
    /// </summary>
    public Canvas Blank() => new(width, height, wraps, palette);

    public void Put(int x, int y, byte colour)
    {
        // Holds comes before the mask because it wraps x in place, so the mask is asked about a
        // column on the canvas. None leaves the pixel alone, whereas Clear is written and erases
        // it.
        if (colour != ArtPalette.None && Holds(ref x, y) && Mask?.Invoke(x, y) != false)
            Blend(x, y, colour);
    }

    /// <summary>Paints a row from one column up to, but not including, another.</summary>
    public void PutRow(int from, int to, int y, Paint paint, PixelRect box)
    {
        if (!wraps)
            (from, to) = (Math.Max(from, 0), Math.Min(to, width));
        if (y < 0 || y >= height || from >= to)
            return;
        // The short way suits an opaque plain colour with no mask and no wrapping within the row.
        // Colours below Ink are left to the loop, where None is skipped and Shade and Shine depend
        // on the pixel beneath.
        if (paint.Colour is >= ArtPalette.Ink and var colour && Mask is null && from >= 0 && to <= width)
        {
            pixels.AsSpan(y * width + from, to - from).Fill(colour);
            Include(from, to, y);
            return;
        }
        for (var x = from; x < to; x++)
        {
            // The paint sees the unwrapped column, so a pattern runs on unbroken across the edge,
            // while the mask and the pixel use the wrapped one. On a canvas 16 wide, columns 14 to
            // 17 land on 14, 15, 0 and 1.
            if (
                Mask?.Invoke(Noise.Wrap(x, width), y) != false
                && paint.At(x, y, box) is not ArtPalette.None and var next
            )
                Blend(Noise.Wrap(x, width), y, next);
        }
    }

    public void Fill(PixelRect box, Paint paint)
    {
        for (var y = box.Y; y < box.Bottom; y++)
            PutRow(box.X, box.Right, y, paint, box);
    }

    /// <summary>Lays a canvas of the same size over this one.</summary>
    public void Cover(Canvas layer)
    {
        for (var y = layer.top; y < layer.bottom; y++)
        {
            var row = layer.pixels.AsSpan(y * width + layer.left, layer.right - layer.left);
            // A row can be copied whole if it has no value from Clear to None and no mask applies.
            if (Mask is null && !row.ContainsAnyInRange(ArtPalette.Clear, ArtPalette.None))
            {
                row.CopyTo(pixels.AsSpan(y * width + layer.left));
                Include(layer.left, layer.right, y);
                continue;
            }
            for (var x = 0; x < row.Length; x++)
            {
                // Clear in a layer means untouched, so it must not reach Put, which would erase
                // what lies below.
                if (row[x] != ArtPalette.Clear)
                    Put(layer.left + x, y, row[x]);
            }
        }
    }

    /// <summary>Becomes a copy of a canvas of the same size. This one must be clear.</summary>
    public void CopyFrom(Canvas other)
    {
        (left, top, right, bottom) = (other.left, other.top, other.right, other.bottom);
        // The bounds are replaced, not merged, so older paint outside them would be missed by a
        // later Clear.
        for (var y = top; y < bottom; y++)
            other.pixels.AsSpan(y * width + left, right - left).CopyTo(pixels.AsSpan(y * width + left));
    }

    public void Clear()
    {
        // Zeroing the bounded part is enough, since every write widens the bounds. This lets a
        // canvas be used again cheaply.
        for (var y = top; y < bottom; y++)
            pixels.AsSpan(y * width + left, right - left).Clear();
        (left, top, right, bottom) = (int.MaxValue, int.MaxValue, 0, 0);
    }

    public PackedImage Pack() => palette.Pack(width, pixels);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(int x, int y, byte colour)
    {
        ref var pixel = ref pixels[y * width + x];
        // Shade and Shine move a solid pixel one tone down or up. On a pixel that is not solid
        // they are stored as they are.
        var tones = colour is ArtPalette.Shade or ArtPalette.Shine && ArtPalette.IsSolid(pixel);
        pixel = tones ? palette.Tone(pixel, colour == ArtPalette.Shade ? -1 : 1) : colour;
        Include(x, x + 1, y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Holds(ref int x, int y)
    {
        if (wraps)
            x = Noise.Wrap(x, width);
        // As uint, a negative number becomes huge, so one comparison checks both ends.
        return (uint)x < width && (uint)y < height;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Include(int from, int to, int y)
    {
        left = from < left ? from : left;
        right = to > right ? to : right;
        top = y < top ? y : top;
        bottom = y >= bottom ? y + 1 : bottom;
    }
}
