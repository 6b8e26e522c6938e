/*
 * Reads the whole file to return its first line, or "" when it is empty.
 */
namespace Quobble.Game.Persistence.Files;

internal static class DiskReading
{
    public static string ReadFirstLine(this IDisk disk, string path) =>
        new StringReader(disk.Read(path)).ReadLine() ?? "";
}
