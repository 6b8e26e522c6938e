using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>Packs frames on shelves in a few large textures, so that a screen is drawn in few batches.</summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    private const int ShelfStep = 8;

    /// <summary>For each height, what is left of the latest shelf of that height.</summary>
    private readonly Dictionary<int, (Texture Page, PixelRect Free)> shelves = [];
    private Texture? page;
    private int pageUsed;

    public (Texture, PixelRect) Add(int width, uint[] pixels)
    {
        var height = pixels.Length / width;
        var (texture, area) = Reserve(width + 2, height + 2);
        texture.Write(area, WithBorder(pixels, width, height));
        return (texture, new(area.X + 1, area.Y + 1, width, height));
    }

    /// <summary>Repeats the edge pixels outwards, so that a stretched frame never picks up its neighbour.</summary>
    private static uint[] WithBorder(uint[] pixels, int width, int height)
    {
        var bordered = new uint[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            var from = pixels.AsSpan(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var to = bordered.AsSpan(y * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return bordered;
    }

    private (Texture, PixelRect) Reserve(int width, int height)
    {
        if (width > PageSize || height > PageSize)
            return (new(width, height), new(0, 0, width, height));
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        lock (shelves)
        {
            if (!shelves.TryGetValue(shelfHeight, out var shelf) || shelf.Free.Width < width)
                shelf = NewShelf(shelfHeight);
            var free = shelf.Free;
            shelves[shelfHeight] = (shelf.Page, free with { X = free.X + width, Width = free.Width - width });
            return (shelf.Page, new(free.X, free.Y, width, height));
        }
    }

    private (Texture, PixelRect) NewShelf(int height)
    {
        if (page is null || pageUsed + height > PageSize)
            (page, pageUsed) = (new(PageSize, PageSize), 0);
        pageUsed += height;
        return (page, new(0, pageUsed - height, PageSize, height));
    }
}
