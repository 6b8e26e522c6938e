/*
 * Takes the first frame of the ui/icon art, enlarges it and hands it to SDL as the window's icon.
 */
using Quobble.Desktop.Native;
using Quobble.Engine.Assets;

namespace Quobble.Desktop.Windowing;

internal static class WindowIcon
{
    /// <summary>Enlarged here, because window managers would blur it.</summary>
    private const int Scale = 4;

    public static unsafe void Set(nint window, ArtLibrary art)
    {
        var icon = art.Get("ui/icon").Frames[0];
        var (width, height) = (icon.Width * Scale, icon.Height * Scale);
        var small = icon.ReadPixels();
        var pixels = new uint[width * height];
        // Each source pixel fills a square of Scale by Scale: for an icon 16 wide, i = 70 is row
        // 1, column 6, and reads small[0 * 16 + 1].
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = small[i / width / Scale * icon.Width + i % width / Scale];

        // Pinned until the surface is freed, since the surface gets only a pointer.
        fixed (uint* first = pixels)
        {
            var surface = Sdl.CreateSurface(
                first,
                width,
                height,
                depth: 32,
                width * sizeof(uint),
                Sdl.PixelFormatAbgr8888
            );
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
