/*
 * Writes each logged message as one line to Lines, whatever its level, and copies Error lines to
 * Errors. A Critical entry with an exception puts the exception itself in Faults, for a caller to
 * rethrow.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tallowmere.Platform;

/// <summary>Keeps what a headless run logged, up to a bound.</summary>
public sealed class RecordingLog : ILogger
{
    private const int MostLines = 2000;

    public ConcurrentQueue<string> Lines { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>What callbacks threw and nobody has rethrown yet.</summary>
    public ConcurrentQueue<Exception> Faults { get; } = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        // The cause's message is appended here: "Load failed" with cause "disk full" becomes "Load
        // failed: disk full".
        var line = cause is null ? format(state, cause) : $"{format(state, cause)}: {cause.Message}";
        Keep(Lines, line);
        if (level == LogLevel.Error)
        {
            Keep(Errors, line);
        }
        else if (level == LogLevel.Critical && cause is not null)
        {
            Faults.Enqueue(cause);
        }
    }

    private static void Keep(ConcurrentQueue<string> lines, string line)
    {
        lines.Enqueue(line);
        if (lines.Count > MostLines)
        {
            lines.TryDequeue(out _);
        }
    }
}
