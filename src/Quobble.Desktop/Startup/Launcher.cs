using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Desktop.Native;
using Quobble.Desktop.Windowing;
using Quobble.Engine.Assets;
using Quobble.Game;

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

    private static FileLog OpenLog(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            // An old log may be writable where the folder, and so a new save, is not.
            File.Create(Path.Combine(dataFolder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new FileLog(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"the data folder {dataFolder} cannot be written to. Choose another with --data-dir."
            );
        }
    }

    /// <summary>Left to itself, SDL falls back on drawing where nobody can see it.</summary>
    private static void RequireDisplay()
    {
        if (!Sdl.StartVideo() || Sdl.VideoDriver is null or "offscreen" or "dummy")
            throw new LaunchException("there is no display to open a window on.");
    }
}
