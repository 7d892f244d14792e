using System.Collections.Concurrent;
using System.Data;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// The server's SQLite file. Changes take turns, so none ever sees or loses another's work; on disk, reads go on beside
/// them, each on a snapshot of its own, so that no player's query waits for another player's save.
/// </summary>
internal sealed class ServerDatabase(string? folder, string schema) : IDisposable
{
    private const string FileName = "server.db";

    // Readers see the last commit while a writer works, and a commit is on disk before its request is answered.
    private const string WriterSetUp = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;";

    // What SQLite's check says of a whole file, and how many of its findings a refusal quotes.
    private const string Whole = "ok";
    private const int ProblemsTold = 3;

    // What SQLite keeps beside a file in WAL mode.
    private static readonly string[] SideFiles = ["-wal", "-shm"];

    // Connections whose close could not be kept from folding the log into a damaged file: never closed, the process's
    // end lets go of them.
    private static readonly ConcurrentBag<SqliteConnection> LeftOpen = [];

    private readonly Lock writing = new();

    // Damage is marked and a change committed under it, so that no commit comes after damage was met.
    private readonly Lock committing = new();
    private readonly Lock pooling = new();
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private SqliteConnection? writer;

    // Once set, nothing more touches the file or its side files, so that whoever mends it finds them as they were.
    private volatile bool isDamaged;

    // Once set, a reader whose work ends is closed rather than kept for the next. Under the pooling lock.
    private bool isClosed;

    /// <summary>
    /// Damage has been met: every later call throws <see cref="DamagedDataException"/> without reaching the file.
    /// </summary>
    public bool IsDamaged => isDamaged;

    private string? FilePath => folder is null ? null : Path.Combine(folder, FileName);

    /// <summary>
    /// Commits when the work returns and rolls back when it throws, or when damage has been met anywhere before the commit.
    /// </summary>
    public T Change<T>(Func<Sql, T> work)
    {
        lock (writing)
        {
            return Guarded(() =>
            {
                writer ??= ConnectWriter();
                return Run(writer, deferred: false, work, Commit);
            });
        }
    }

    /// <summary>Work that only reads: on a connection that cannot write.</summary>
    public T Read<T>(Func<Sql, T> work)
    {
        // A database in memory lives in its one connection.
        if (folder is null)
        {
            return Change(work);
        }

        return Guarded(() =>
        {
            var reader = idleReaders.TryTake(out var idle) ? idle : ConnectReader();
            try
            {
                return Run(reader, deferred: true, work, transaction => transaction.Commit());
            }
            finally
            {
                PutBack(reader);
            }
        });
    }

    /// <summary>Closes every connection; one still reading is closed when its work ends.</summary>
    public void Dispose()
    {
        lock (writing)
        {
            lock (pooling)
            {
                isClosed = true;
                while (idleReaders.TryTake(out var reader))
                {
                    Close(reader);
                }
            }

            if (writer is not null)
            {
                Close(writer);
            }

            writer = null;
        }
    }

    private T Guarded<T>(Func<T> work)
    {
        if (isDamaged)
        {
            throw new DamagedDataException("The server's file was found damaged before");
        }

        try
        {
            return work();
        }
        catch (Exception failure) when (IsMarked(failure))
        {
            throw;
        }
    }

    /// <summary>
    /// Marks the damage that the failure tells of. As a filter it runs before the failed work's connection is put back or
    /// closed, so that none is closed as if the file were whole.
    /// </summary>
    private bool IsMarked(Exception failure)
    {
        if (!DamagedDataException.Tells(failure))
        {
            return false;
        }

        lock (committing)
        {
            isDamaged = true;
        }

        return true;
    }

    /// <summary>Damage met by any read up to now rolls the change back; met from now on, it is marked once this is on disk.</summary>
    private void Commit(SqliteTransaction transaction)
    {
        lock (committing)
        {
            if (isDamaged)
            {
                throw new DamagedDataException("The server's file was found damaged meanwhile");
            }

            transaction.Commit();
        }
    }

