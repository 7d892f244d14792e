using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Whether the file at the path is still the one opened, and its side files still beside it; and what is done once the file
/// is not. SQLite answers for the file itself, comparing what it opened with what the path names; a side file is looked
/// for by its name.
/// </summary>
internal sealed partial class FileState
{
    /// <summary>What SQLite keeps beside a file in WAL mode: the log that changes go into first, then the log's index.</summary>
    public static readonly string[] SideFiles = [LogSuffix, "-shm"];

    private const string LogSuffix = "-wal";
    private const int SqliteOk = 0;
    private const int SqliteShortRead = 522;

    // sqlite3_file_control's orders: whether the file opened is still at its path, and the file of the log.
    private const int HasMovedOrder = 20;
    private const int LogFileOrder = 28;

    // A log begins with 32 bytes that name it: its salts are drawn anew each time it starts over.
    private const int LogHeaderBytes = 32;

    private volatile FileUnavailableException? gone;

    // Once SQLite could not say which file the path names: told once, and not asked again.
    private volatile bool isIdentityUnknown;

    // Each side file's path, and whether it has been seen since the writer opened: until then one missing is not one
    // removed.
    private readonly string[] sidePaths = [.. SideFiles.Select(side => path + side)];
    private readonly bool[] sidesSeen = new bool[SideFiles.Length];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int FileRead(IntPtr file, [Out] byte[] into, int amount, long offset);

    /// <summary>
    /// Looks through the connection, the writer unless given, whether the file at the path is still the one opened, marking
    /// it gone the first time it is not; true once it is gone. Throws <see cref="FileUnavailableException"/> when the path
    /// cannot be looked at.
    /// </summary>
    public bool FindGone(SqliteConnection? through = null)
    {
        through ??= writer;
        if (path is not null && through is not null && stage < Stage.Damaged && HasMoved(through))
        {
            // SQLite takes a path that cannot be looked at for one left: a look of the server's own tells the two apart.
            _ = IsThere(path);
            MarkGone(through, path);
        }

        return stage == Stage.Gone;
    }

    /// <summary>As <see cref="FindGone"/>, throwing what a file gone is told.</summary>
    public void RequireAtPath(SqliteConnection? through = null)
    {
        if (FindGone(through))
        {
            throw gone!;
        }
    }

    /// <summary>
    /// Looks whether the file is still at its path, marking it gone when not; then whether closing the connection may fold
    /// the log into the file: only one known whole and found at its path, not one that could not be looked at.
    /// </summary>
    public bool FindMayFold(SqliteConnection closing)
    {
        try
        {
            _ = FindGone(closing);
        }
        catch (FileUnavailableException)
        {
            return false;
        }

        return IsKnownWhole;
    }

    /// <summary>
    /// The side file that is no longer beside the file, once it was seen there since the writer opened, or null: the log
    /// alone, which holds what was answered as done, or its index too. Throws <see cref="FileUnavailableException"/> when
    /// one cannot be looked at.
    /// </summary>
    public string? MissingSideFile(bool isLogAlone = false)
    {
        if (path is null)
        {
            return null;
        }

        for (var side = 0; side < (isLogAlone ? 1 : SideFiles.Length); side++)
        {
            if (IsThere(sidePaths[side]))
            {
                sidesSeen[side] = true;
            }
            else if (sidesSeen[side])
            {
                return sidePaths[side];
            }
        }

        return null;
    }

    /// <summary>Whether SQLite finds the file it opened no longer at its path; false where it cannot tell.</summary>
    private bool HasMoved(SqliteConnection through)
    {
        if (isIdentityUnknown)
        {
            return false;
        }

        bool? moved;
        string why;
        try
        {
            (moved, why) = seams.HasMoved is { } standIn ? (standIn(), "stood in for") : AskSqlite(through);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            (moved, why) = (null, missing.Message);
        }

        if (moved is { } answer)
        {
            return answer;
        }

        isIdentityUnknown = true;
        Log.Warning(
            $"The server cannot tell whether {path} is still the file it opened ({why}): a file removed or replaced while it " +
            "serves is not noticed, so stop the server before moving its file");
        return false;
    }

