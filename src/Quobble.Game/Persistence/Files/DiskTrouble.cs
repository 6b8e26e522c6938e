namespace Quobble.Game.Persistence.Files;

/// <summary>Says, as the player is told it, why the disk refused a save.</summary>
internal static class DiskTrouble
{
    // The numbers that the system's errors carry where the disk is full or mounted read-only.
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;

    public static string Describe(Exception error, IDisk disk, params string[] paths)
    {
        if (paths.Any(path => IsFolder(disk, path)))
            return SaveWords.FolderInTheWay;
        return (error.HResult & 0xFFFF) switch
        {
            NoSpaceLeft or WindowsHandleDiskFull or WindowsDiskFull => SaveWords.DiskFull,
            ReadOnlyFileSystem => SaveWords.ReadOnly,
            _ when error is UnauthorizedAccessException => SaveWords.ReadOnly,
            _ => SaveWords.UnknownTrouble,
        };
    }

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
