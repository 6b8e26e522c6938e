/*
 * Sorts log messages into three in-memory lists, one each for information and warnings and one for
 * whatever is graver, which callers read directly.
 */
using Microsoft.Extensions.Logging;

namespace Quobble.Headless;

/// <summary>Keeps what a player's log file would hold, by level, and drops the debugging lines.</summary>
public sealed class RecordingLog : ILogger
{
    public List<string> Notes { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>
    /// Scopes leave no trace in the lists.
    /// </summary>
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
        // Log checks the level itself, so callers need not ask IsEnabled first. An exception's
        // details are kept only if the formatter writes them into its text.
        if (IsEnabled(logLevel))
            (
                logLevel switch
                {
                    LogLevel.Information => Notes,
                    LogLevel.Warning => Warnings,
                    _ => Errors,
                }
            ).Add(formatter(state, exception));
    }
}
