namespace Tallowmere.Server;

/// <summary>
/// The server's file could not serve for another cause than damage or a close: nothing was changed, and a later try may
/// pass. The log tells it, once for a run of the same failure.
/// </summary>
public sealed class FileUnavailableException(FileTrouble trouble, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public FileTrouble Trouble { get; } = trouble;
}
