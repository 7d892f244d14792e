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
    /// The file at the path is no longer the one opened: what the server stores would not be there at its next start. This
    /// lasts until then.
    /// </summary>
    Gone,
}
