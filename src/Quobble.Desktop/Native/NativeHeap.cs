using System.Runtime.InteropServices;

namespace Quobble.Desktop.Native;

/// <summary>The C library's heap, where the software renderer keeps its textures.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// A campaign makes and lets go of well over a thousand textures of a few hundred kilobytes each. Once the first such
    /// block is freed, the C library raises its threshold for mapping blocks apart and keeps the next ones in its heap,
    /// whose holes then grow it by tens of megabytes. With the threshold fixed, each large block is mapped apart and
    /// given back whole when it is freed.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThresholdOption, LargeBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library of another kind keeps its own ways, and the game runs the same on it.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
