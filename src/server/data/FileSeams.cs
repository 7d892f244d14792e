namespace Tallowmere.Server;

/// <summary>Where tests step into the file's handling: each is called, when set, on the thread that gets there.</summary>
internal sealed class FileSeams
{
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

    /// <summary>
    /// Stands in for SQLite's answer to whether the file it opened has left its path: null where it cannot tell.
    /// </summary>
    public Func<bool?>? HasMoved { get; set; }

    /// <summary>Stands in for the system's look at what is at a path, which throws for a path where nothing is.</summary>
    public Func<string, FileAttributes>? AttributesOf { get; set; }
}
