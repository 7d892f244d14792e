using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Tallowmere.Server;

/// <summary>
/// What a failure of the server's file tells: damage, a close, or a trouble that a later try may not meet; and the words of
/// each trouble, for the log and for the reply alike.
/// </summary>
internal static class FailureSort
{
    // Below this, a failure to write is taken for a full disk: SQLite says only "disk I/O error" when its index of the log
    // cannot grow.
    private const long LeastRoom = 1 << 20;

    /// <summary>Whether the failure tells of damage: the server stores only JSON it wrote, so JSON that fails is.</summary>
    public static bool IsDamage(Exception failure) => failure switch
    {
        DamagedDataException => true,
        SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB } => true,
        SqliteException sqlite => sqlite.Message.Contains("malformed JSON", StringComparison.Ordinal),
        _ => false,
    };

    public static bool IsClose(Exception failure) => failure is ObjectDisposedException;

    /// <summary>Damage, a close, or a file gone: what no later try mends.</summary>
    public static bool IsEnd(Exception failure) =>
        IsDamage(failure) || IsClose(failure) || failure is FileUnavailableException { Trouble: FileTrouble.Gone };

    /// <summary>
    /// For a failure that is neither damage nor a close: a full disk or a folder that cannot be written, where the folder
    /// shows one, or else a trouble of another cause. Looks at the folder only once something has failed.
    /// </summary>
    public static FileTrouble TroubleOf(Exception failure, string? folder)
    {
        if (failure is FileUnavailableException told)
        {
            return told.Trouble;
        }

        if (failure is SqliteException { SqliteErrorCode: SQLITE_FULL })
        {
            return FileTrouble.DiskFull;
        }

        var mayBeTheFolder = failure is IOException or UnauthorizedAccessException or SqliteException
        {
            SqliteErrorCode: SQLITE_PERM or SQLITE_READONLY or SQLITE_IOERR or SQLITE_CANTOPEN,
        };
        if (folder is null || !mayBeTheFolder)
        {
            return FileTrouble.Unchecked;
        }

        return HasNoRoom(folder) ? FileTrouble.DiskFull
            : CanWrite(folder) ? FileTrouble.Unchecked
            : FileTrouble.NotWritable;
    }

    /// <summary>Why a change could not be stored, for a cause that lasts beyond it; null for any other failure.</summary>
    public static FileTrouble? StoringTrouble(Exception failure, string? folder) =>
        IsHeld(failure)
            ? FileTrouble.HeldElsewhere
            : TroubleOf(failure, folder) is (FileTrouble.DiskFull or FileTrouble.NotWritable) and var trouble
                ? trouble
                : null;

    /// <summary>The failure as a server that cannot serve now tells it, with what happened in words.</summary>
    public static FileUnavailableException Told(FileTrouble trouble, Exception failure, string? folder)
    {
        var cause = IsHeld(failure) ? $"another program holds the file in {folder} ({Short(failure)})" : Short(failure);
        return Of(trouble, cause, folder, failure);
    }

    /// <summary>The trouble, with its cause in words, and the failure it came of.</summary>
    public static FileUnavailableException Of(FileTrouble trouble, string cause, string? folder = null, Exception? failure = null)
    {
        var (told, reply) = Words(trouble, cause, folder);
        return new(trouble, told, reply, failure);
    }

    /// <summary>What a change, or a read that must wait for the check, gets while the check has not passed.</summary>
    public static FileUnavailableException NotChecked() =>
        Of(FileTrouble.Unchecked, "The full check of the server's file has not passed");

    /// <summary>What the log and a server that cannot start say of the trouble, and what a request refused for it gets.</summary>
    /// <param name="cause">In words.</param>
    public static (string Told, string Reply) Words(FileTrouble trouble, string cause, string? folder) => trouble switch
    {
        FileTrouble.DiskFull => (
            $"the disk that holds {folder} is full ({cause})", "The server cannot store anything now: try again later"),
        FileTrouble.NotWritable => (
            $"{folder} cannot be written ({cause})", "The server cannot write to its folder: try again later"),
        FileTrouble.HeldElsewhere => (cause, "The server's file is held by another program: try again shortly"),
        FileTrouble.Gone => (
            $"{cause}: nothing is stored until the server is started again",
            "The server's file was removed or replaced: it must be started again"),
        _ => (cause, "The server could not check its file: try again shortly"),
    };

    private static string Short(Exception failure) => failure.Message.ReplaceLineEndings(" ");

    private static bool IsHeld(Exception failure) => failure is SqliteException { SqliteErrorCode: SQLITE_BUSY };

    private static bool HasNoRoom(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
