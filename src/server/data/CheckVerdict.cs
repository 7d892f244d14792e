namespace Tallowmere.Server;

internal enum CheckVerdict
{
    Whole,
    Damaged,

    /// <summary>The server began to stop first: the check proves nothing.</summary>
    Stopped,
}
