/*
 * Describes attacks that change the disk under a save folder or kill a process that is saving into
 * it. Mounts are made and undone by running the system's own mount and umount, so the attacks need
 * rights to do that. The list is lazy: an attack is made when the caller asks for it, and
 * DamageCommand runs it before asking for the next.
 */
using System.Diagnostics;
using Quobble.Headless.Saves;

namespace Quobble.Tools.Saves;

/// <summary>Attacks that need the real disk: a full one, a read-only one, and a game killed in the middle of saving.</summary>
internal static class RealDiskAttacks
{
    private const string SmallDisk = "size=64k";

    public static IEnumerable<SaveAttack> All(int kills)
    {
        yield return new("read-only folder", "made read-only while playing", WhileSaving: MakeReadOnly)
        {
            Afterwards = Unmount,
        };
        yield return new("read-only folder", "read-only from the start", Damage: MakeReadOnly, WhileSaving: _ => { })
        {
            Afterwards = Unmount,
        };
        yield return new("full disk", "filled while playing", WhileSaving: Fill) { Afterwards = Unmount };
        yield return new("full disk", "full from the start", Damage: Fill, WhileSaving: _ => { })
        {
            Afterwards = Unmount,
        };
        for (var kill = 0; kill < kills; kill++)
        {
            // Spreads the kills over time: 12 of them fall at 20, 57, 94 and so on up to 427 ms.
            // The value has to be worked out here, since the lambda runs later and would see a
            // changed loop counter if it read that itself.
            var after = TimeSpan.FromMilliseconds(20 + 37 * kill);
            yield return new(
                "kill -9",
                $"killed {after.TotalMilliseconds} ms into its saves",
                folder => KillWhileSaving(folder, after)
            );
        }
    }

    private static void MakeReadOnly(string folder)
    {
        // Binding the folder onto itself makes it a mount of its own, so the second call can turn
        // it read-only without touching the disk around it. Permission bits would not do, as root
        // writes past them.
        Sh("mount", "--bind", folder, folder);
        Sh("mount", "-o", "remount,bind,ro", folder);
    }

    /// <summary>Puts the folder on a disk of its own that its files and one filler leave no room on.</summary>
    private static void Fill(string folder)
    {
        // A mount hides what the folder held, so the files wait elsewhere and move back onto the
        // small disk before the filler takes the rest. They live only on that disk from then on
        // and vanish with it at Unmount.
        var aside = Directory.CreateTempSubdirectory("quobble-aside-").FullName;
        foreach (var file in Directory.EnumerateFiles(folder))
            File.Move(file, Path.Combine(aside, Path.GetFileName(file)));
        Sh("mount", "-t", "tmpfs", "-o", SmallDisk, "tmpfs", folder);
        foreach (var file in Directory.EnumerateFiles(aside))
            File.Move(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.Delete(aside);
        try
        {
            using var filler = File.OpenWrite(Path.Combine(folder, "filler"));
            var block = new byte[1024];
            for (; ; )
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full, as meant.
        }
    }

    private static void Unmount(string folder) => Sh("umount", folder);

    private static void KillWhileSaving(string folder, TimeSpan after)
    {
        var (program, prefix) = Self();
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        foreach (var argument in prefix.Concat(["damage", "--saver", folder]))
            start.ArgumentList.Add(argument);
        using var saver = Process.Start(start)!;
        // EndlessSaver prints its line once it has loaded and is about to save, so the delay
        // counts from there and not from the start of the process.
        saver.StandardOutput.ReadLine();
        Thread.Sleep(after);
        saver.Kill();
        // The folder may be looked at only once the process is really gone.
        saver.WaitForExit();
    }

    /// <summary>This tool, whether it runs as its own program or under the dotnet host.</summary>
    private static (string Program, string[] Prefix) Self()
    {
        var program = Environment.ProcessPath!;
        // Under the dotnet host the running program is dotnet itself, which needs the path of this
        // assembly as its first argument.
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? (program, [typeof(RealDiskAttacks).Assembly.Location])
            : (program, []);
    }

    private static void Sh(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        // A mount that failed must stop the run, or the attack would go on against an undamaged
        // folder.
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
