using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Desktop.Native;
using Quobble.Desktop.Windowing;
using Quobble.Engine.Assets;
using Quobble.Game;
using Quobble.Game.Frontend;
using Quobble.Game.Persistence.Files;

namespace Quobble.Desktop.Startup;

/// <summary>Checks that the game can run here, runs it, and turns whatever goes wrong into a line and an exit code.</summary>
internal static class Launcher
{
    private const int Crashed = 1;
    private const int CannotStart = 2;

    public static int Run(string[] arguments)
    {
        try
        {
            return new CommandLine().Run(arguments, Play);
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"Quobble cannot start: {refusal.Message}");
            return CannotStart;
        }
    }

    private static int Play(LaunchOptions options)
    {
        using var claim = ClaimFolder(options.DataFolder);
        if (claim is null)
            return RefuseFolder(options.DataFolder);
        using var log = OpenLog(options.DataFolder);
        log.LogInformation("Starting with seed {Seed}.", options.Seed);
        try
        {
            var content = ContentFolder.Shipped();
            Preloader.Start(content, log);
            RequireDisplay();
            SoundSystem.KeepErrorsOffTheTerminal();
            using var game = new WindowedGame(options, content, log);
            using var terminated = QuitOn(PosixSignal.SIGTERM, game);
            using var interrupted = QuitOn(PosixSignal.SIGINT, game);
            game.Run();
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            log.LogCritical(error, "The graphics device could not be opened.");
            throw new LaunchException($"it needs OpenGL, which this display does not offer. See {log.FilePath}");
        }
        catch (Exception error) when (error is not LaunchException)
        {
            log.LogCritical(error, "The game stopped on an error.");
            Console.Error.WriteLine($"Quobble stopped on an error. The details are in {log.FilePath}");
            return Crashed;
        }
    }

    /// <summary>Logging out or Ctrl+C closes the game as its close button does. A second signal ends it outright.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, WindowedGame game) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !game.Host.WantsToQuit;
                game.Host.Quit();
            }
        );

    /// <summary>Held until the process ends; null while another game has the folder.</summary>
    private static FolderLock? ClaimFolder(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return FolderLock.TryTake(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(dataFolder);
        }
    }

    /// <summary>
    /// Says so on the terminal and, where there is a display, in a window until the player answers. Nothing of it goes
    /// into the data folder, not even the log: the other game is writing there.
    /// </summary>
    private static int RefuseFolder(string dataFolder)
    {
        using var log = FileLog.OnTerminal();
        log.LogWarning(
            "Quobble cannot start: another Quobble is already running on the saves in {Folder}. {Meaning} {WaysOut}",
            dataFolder,
            FolderInUse.Meaning,
            FolderInUse.WaysOut
        );
        try
        {
            if (!HasDisplay())
                return CannotStart;
            SoundSystem.KeepErrorsOffTheTerminal();
            using var window = new FolderInUseWindow(dataFolder, ContentFolder.Shipped(), log);
            window.Run();
        }
        catch (Exception error)
        {
            // The terminal has said all that matters; a window that cannot open is no reason for a second report.
            log.LogError(error, "The window could not show it.");
        }
        return CannotStart;
    }

    private static FileLog OpenLog(string dataFolder)
    {
        try
        {
            // An old log may be writable where the folder, and so a new save, is not.
            File.Create(Path.Combine(dataFolder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new FileLog(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(dataFolder);
        }
    }

    private static LaunchException CannotWrite(string dataFolder) =>
        new($"the data folder {dataFolder} cannot be written to. Choose another with --data-dir.");

    /// <summary>Left to itself, SDL falls back on drawing where nobody can see it.</summary>
    private static void RequireDisplay()
    {
        if (!HasDisplay())
            throw new LaunchException("there is no display to open a window on.");
    }

    private static bool HasDisplay() => Sdl.StartVideo() && Sdl.VideoDriver is not (null or "offscreen" or "dummy");
}