    private void PutBack(SqliteConnection reader)
    {
        lock (pooling)
        {
            if (!isClosed)
            {
                idleReaders.Add(reader);
                return;
            }
        }

        Close(reader);
    }

    /// <summary>
    /// The last connection to close folds the write-ahead log into the file, which a damaged file must not get: one that
    /// SQLite cannot keep from it is left open instead.
    /// </summary>
    private void Close(SqliteConnection connection)
    {
        if (isDamaged && connection.State == ConnectionState.Open && !LeavesLogAtClose(connection))
        {
            Log.Warning("A connection to the damaged file stays open until the server ends, so that its close writes nothing");
            LeftOpen.Add(connection);
            return;
        }

        connection.Dispose();
    }

    /// <summary>Whether SQLite took the order to fold nothing when this connection closes.</summary>
    private static bool LeavesLogAtClose(SqliteConnection connection) =>
        SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out var isSet)
            == SQLitePCL.raw.SQLITE_OK && isSet == 1;

    /// <param name="commit">Commits the transaction or throws.</param>
    private static T Run<T>(SqliteConnection connection, bool deferred, Func<Sql, T> work, Action<SqliteTransaction> commit)
    {
        using var transaction = connection.BeginTransaction(deferred);
        var sql = new Sql(connection);
        var result = work(sql);
        commit(transaction);
        sql.Committed();
        return result;
    }

    private SqliteConnection ConnectWriter()
    {
        if (FilePath is not { } path)
        {
            return Open(new SqliteConnectionStringBuilder { DataSource = ":memory:" }, schema);
        }

        // SQLite makes a new database of a file that is missing or empty.
        Directory.CreateDirectory(folder!);
        var file = new FileInfo(path);
        if (!file.Exists || file.Length == 0)
        {
            Log.Warning($"{path} is {(file.Exists ? "empty" : "missing")}: the server starts afresh, with no saves");
        }
        else
        {
            RequireWhole(path);
        }

        return Open(new SqliteConnectionStringBuilder { DataSource = path }, WriterSetUp + schema);
    }

    /// <summary>
    /// SQLite opens a file with damaged pages and fails only on reaching them, and may first have written beside them.
    /// The check reads every page, and matches every index with its table, on a connection that cannot write, so that a
    /// damaged file and its log stay as they were. Only the log's index is rewritten: an opening that leaves it alone
    /// ("immutable") would not read the log either.
    /// </summary>
    private static void RequireWhole(string path)
    {
        string[] beside = [.. SideFiles.Select(suffix => path + suffix).Where(side => !File.Exists(side))];
        List<string> problems = [];
        try
        {
            using var checker = Open(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly }, "");
            using var check = checker.CreateCommand();
            check.CommandText = $"PRAGMA integrity_check({ProblemsTold})";
            using var reader = check.ExecuteReader();
            while (reader.Read())
            {
                problems.Add(reader.GetString(0));
            }
        }
        catch (SqliteException failure) when (DamagedDataException.Tells(failure))
        {
            problems = [failure.Message];
        }

        if (problems is not [Whole])
        {
            // The check's own journal files, so that the folder too is left as it was.
            foreach (var side in beside)
            {
                File.Delete(side);
            }

            throw new DamagedDataException(
                $"{path} is damaged ({string.Join("; ", problems).ReplaceLineEndings(" ")}). The server does not start and " +
                "leaves the file as it is: put back a copy that is whole, or move it away to start afresh.");
        }
    }

    /// <summary>Only once the writer has made the file and its tables.</summary>
    private SqliteConnection ConnectReader()
    {
        lock (writing)
        {
            writer ??= ConnectWriter();
        }

        return Open(new SqliteConnectionStringBuilder { DataSource = FilePath, Mode = SqliteOpenMode.ReadOnly }, "");
    }

    private static SqliteConnection Open(SqliteConnectionStringBuilder settings, string setUp)
    {
        settings.Pooling = false;
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            if (setUp != "")
            {
                using var command = opened.CreateCommand();
                command.CommandText = setUp;
                command.ExecuteNonQuery();
            }

            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
