using System.Collections.Concurrent;
using System.Data;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// The connections to the server's file: opening one, closing one without folding the log into a file that may be damaged,
/// waiting out another program that holds the file, and the connections that cannot write kept for the next read.
/// Opening a reader reads nothing, so it waits for no change.
/// </summary>
internal sealed class Connections(string path, FileState state)
{
    // SQLite waits for another program in steps of this, and the close is looked at between two.
    private const int SecondsPerTry = 1;

    // Connections whose close could not be kept from folding the log into a damaged file: never closed, the process's
    // end lets go of them.
    private static readonly ConcurrentBag<SqliteConnection> LeftOpen = [];

    private readonly ConcurrentStack<SqliteConnection> idle = [];

    // Held by every read, and alone by a fold, so that none opens or reads beside the connections it closes.
    private readonly ReaderWriterLockSlim taken = new(LockRecursionPolicy.SupportsRecursion);

    public static SqliteConnection Open(string path, SqliteOpenMode mode, string setUp = "")
    {
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        try
        {
            opened.Open();
            Execute(opened, setUp);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Runs the statements of the text, if it has any, and gives the number of rows they changed.</summary>
    public static int Execute(SqliteConnection connection, string statements)
    {
        if (statements == "")
        {
            return 0;
        }

        using var command = connection.CreateCommand();
        command.CommandText = statements;
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// The last connection to close folds the write-ahead log into the file, which a file that is damaged, not yet known
    /// whole, or no longer at its path must not get: one that SQLite cannot keep from it is left open instead.
    /// </summary>
    public static void Close(SqliteConnection connection, bool mayFold)
    {
        if (!mayFold && connection.State == ConnectionState.Open && !LeavesLogAtClose(connection))
        {
            Log.Warning(
                "A connection to a file that may be damaged, or is no longer at its path, stays open until the server ends, " +
                "so that its close writes nothing");
            LeftOpen.Add(connection);
            return;
        }

        connection.Dispose();
    }

    /// <summary>
    /// Tries the work again while another program holds the file, no close has begun and less than the most has passed;
    /// then throws SQLite's busy failure. The work makes its own commands, so that they wait no longer than a step, and
    /// must be one that can be run again.
    /// </summary>
    public static T WaitedOut<T>(SqliteConnection connection, Func<T> attempt, Func<bool> isStopping, TimeSpan most)
    {
        var usual = connection.DefaultTimeout;
        connection.DefaultTimeout = SecondsPerTry;
        var waited = Stopwatch.StartNew();
        try
        {
            while (true)
            {
                try
                {
                    return attempt();
                }
                catch (SqliteException held) when (
                    held.SqliteErrorCode == SQLitePCL.raw.SQLITE_BUSY && !isStopping() && waited.Elapsed < most)
                {
                    // The other program may let go by the next try.
                }
            }
        }
        finally
        {
            connection.DefaultTimeout = usual;
        }
    }

    /// <summary>A reader for one read, kept or opened; none is opened while a side file is gone.</summary>
    public SqliteConnection Take()
    {
        state.ThrowIfEnded();
        taken.EnterReadLock();
        try
        {
            if (idle.TryPop(out var reader))
            {
                return reader;
            }

            // A new one would make a side file of its own beside those the others hold: the fold comes first.
            if (state.LeftSideFile() is { } left)
            {
                throw FailureSort.Of(FileTrouble.Unchecked, $"{left.At} was removed, and is being made anew");
            }

            return Open(path, SqliteOpenMode.ReadOnly);
        }
        catch
        {
            taken.ExitReadLock();
            throw;
        }
    }

    /// <summary>Kept for the next read, or closed once the server has begun to stop.</summary>
    public void PutBack(SqliteConnection reader)
    {
        idle.Push(reader);
        taken.ExitReadLock();

        // The close began before the push, or empties the pool after it.
        if (state.IsClosed)
        {
            CloseReaders();
        }
    }

    /// <summary>
    /// The readers kept, closed: after the close began, where a reader still at work is closed as its work ends; or under
    /// <see cref="Hold"/>, with <paramref name="mayFold"/> as the file is known whole and at its path.
    /// </summary>
    public void CloseReaders(bool mayFold = false)
    {
        while (idle.TryPop(out var reader))
        {
            Close(reader, mayFold || state.FindMayFold());
        }
    }

    /// <summary>Once every reader taken is put back, none is taken until <see cref="Release"/>.</summary>
    public void Hold() => taken.EnterWriteLock();

    public void Release() => taken.ExitWriteLock();

    /// <summary>Whether SQLite took the order to fold nothing when this connection closes.</summary>
    private static bool LeavesLogAtClose(SqliteConnection connection) =>
        SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out var isSet)
            == SQLitePCL.raw.SQLITE_OK && isSet == 1;
}
