namespace Tallowmere.Server;

/// <summary>Why the server's file cannot serve a request now, though it is not damaged.</summary>
public enum FileTrouble
{
    /// <summary>The file could not be opened or checked for another cause, which the log names.</summary>
    Unchecked,

    /// <summary>The disk that holds the file has no room left.</summary>
    DiskFull,

    /// <summary>The folder of the file cannot be written.</summary>
    NotWritable,

    /// <summary>Another program holds the file, and has not let go within the wait that a change may have.</summary>
    HeldElsewhere,

    /// <summary>
    /// The path no longer names the file opened, or another program is at the files beside it: what the server stores may
    /// not be there at its next start. This lasts until then.
    /// </summary>
    Gone,
}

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

/// <summary>The server's file holds what it never wrote: it is damaged, and nothing read from it may be answered.</summary>
public sealed class DamagedDataException(string message) : Exception(message);
