/*
 * Declares the SDL functions the game calls and decides which library file they come from. The
 * static constructor sets up Resolve before any of them can run, so the imports find SDL under
 * each platform's own file name. StartVideo sets its hint before SDL_Init, because SDL chooses the
 * video driver there.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quobble.Desktop.Native;

/// <summary>The few calls we make straight into the SDL that MonoGame ships and has already loaded.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>Red in the lowest byte of each pixel.</summary>
    public const uint PixelFormatAbgr8888 = 0x16762004;

    private const uint InitVideo = 0x20;
    private const string Library = "SDL2";

    /// <summary>
    /// A resolver serves the whole assembly and may be set only once; a second call for the same
    /// assembly throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL calls back with the C convention. The caller must keep the delegate alive as long as SDL
    /// holds its pointer, since the garbage collector does not see that one.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* sdlEvent);

    /// <summary>
    /// Null while no video driver is running, since SDL then returns a null pointer.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Starts the video system, on a driver that shows nothing if there is no display.</summary>
    public static bool StartVideo()
    {
        // Before the renderer makes its first texture.
        NativeHeap.MapLargeBlocksApart();
        // Merely trying Wayland outside a desktop session prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SetHint("SDL_VIDEODRIVER", "x11,offscreen");
        // SDL_Init returns zero for success and a negative number for failure. Nothing is thrown,
        // so it is up to the caller to look at the result.
        return Init(InitVideo) == 0;
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(nint watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(nint watch, nint userData);

    /// <summary>
    /// Gathers waiting input into SDL's queue, which calls the event watches along the way. SDL
    /// wants this on the thread that started the video system.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowGrab")]
    public static partial void SetWindowGrab(nint window, int grabbed);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the given pixels and does not copy them, so they must stay pinned in
    /// place until FreeSurface. The pitch is the length of a row in bytes, four times the width for
    /// 32-bit pixels.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint parts);

    /// <summary>
    /// SDL owns this string, so it comes back as a bare pointer. Marshalled as a string, it would
    /// be freed here as well.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // The assembly's other imports pass through here too. Zero sends them on to the runtime's
        // usual search.
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }
}
