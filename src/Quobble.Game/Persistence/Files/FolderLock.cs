namespace Quobble.Game.Persistence.Files;

/// <summary>
/// Keeps a data folder to one running game: two games on one folder would each write their whole table over the
/// other's, and the last to write would win without a word. The system lets go of the lock with the process, however
/// it ends, so a crash or a kill never bars the folder to the next start.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "quobble.lock";

    // What each system answers when another process holds the file: EWOULDBLOCK of an exclusive flock on Linux and
    // macOS, a sharing or lock violation on Windows.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;

    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <summary>Null while another game holds the folder; any other trouble with the folder is thrown.</summary>
    /// <remarks>The folder must exist. A refused attempt creates and changes nothing, since the file is already there.</remarks>
    public static FolderLock? TryTake(string dataFolder)
    {
        try
        {
            // With no sharing at all, .NET takes a lock that the system holds: an exclusive flock, or a share mode.
            return new FolderLock(
                new FileStream(
                    Path.Combine(dataFolder, FileName),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            );
        }
        catch (IOException error) when (IsHeldElsewhere(error.HResult & 0xFFFF))
        {
            return null;
        }
    }

    private static bool IsHeldElsewhere(int code) =>
        OperatingSystem.IsWindows()
            ? code is WindowsSharingViolation or WindowsLockViolation
            : code == (OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock);

    public void Dispose() => file.Dispose();
}
