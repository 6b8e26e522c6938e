using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quobble.Desktop.Startup;

/// <summary>The log of this launch. That of the one before is kept beside it, so that a restart loses no crash report.</summary>
internal sealed class FileLog : ILogger, IDisposable
{
    private readonly TextWriter writer;

    public FileLog(string folder)
    {
        FilePath = Path.Combine(folder, "quobble.log");
        if (File.Exists(FilePath))
            File.Copy(FilePath, Path.Combine(folder, "quobble.previous.log"), overwrite: true);
        // Unbuffered, so that a crash loses nothing and a full disk leaves nothing to fail on again at closing.
        var file = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        writer = TextWriter.Synchronized(new StreamWriter(file) { AutoFlush = true, NewLine = "\n" });
    }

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
}
