namespace Quobble.Engine.Graphics;

/// <summary>Where a picture sits in a window of any shape. Drawing and the pointer both go through it, so they always agree.</summary>
public readonly record struct Letterbox(Vector2 PictureSize, PixelRect Area)
{
    /// <summary>The least whole enlargement that is not smaller than the picture on screen.</summary>
    public int WholeScale => (int)MathF.Ceiling(MathF.Max(Area.Width / PictureSize.X, Area.Height / PictureSize.Y));

    /// <summary>As large as fits with its shape kept, and centred.</summary>
    public static Letterbox Fit(Vector2 pictureSize, int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / pictureSize.X, windowHeight / pictureSize.Y);
        var width = Math.Max(1, Maths.RoundToInt(pictureSize.X * scale));
        var height = Math.Max(1, Maths.RoundToInt(pictureSize.Y * scale));
        return new(pictureSize, new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height));
    }

    /// <summary>
    /// From window pixels (from the top left) to logical pixels (from the bottom left). A point on the bars lands
    /// outside the picture.
    /// </summary>
    public Vector2 ToPicture(Vector2 inWindow) =>
        PictureSize * new Vector2((inWindow.X - Area.X) / Area.Width, (Area.Bottom - inWindow.Y) / Area.Height);
}
