using Quobble.Game.Persistence.Files;

namespace Quobble.Tests.Persistence;

/// <summary>
/// A slow device: each save stops at its first file until it is let through, so that what the folder holds between
/// two saves can be looked at.
/// </summary>
internal sealed class TurnstileDisk(MemoryDisk disk, string firstFile) : IDisk, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly SemaphoreSlim arrived = new(0);
    private readonly SemaphoreSlim through = new(0);
    private string? held;

    /// <summary>The save that stands at the turnstile; null when none comes before <paramref name="done"/> does.</summary>
    public string? NextHeld(Task done)
    {
        Assert.True(SpinWait.SpinUntil(() => arrived.CurrentCount > 0 || done.IsCompleted, Patience));
        return arrived.Wait(0) ? Volatile.Read(ref held) : null;
    }

    public void LetOneThrough() => through.Release();

    /// <summary>What a crash at this moment leaves in the folder.</summary>
    public MemoryDisk Taken() => new() { Files = new(disk.Files) };

    public bool Exists(string path) => disk.Exists(path);

    public bool IsFolder(string path) => disk.IsFolder(path);

    public string Read(string path) => disk.Read(path);

    public void Write(string path, string text)
    {
        if (path == firstFile + ".new")
        {
            Volatile.Write(ref held, text);
            arrived.Release();
            Assert.True(through.Wait(Patience));
        }
        disk.Write(path, text);
    }

    public void Copy(string from, string to) => disk.Copy(from, to);

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public void Dispose()
    {
        arrived.Dispose();
        through.Dispose();
    }
}
