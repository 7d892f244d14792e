namespace Tallowmere.Server;

/// <summary>
/// Where tests step into the file's handling, how long it pauses after a failure before it tries again, and how long a change
/// waits for another program.
/// </summary>
internal sealed class FileSeams
{
    /// <summary>Long enough that a lasting failure costs little; short beside the 4 s that a request may wait.</summary>
    public TimeSpan PauseAfterFailure { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a change waits for another program that holds the file to let go: well under the 5 s that a game waits.
    /// </summary>
    public TimeSpan LockAwaitedAtMost { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>How long a check waits for another program that holds even the reads back: as long as SQLite would.</summary>
    public TimeSpan ReadsHeldAtMost { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Called on the thread that met damage, before it is marked.</summary>
    public Action? DamageMet { get; set; }

    /// <summary>Called while a change commits, before its commit, with damage kept from being marked meanwhile.</summary>
    public Action? Committing { get; set; }

    /// <summary>Called on the thread that opens a file that is there, before it reads it.</summary>
    public Action? OpeningFile { get; set; }

    /// <summary>Called on the full check's thread before it reads the file.</summary>
    public Action? CheckingWhole { get; set; }

    /// <summary>Called on the full check's thread before it makes the tables the file lacks.</summary>
    public Action? MakingTables { get; set; }

    /// <summary>Called as a read's work has ended, before its answer is made.</summary>
    public Action? ReadEnded { get; set; }
}
