using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>What a failure of the server's file tells: damage, a close, or a trouble that a later try may not meet.</summary>
internal static class FailureSort
{
    private const int SqlitePermission = 3;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;
    private const int SqliteCantOpen = 14;

    // Below this, a failure to write is taken for a full disk: SQLite says only "disk I/O error" when its index of the log
    // cannot grow.
    private const long LeastRoom = 1 << 20;

    public static bool IsDamage(Exception failure) => DamagedDataException.Tells(failure);

    public static bool IsClose(Exception failure) => failure is ObjectDisposedException;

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

        if (failure is SqliteException { SqliteErrorCode: SqliteFull })
        {
            return FileTrouble.DiskFull;
        }

        var mayBeTheFolder = failure is IOException or UnauthorizedAccessException or SqliteException
        {
            SqliteErrorCode: SqlitePermission or SqliteReadOnly or SqliteIoError or SqliteCantOpen,
        };
        if (folder is null || !mayBeTheFolder)
        {
            return FileTrouble.Unchecked;
        }

        if (HasNoRoom(folder))
        {
            return FileTrouble.DiskFull;
        }

        return CanWrite(folder) ? FileTrouble.Unchecked : FileTrouble.NotWritable;
    }

    /// <summary>Why a change could not be stored, for a cause that lasts beyond it; null for any other failure.</summary>
    public static FileTrouble? StoringTrouble(Exception failure, string? folder) =>
        IsHeld(failure)
            ? FileTrouble.HeldElsewhere
            : TroubleOf(failure, folder) is (FileTrouble.DiskFull or FileTrouble.NotWritable) and var trouble
                ? trouble
                : null;

    /// <summary>What happened, in words for the log and for a server that cannot start.</summary>
    public static string Telling(FileTrouble trouble, Exception failure, string? folder) => trouble switch
    {
        FileTrouble.DiskFull => $"the disk that holds {folder} is full ({Short(failure)})",
        FileTrouble.NotWritable => $"{folder} cannot be written ({Short(failure)})",
        FileTrouble.HeldElsewhere => Held(failure, folder),
        _ when IsHeld(failure) => Held(failure, folder),
        _ => Short(failure),
    };

    /// <summary>The failure as a server that cannot serve now tells it, with what happened in words.</summary>
    public static FileUnavailableException Told(FileTrouble trouble, Exception failure, string? folder) =>
        new(trouble, Telling(trouble, failure, folder), failure);

    private static string Short(Exception failure) => failure.Message.ReplaceLineEndings(" ");

    private static bool IsHeld(Exception failure) => failure is SqliteException { SqliteErrorCode: HeldFile.SqliteBusy };

    private static string Held(Exception failure, string? folder) =>
        $"another program holds the file in {folder} ({Short(failure)})";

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
