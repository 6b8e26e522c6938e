/*
 * Checks that a data folder can be held by one owner at a time, within a process and between
 * processes. TryTake gives a lock, or null when the folder is taken, and disposing the lock frees
 * the folder. The Linux test uses the flock program as the other process, and the helpers at the
 * end start programs, retry the lock and record a folder's contents.
 */
using System.Diagnostics;
using Quobble.Game.Persistence.Files;
using Quobble.Headless;

namespace Quobble.Tests.Persistence;

public sealed class FolderLockTests
{
    [Fact]
    public void ASecondGameOnAFolderInUseIsRefusedAndChangesNothingThere()
    {
        using var first = new Journey();
        first.WaitUntilReady();
        // Writes still in progress would change the folder between the two snapshots, so they have
        // to finish first.
        first.Game.SaveSystem.Files.WaitForWrites();
        var folder = first.Host.DataFolder;
        using (var held = FolderLock.TryTake(folder))
        {
            Assert.NotNull(held);
            var before = Snapshot(folder);

            Assert.Null(FolderLock.TryTake(folder));
            // The second try shows that the first refusal didn't loosen the lock that is held.
            Assert.Null(FolderLock.TryTake(folder));

            Assert.Equal(before, Snapshot(folder));
        }
        // The holder was disposed at the end of the block above, so the folder can be taken again.
        using var next = FolderLock.TryTake(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void GamesOnFoldersOfTheirOwnRunSideBySide()
    {
        using var one = new Journey();
        using var other = new Journey();
        using var first = FolderLock.TryTake(one.Host.DataFolder);
        using var second = FolderLock.TryTake(other.Host.DataFolder);
        Assert.NotNull(first);
        Assert.NotNull(second);
    }

    /// <summary>The lock is the system's: another process sees it, and one killed outright leaves none behind.</summary>
    [Fact]
    public void TheLockIsSeenByOtherProcessesAndDiesWithItsOwner()
    {
        // The flock program belongs to Linux, so on other systems the test ends here without
        // checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Directory.CreateTempSubdirectory("quobble-").FullName;
        var file = Path.Combine(folder, FolderLock.FileName);
        try
        {
            // With --nonblock, flock exits with 1 when another holder has the file, so 1 proves
            // that it sees our lock.
            using (FolderLock.TryTake(folder))
                Assert.Equal(1, RunToEnd("flock", "--nonblock", file, "true"));

            // The shell prints only once flock has the lock, so reading that line is the signal to
            // go on. The exec turns the shell into the sleeping process, which keeps the lock's
            // file open.
            using var holder = Start("flock", file, "sh", "-c", "echo held; exec sleep 60");
            Assert.Equal("held", holder.StandardOutput.ReadLine());
            Assert.Null(FolderLock.TryTake(folder));

            // The child inherits the open file, so killing flock alone would leave the lock in
            // place.
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
            using var taken = TakeWithin(folder, TimeSpan.FromSeconds(5));
            Assert.NotNull(taken);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The killed process's last child may take a moment longer to be gone, and its files closed.</summary>
    private static FolderLock? TakeWithin(string folder, TimeSpan patience)
    {
        // Only the pauses are counted, not the time the tries take: five seconds means 100 tries,
        // 50 milliseconds apart.
        for (var waited = TimeSpan.Zero; waited < patience; waited += TimeSpan.FromMilliseconds(50))
        {
            if (FolderLock.TryTake(folder) is { } taken)
                return taken;
            Thread.Sleep(50);
        }
        return null;
    }

    private static Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        return Process.Start(start)!;
    }

    private static int RunToEnd(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        // The exit code can be read only after the process has ended. Its output is redirected but
        // not read, so this suits programs that print little; a full pipe would block them for
        // good.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Every file with its time and bytes; the lock file only by its time and length, since it cannot be read while held.</summary>
    private static List<string> Snapshot(string folder) =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .OrderBy(file => file.FullName, StringComparer.Ordinal)
                .Select(file =>
                    $"{file.FullName} {file.LastWriteTimeUtc.Ticks} {file.Length} {(file.Name == FolderLock.FileName ? "" : Convert.ToHexString(File.ReadAllBytes(file.FullName)))}"
                ),
        ];
}
