namespace Quobble.Game.Persistence.Files;

internal static class DiskErrors
{
    /// <summary>A full, missing, locked or read-only disk, as opposed to a mistake in the game.</summary>
    public static bool IsDiskError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
