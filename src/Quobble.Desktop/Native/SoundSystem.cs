using System.Runtime.InteropServices;

namespace Quobble.Desktop.Native;

/// <summary>Linux's sound system, which the sound library opens when no sound server answers.</summary>
internal static unsafe partial class SoundSystem
{
    private const string SoundLibraryLog = "ALSOFT_LOGLEVEL";

    /// <summary>
    /// With no sound card it writes eight lines of errors to the terminal, where the game says once, calmly and in its
    /// log, that it plays in silence. It has no setting for that, only a handler for its errors, which here drops them.
    /// Whoever asks the sound library for its own log keeps hearing them.
    /// </summary>
    public static void KeepErrorsOffTheTerminal()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SoundLibraryLog)))
            return;
        try
        {
            _ = SetErrorHandler(&Drop);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without it, the sound library looks elsewhere and has nothing of it to say.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    /// <summary>The handler's last argument begins a list of values for its format, which it does not read.</summary>
    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format) { }
}
