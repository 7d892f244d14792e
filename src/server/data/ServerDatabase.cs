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

    private readonly Lock writing = new();
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private SqliteConnection? writer;

    // Once set, nothing more touches the file or its side files, so that whoever mends it finds them as they were.
    private volatile bool isDamaged;

    /// <summary>
    /// Damage has been met: every later call throws <see cref="DamagedDataException"/> without reaching the file.
    /// </summary>
    public bool IsDamaged => isDamaged;

    private string? FilePath => folder is null ? null : Path.Combine(folder, FileName);

    /// <summary>Commits when the work returns and rolls back when it throws.</summary>
    public T Change<T>(Func<Sql, T> work)
    {
        lock (writing)
        {
            return Guarded(() =>
            {
                writer ??= ConnectWriter();
                return Run(writer, deferred: false, sql =>
                {
                    var result = work(sql);

                    // A read beside this change may have met damage meanwhile: then it is rolled back, not committed.
                    return isDamaged ? throw new DamagedDataException("The server's file was found damaged meanwhile") : result;
                });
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
                return Run(reader, deferred: true, work);
            }
            finally
            {
                idleReaders.Add(reader);
            }
        });
    }

    public void Dispose()
    {
        lock (writing)
        {
            while (idleReaders.TryTake(out var reader))
            {
                Close(reader);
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
        catch (Exception failure) when (DamagedDataException.Tells(failure))
        {
            isDamaged = true;
            throw;
        }
    }

    /// <summary>
    /// The last connection to close folds the write-ahead log into the file, which a damaged file must not get.
    /// </summary>
    private void Close(SqliteConnection connection)
    {
        if (isDamaged && connection.State == ConnectionState.Open)
        {
            SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        }

        connection.Dispose();
    }

    private static T Run<T>(SqliteConnection connection, bool deferred, Func<Sql, T> work)
    {
        using var transaction = connection.BeginTransaction(deferred);
        var result = work(new Sql(connection));
        transaction.Commit();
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
    /// The check reads every page on a connection that cannot write, so that a damaged file stays as it was.
    /// </summary>
    private static void RequireWhole(string path)
    {
        string[] beside = [.. SideFiles.Select(suffix => path + suffix).Where(side => !File.Exists(side))];
        List<string> problems = [];
        try
        {
            using var checker = Open(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly }, "");
            using var check = checker.CreateCommand();
            check.CommandText = $"PRAGMA quick_check({ProblemsTold})";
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
