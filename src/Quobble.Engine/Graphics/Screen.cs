namespace Quobble.Engine.Graphics;

/// <summary>The fixed logical screen. With the camera at rest, one unit of the world is one of its pixels.</summary>
public static class Screen
{
    public const int Width = 1366;
    public const int Height = 768;

    /// <summary>How many units an art pixel covers, except in close-ups.</summary>
    public const int PixelSize = 3;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The screen in world units, around the origin.</summary>
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
}
