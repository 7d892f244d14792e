using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tallowmere.Platform;

/// <summary>The game's log. The host decides where it goes.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>A callback threw. The frame goes on; tests and tools fail the run.</summary>
    public static void Fault(Exception cause) => Write(LogLevel.Critical, "A callback failed", cause);

    /// <summary>Runs somebody else's callback without letting it break the caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception cause)
        {
            Fault(cause);
        }
    }

    private static void Write(LogLevel level, string message, Exception? cause) =>
        Sink.Log(level, default, message, cause, static (text, _) => text);
}
