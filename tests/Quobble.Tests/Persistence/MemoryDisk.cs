using Quobble.Game.Persistence.Files;

namespace Quobble.Tests.Persistence;

/// <summary>A disk in memory, on which a chosen operation fails. A failed write or copy leaves half a file.</summary>
internal sealed class MemoryDisk : IDisk
{
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>A write waits until this is set, as on a slow device.</summary>
    public ManualResetEventSlim? Gate { get; init; }

    /// <summary>How many operations succeed before one fails; negative for none.</summary>
    public int FailAfter { get; set; } = -1;

    public bool Exists(string path)
    {
        MaybeFail();
        return Files.ContainsKey(path);
    }

    public bool IsFolder(string path) => false;

    public string Read(string path)
    {
        MaybeFail();
        return Files[path];
    }

    public void Write(string path, string text)
    {
        Gate?.Wait();
        Files[path] = text[..(text.Length / 2)];
        MaybeFail();
        Files[path] = text;
    }

    public void Copy(string from, string to) => Write(to, Files[from]);

    public void Move(string from, string to)
    {
        MaybeFail();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    public void Delete(string path)
    {
        MaybeFail();
        Files.Remove(path);
    }

    private void MaybeFail()
    {
        if (FailAfter-- == 0)
            throw new IOException("The disk is full.");
    }
}
