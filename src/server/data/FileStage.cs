namespace Tallowmere.Server;

/// <summary>How far the server's file has come, in order; damage and a file gone are the ends that none leaves.</summary>
internal enum FileStage
{
    NotOpen,

    /// <summary>Reads are answered; a change waits for the full check.</summary>
    Open,

    /// <summary>Every index matches its table: a read that finds nothing is answered, and a close may fold the log.</summary>
    KnownWhole,

    /// <summary>Known whole, with every table made: changes go on.</summary>
    Checked,

    /// <summary>Nothing more reaches the file or its side files, so that whoever mends it finds them as they were.</summary>
    Damaged,

    /// <summary>The file at the path is not the one opened: nothing more is answered from the one open.</summary>
    Gone,
}
