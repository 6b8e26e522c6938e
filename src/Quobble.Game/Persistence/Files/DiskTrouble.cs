namespace Quobble.Game.Persistence.Files;

/// <summary>Says, as the player is told it, why the disk refused a save.</summary>
internal static class DiskTrouble
{
    // The same number means different things on each system: 30 is a read-only disk to Linux and macOS, and a read
    // fault to Windows; 39 and 112 fill a Windows disk, while Linux uses them for other troubles.
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsWriteProtected = 19;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;

    public static string Describe(Exception error, IDisk disk, params string[] paths) =>
        paths.Any(path => IsFolder(disk, path))
            ? SaveWords.FolderInTheWay
            : Reason(error.HResult, error is UnauthorizedAccessException, OperatingSystem.IsWindows());

    /// <summary>The reason for an error's number, read by the rules of the system that gave it.</summary>
    public static string Reason(int hResult, bool denied, bool windows) =>
        (hResult & 0xFFFF, windows) switch
        {
            (WindowsHandleDiskFull or WindowsDiskFull, true) or (NoSpaceLeft, false) => SaveWords.DiskFull,
            (WindowsWriteProtected, true) or (ReadOnlyFileSystem, false) => SaveWords.ReadOnly,
            _ when denied => SaveWords.ReadOnly,
            _ => SaveWords.UnknownTrouble,
        };

    private static bool IsFolder(IDisk disk, string path)
    {
        try
        {
            return disk.IsFolder(path);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            return false;
        }
    }
}
