/*
 * Passes each call to the framework's file methods, with Write alone adding steps of its own: it
 * makes the folder first and forces the bytes out before it returns.
 */
using System.Text;

namespace Quobble.Game.Persistence.Files;

/// <summary>The real file system. Text is UTF-8 without a byte-order mark.</summary>
public sealed class SystemDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public string Read(string path) => File.ReadAllText(path);

    public void Write(string path, string text)
    {
        // GetFullPath gives a bare file name a folder too; without it the folder would be empty
        // and CreateDirectory would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
