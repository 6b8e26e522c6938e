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

    /// <summary>
    /// Room for so many frames of one size, on one page if a page can hold them all, as the font's glyphs are kept so that
    /// a line of text is drawn in one batch. Each is only painted and put in its place when it is first drawn.
    /// </summary>
    public Slot[] Reserve(int frameWidth, int frameHeight, int count)
    {
        var (width, height) = (frameWidth + 2 * Patch.Border, frameHeight + 2 * Patch.Border);
        var slots = new Slot[count];
        if (width > LargestShared || height > LargestShared)
        {
            for (var i = 0; i < count; i++)
                slots[i] = new Slot(new Texture(width, height), 0, 0);
            return slots;
        }

        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        lock (shelves)
        {
            if (count > 1)
                MakeRoom(width, shelfHeight, count);
            for (var i = 0; i < count; i++)
                slots[i] = Place(width, shelfHeight);
        }
        return slots;
    }

    /// <summary>Sees that so many frames of that size all go on the current page, or on a new one.</summary>
    private void MakeRoom(int width, int shelfHeight, int count)
    {
        var perShelf = PageSize / width;
        int Needed(int frames) => (Math.Max(0, frames) + perShelf - 1) / perShelf * shelfHeight;
        var onShelf =
            shelves.TryGetValue(shelfHeight, out var shelf) && shelf.Page == page ? shelf.Free.Width / width : 0;
        var newPage = page is not null && pageUsed + Needed(count - onShelf) > PageSize && Needed(count) <= PageSize;
        // A shelf of that height left on an earlier page would split them.
        if (onShelf == 0 || newPage)
            shelves.Remove(shelfHeight);
        if (newPage)
            (page, pageUsed) = (new(PageSize, PageSize), 0);
    }

    private Slot Place(int width, int shelfHeight)
    {
        if (!shelves.TryGetValue(shelfHeight, out var shelf) || shelf.Free.Width < width)
            shelf = NewShelf(shelfHeight);
        var free = shelf.Free;
        shelves[shelfHeight] = (shelf.Page, free with { X = free.X + width, Width = free.Width - width });
        return new Slot(shelf.Page, free.X, free.Y);
    }

    private (Texture, PixelRect) NewShelf(int height)
    {
        if (page is null || pageUsed + height > PageSize)
            (page, pageUsed) = (new(PageSize, PageSize), 0);
        pageUsed += height;
        return (page, new(0, pageUsed - height, PageSize, height));
    }

    /// <summary>A frame's place in a texture, with its border.</summary>
    public readonly record struct Slot(Texture Page, int Left, int Top)
    {
        public Patch Hold(PackedImage image) => Page.Add(Left, Top, image);
    }
}
