namespace Tallowmere.Platform;

/// <summary>Why the game server did not take a request, as its reply says in <see cref="ServerMark.ReasonHeader"/>.</summary>
public enum ServerReason
{
    /// <summary>No reason given: taken, a go-between's page, or a server that names none.</summary>
    None,

    /// <summary>The server read the request and cannot take it, now or later: a member missing or out of its bounds.</summary>
    Malformed,

    /// <summary>The request, or the record it would leave, is larger than the server keeps, now or later.</summary>
    TooLarge,

    /// <summary>The server failed in a way that its log names.</summary>
    Internal,

    /// <summary>The file is damaged: nothing is kept until the server is started on a whole copy.</summary>
    Damaged,

    /// <summary>The file was removed or replaced while the server served: it keeps nothing until it is started again.</summary>
    FileLost,

    /// <summary>The server has begun to stop.</summary>
    Stopped,

    /// <summary>The disk that holds the file is full.</summary>
    DiskFull,

    /// <summary>The folder of the file cannot be written.</summary>
    NotWritable,

    /// <summary>Another program holds the file.</summary>
    Held,

    /// <summary>The full check of the file still runs.</summary>
    Checking,

    /// <summary>The file could not be opened or checked, for a cause that a later try may not meet.</summary>
    NotChecked,

    /// <summary>The sender's address has added as much as it may for now.</summary>
    AllowanceSpent,

    /// <summary>
    /// The server serves no such path, or not by that method: it says nothing of what was sent, which a server of
    /// another build, or the one the game meant, may take.
    /// </summary>
    NotServed,

    /// <summary>The request did not come whole, or too slowly to be read: the same sent again may be taken.</summary>
    Unread,
}
