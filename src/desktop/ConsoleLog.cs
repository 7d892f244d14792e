/*
 * Writes entries at or above the threshold to standard error, the level in brackets before the
 * formatted text and the exception, if there is one, below it.
 */
using Microsoft.Extensions.Logging;

namespace Tallowmere.Desktop;

/// <summary>Writes the game's log to the error stream.</summary>
public sealed class ConsoleLog(LogLevel threshold) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// LogLevel values rise with severity: a Warning threshold drops Information and passes Error.
    /// </summary>
    public bool IsEnabled(LogLevel level) => level >= threshold;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(level))
        {
            Console.Error.WriteLine($"[{level}] {format(state, cause)}{(cause == null ? "" : $"\n{cause}")}");
        }
    }
}