    private static (bool? Moved, string Why) AskSqlite(SqliteConnection through)
    {
        var result = FileControl(through.Handle!.DangerousGetHandle(), IntPtr.Zero, HasMovedOrder, out int moved);
        return result == SqliteOk ? (moved != 0, "") : (null, $"SQLite answers {result} to whether it has moved");
    }

    /// <summary>Whether a file is at the path; a look that fails is a trouble of its own, not a file gone.</summary>
    private bool IsThere(string at)
    {
        try
        {
            _ = seams.AttributesOf is { } standIn ? standIn(at) : File.GetAttributes(at);
            return true;
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            throw FailureSort.Of(FileTrouble.Unchecked, $"{at} could not be looked at ({failed.Message})");
        }
    }

    /// <summary>
    /// Told in the log once. The log and its index that were beside the file leave the path, when they are still that file's,
    /// so that the next start serves the file there as it is rather than with changes made to another.
    /// </summary>
    private void MarkGone(SqliteConnection through, string at)
    {
        lock (gate)
        {
            if (IsEnded)
            {
                return;
            }

            gone = FailureSort.Of(FileTrouble.Gone, at);
            stage = Stage.Gone;
            Log.Error(gone.Message);
            SetAsideSideFiles(through, at);
        }
    }

    private static void SetAsideSideFiles(SqliteConnection through, string at)
    {
        var (log, index) = (at + LogSuffix, at + SideFiles[1]);
        try
        {
            if (!IsOwnLog(through, log))
            {
                return;
            }

            var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{log}.orphaned{n}").First(name => !File.Exists(name));
            File.Move(log, kept);
            Log.Warning($"{log}, which held the last changes to the file that was there, is kept as {kept}");

            // It indexes the log set aside, and another opening would take it for that of the file now there.
            File.Delete(index);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{log} and {index}, beside the file that was there, could not be set aside ({cause.Message})");
        }
    }

    /// <summary>
    /// Whether the log at the path is the one the connection writes, by the header that names it: one that a new file
    /// brought with it is left to that file. Where SQLite does not show its log, the one at the path is taken for it.
    /// </summary>
    private static bool IsOwnLog(SqliteConnection through, string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        var own = OwnLogHeader(through);
        if (own is null)
        {
            return true;
        }

        var atPath = new byte[LogHeaderBytes];
        using (var file = File.OpenRead(log))
        {
            file.ReadAtLeast(atPath, LogHeaderBytes, throwOnEndOfStream: false);
        }

        return own.AsSpan().SequenceEqual(atPath);
    }

    /// <summary>The header of the log the connection holds open, read under its lock; null where SQLite hides it.</summary>
    private static byte[]? OwnLogHeader(SqliteConnection through)
    {
        try
        {
            var db = through.Handle!.DangerousGetHandle();
            var mutex = DbMutex(db);
            MutexEnter(mutex);
            try
            {
                if (FileControl(db, IntPtr.Zero, LogFileOrder, out IntPtr file) != SqliteOk || file == IntPtr.Zero ||
                    Marshal.ReadIntPtr(file) is var methods && methods == IntPtr.Zero)
                {
                    return null;
                }

                // sqlite3_io_methods: its version, then xClose, then xRead, each as wide as a pointer.
                var read = Marshal.GetDelegateForFunctionPointer<FileRead>(Marshal.ReadIntPtr(methods, 2 * IntPtr.Size));
                var header = new byte[LogHeaderBytes];
                // A log still empty reads short, as zeros, as one empty at the path does.
                return read(file, header, LogHeaderBytes, 0) is SqliteOk or SqliteShortRead ? header : null;
            }
            finally
            {
                MutexLeave(mutex);
            }
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_file_control")]
    private static extern int FileControl(IntPtr db, IntPtr name, int order, out int answer);

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_file_control")]
    private static extern int FileControl(IntPtr db, IntPtr name, int order, out IntPtr answer);

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_db_mutex")]
    private static extern IntPtr DbMutex(IntPtr db);

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_mutex_enter")]
    private static extern void MutexEnter(IntPtr mutex);

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_mutex_leave")]
    private static extern void MutexLeave(IntPtr mutex);
}
