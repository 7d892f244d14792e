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
    /// Stands in for the system's look at which file a path names: null where nothing is, and it throws where it fails.
    /// </summary>
    public Func<string, FileIdentity?>? IdentityOf { get; set; }
}
