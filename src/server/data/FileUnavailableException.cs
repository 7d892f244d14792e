namespace Tallowmere.Server;

/// <summary>
/// The server's file could not serve for another cause than damage or a close: nothing was changed, and a later try may
/// pass, unless the file is gone. The log tells it, once for a run of the same failure.
/// </summary>
/// <param name="message">What happened, in words for the log and for a server that cannot start.</param>
/// <param name="reply">What a request refused for it is told.</param>
public sealed class FileUnavailableException(FileTrouble trouble, string message, string reply, Exception? cause = null)
    : Exception(message, cause)
{
    public FileTrouble Trouble { get; } = trouble;

    public string Reply { get; } = reply;
}
