using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>
/// Packs small frames on shelves in shared textures, so that a screen is drawn in few batches. The pages are small, and
/// a large frame is a texture by itself, so that the renderer can let go of what is no longer on show.
/// </summary>
internal sealed class Atlas
{
    /// <summary>No power of two, like the large frames, since software OpenGL compiles its shaders anew for those.</summary>
    private const int PageSize = 504;
    private const int LargestShared = 96;
    private const int ShelfStep = 8;

    /// <summary>For each height, what is left of the latest shelf of that height.</summary>
    private readonly Dictionary<int, (Texture Page, PixelRect Free)> shelves = [];
    private Texture? page;
    private int pageUsed;

    public Patch Add(PackedImage image)
    {
        var (width, height) = (image.Width + 2 * Patch.Border, image.Height + 2 * Patch.Border);
        if (width > LargestShared || height > LargestShared)
            return new Texture(width, height).Add(0, 0, image);
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        lock (shelves)
        {
            if (!shelves.TryGetValue(shelfHeight, out var shelf) || shelf.Free.Width < width)
                shelf = NewShelf(shelfHeight);
            var free = shelf.Free;
            shelves[shelfHeight] = (shelf.Page, free with { X = free.X + width, Width = free.Width - width });
            return shelf.Page.Add(free.X, free.Y, image);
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
