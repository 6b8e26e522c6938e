/*
 * Starts one of the two programs with a temporary folder of its own, and follows its progress by
 * polling the log. Callers wait for texts in the order they are expected and then dispose the run,
 * which ends the program and removes the folder.
 */
using System.Diagnostics;

namespace Quobble.Tools.Bench;

/// <summary>The game or the bare window, started as a player would start it and watched through its log.</summary>
internal sealed class ProgramRun : IDisposable
{
    public const string FirstFrame = "The first frame is up.";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quobble-");
    /// <summary>
    /// Field initialisers run before the constructor's body, so the clock also counts the time that
    /// Process.Start takes.
    /// </summary>
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Process process;

    private ProgramRun(string program, Func<ProgramRun, string[]> arguments) =>
        process = Process.Start(PathOf(program), arguments(this));

    public double PeakMegabytes => Measure.PeakMegabytes(process);

    private string LogPath => Path.Combine(folder.FullName, "quobble.log");

    public static ProgramRun Game() => new("Quobble.Desktop", run => ["--data-dir", run.folder.FullName]);

    public static ProgramRun BareWindow() => new("Quobble.BareWindow", run => [run.LogPath]);

    public static string PathOf(string program) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? program + ".exe" : program);

    /// <summary>Waits until the log holds the text, and gives the milliseconds since the start.</summary>
    public double WaitFor(string text)
    {
        while (!ReadLog().Contains(text, StringComparison.Ordinal))
        {
            if (process.HasExited || clock.Elapsed > Patience)
                throw new TimeoutException($"{process.StartInfo.FileName} never logged \"{text}\".\n{ReadLog()}");
            // The time returned can be late by this pause and one reading of the log.
            Thread.Sleep(2);
        }
        return clock.Elapsed.TotalMilliseconds;
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end, and files still held open could keep the folder from
        // being deleted.
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    private string ReadLog()
    {
        if (!File.Exists(LogPath))
            return "";
        // The program may still have its log open for writing, so this reader must allow that.
        using var log = new StreamReader(File.Open(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
