using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quobble.Desktop.Startup;

/// <summary>The log of this launch. That of the one before is kept beside it, so that a restart loses no crash report.</summary>
internal sealed class FileLog : ILogger, IDisposable
{
    private const string LogName = "quobble.log";

    private readonly TextWriter writer;

    public FileLog(string folder)
        : this(Open(folder), Path.Combine(folder, LogName)) { }

    private FileLog(TextWriter writer, string filePath) => (this.writer, FilePath) = (writer, filePath);

    /// <summary>For a launch that may write nothing in its data folder, not even its log.</summary>
    public static FileLog OnTerminal() => new(Writer(Console.OpenStandardError()), "the terminal");

    public string FilePath { get; }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{DateTime.Now:HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}"
        );
        try
        {
            writer.WriteLine(exception is null ? line : $"{line}\n{exception}");
        }
        catch (IOException)
        {
            // There is nowhere left to report this, and a lost line is no reason to end the game.
        }
    }

    public void Dispose() => writer.Dispose();

    private static TextWriter Open(string folder)
    {
        var path = Path.Combine(folder, LogName);
        if (File.Exists(path))
            File.Copy(path, Path.Combine(folder, "quobble.previous.log"), overwrite: true);
        // Unbuffered, so that a crash loses nothing and a full disk leaves nothing to fail on again at closing.
        return Writer(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
    }

    private static TextWriter Writer(Stream stream) =>
        TextWriter.Synchronized(new StreamWriter(stream) { AutoFlush = true, NewLine = "\n" });
}
