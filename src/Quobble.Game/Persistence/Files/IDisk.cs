namespace Quobble.Game.Persistence.Files;

/// <summary>The file operations that saving needs. Any of them may fail: see <see cref="DiskErrors"/>.</summary>
public interface IDisk
{
    bool Exists(string path);

    /// <summary>A folder, not a file, has the name.</summary>
    bool IsFolder(string path);

    string Read(string path);

    /// <summary>Creates or truncates the file, and returns only when the text has reached the device.</summary>
    void Write(string path, string text);

    /// <summary>Replaces whatever is at the destination.</summary>
    void Copy(string from, string to);

    /// <summary>Replaces whatever is at the destination, in one step.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
