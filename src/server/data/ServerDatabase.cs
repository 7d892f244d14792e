using System.Collections.Concurrent;
using System.Data;
using System.Diagnostics;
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

    // What SQLite's checks say of a whole file, and how many of their findings a refusal quotes.
    private const string Whole = "ok";
    private const int ProblemsTold = 3;
    private const int SqliteBusy = 5;
    private const int SqliteInterrupt = 9;

    // Virtual machine steps between two looks of the full check at whether the server is closing.
    private const int StepsBetweenLooks = 10_000;

    // What SQLite keeps beside a file in WAL mode.
    private static readonly string[] SideFiles = ["-wal", "-shm"];

    // Connections whose close could not be kept from folding the log into a damaged file: never closed, the process's
    // end lets go of them.
    private static readonly ConcurrentBag<SqliteConnection> LeftOpen = [];

    private readonly Lock opening = new();

    // Guards the start of an opening off a request's thread, which never waits for the opening itself.
    private readonly Lock beginning = new();

    private readonly Lock writing = new();

    // Damage is marked and a change committed under it, so that no commit comes after damage was met.
    private readonly Lock committing = new();

    // Guards the idle readers and the close.
    private readonly Lock pooling = new();
    private readonly Stack<SqliteConnection> idleReaders = [];

    // Set once the file and its tables are made; read without a lock, so that a read never waits for a change.
    private volatile SqliteConnection? writer;

    // Ends when the last opening begun off a request's thread does, whatever came of it.
    private Task openedBeside = Task.CompletedTask;

    // Ends when the last try of the full check of a file that was there does, whatever came of it.
    private volatile Task wholeCheck = Task.CompletedTask;

    // Set once changes may go on: the file is known whole and has every table.
    private volatile bool isChecked;

    // Once set, nothing more touches the file or its side files, so that whoever mends it finds them as they were.
    private volatile bool isDamaged;

    // Until set, no close folds the log into the file: it may yet be found damaged.
    private volatile bool isKnownWhole;

    // Once set, nothing opens the file again, and a reader whose work ends is closed rather than kept for the next.
    private volatile bool isClosed;

    /// <summary>
    /// Damage has been met: every later call throws <see cref="DamagedDataException"/> without reaching the file.
    /// </summary>
    public bool IsDamaged => isDamaged;

    /// <summary>Whether changes may go on: the full check of the file passed, or there was none to make.</summary>
    public bool IsChecked => isChecked;

    /// <summary>
    /// Whether the full check found every index matching its table, or there was none to make: what a read that finds
    /// nothing may trust, though the tables the file lacks may not be made yet.
    /// </summary>
    public bool IsKnownWhole => isKnownWhole;

    /// <summary>Whether the server has begun to stop: nothing opens the file again.</summary>
    public bool IsClosed => isClosed;

    /// <summary>Whether the file has been opened, which a request that finds it not may do off its own thread.</summary>
    public bool IsOpen => writer is not null;

    /// <summary>Called on the thread that met damage, before it is marked. For tests, as are the two below.</summary>
    internal Action? DamageMet { get; set; }

    /// <summary>Called while a change commits, before its commit, with damage kept from being marked meanwhile.</summary>
    internal Action? Committing { get; set; }

    /// <summary>Called on the thread that opens a file that is there, before it reads it.</summary>
    internal Action? OpeningFile { get; set; }

    /// <summary>Called on the full check's thread before it reads the file.</summary>
    internal Action? CheckingWhole { get; set; }

    /// <summary>Called on the full check's thread before it makes the tables the file lacks.</summary>
    internal Action? MakingTables { get; set; }

    /// <summary>Called as a read's work has ended, before its answer is made.</summary>
    internal Action? ReadEnded { get; set; }

    private string? FilePath => folder is null ? null : Path.Combine(folder, FileName);

    /// <summary>
    /// Once: makes the file and its tables, or reads every page of the one that is there and starts its full check beside
    /// serving, which makes the tables it lacks once it passes. Throws <see cref="DamagedDataException"/> for a damaged page.
    /// </summary>
    public void Open() => Guarded(() =>
    {
        OpenOnce();
        return true;
    });

    /// <summary>
    /// Ends once the file is open, as <see cref="Open"/> returns, or faults as it throws: with
    /// <see cref="CheckUnfinishedException"/>, once the log tells why, for another cause than damage or a close. It opens
    /// the file on a thread of its own: however many wait for it, one opening runs and no waiter holds a thread. The next
    /// call after a failure tries again.
    /// </summary>
    public Task Opened()
    {
        lock (beginning)
        {
            if (writer is null && openedBeside.IsCompleted)
            {
                // A file known damaged, or a server stopping, throws at once without reaching the file.
                openedBeside = isDamaged || isClosed ? Task.Run(Open) : OnThreadOfItsOwn(OpenBeside);
            }

            return openedBeside;
        }
    }

    /// <summary>
    /// Ends once the full check of the opened file has passed or found damage, or once it failed otherwise (a full disk, a
    /// lock that another process holds), which the next call tries again, one try at a time. At once when there was none to
    /// make. Never on the caller's thread, and never faulted.
    /// </summary>
    public Task WholeChecked()
    {
        var check = wholeCheck;
        if (!check.IsCompleted || isChecked || isDamaged || isClosed || writer is not { } opened)
        {
            return check;
        }

        lock (opening)
        {
            if (wholeCheck == check && !isClosed)
            {
                wholeCheck = StartCheck(FilePath!, opened);
            }

            return wholeCheck;
        }
    }

    /// <summary>
    /// Commits when the work returns and rolls back when it throws, or when damage has been met anywhere before the commit.
    /// Waits for the full check first: a change read through an index that no longer matches its table would spread the
    /// damage. Throws <see cref="CheckUnfinishedException"/> when the check failed for another cause than damage.
    /// </summary>
    public T Change<T>(Func<Sql, T> work)
    {
        Open();
        WholeChecked().Wait();
        lock (writing)
        {
            ThrowIfClosed();
            return Guarded(() => isChecked
                ? Run(writer!, deferred: false, work, Commit)
                : throw new CheckUnfinishedException("The full check of the server's file has not passed"));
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
            OpenOnce();
            var reader = TakeReader();
            try
            {
                return Run(reader, deferred: true, work, transaction => transaction.Commit());
            }
            finally
            {
                PutBack(reader);
                ReadEnded?.Invoke();
            }
        });
    }

    /// <summary>Stops the full check, and closes every connection; one still reading is closed when its work ends.</summary>
    public void Dispose()
    {
        // Nothing opens the file from here on, and the full check stops at its next look.
        lock (opening)
        {
            lock (pooling)
            {
                isClosed = true;
            }
        }

        wholeCheck.Wait();
        lock (writing)
        {
            lock (pooling)
            {
                while (idleReaders.TryPop(out var reader))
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

    private void ThrowIfClosed() => ObjectDisposedException.ThrowIf(isClosed, this);

    private void OpenOnce()
    {
        ThrowIfClosed();
        if (writer is not null)
        {
            return;
        }

        lock (opening)
        {
            ThrowIfClosed();
            try
            {
                writer ??= ConnectWriter();
            }
            catch (DamagedDataException)
            {
                // The refusal to start tells it; no request reaches the file again.
                isDamaged = true;
                throw;
            }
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

        DamageMet?.Invoke();
        MarkDamaged(failure.Message);
        return true;
    }

    /// <summary>Told once, in the log: from then on nothing reaches the file.</summary>
    private void MarkDamaged(string what)
    {
        lock (committing)
        {
            if (!isDamaged)
            {
                Log.Error($"The server's file is damaged: it serves nothing more until it is put back whole. {what}");
            }

            isDamaged = true;
        }
    }

    /// <summary>
    /// Damage met by any read up to now rolls the change back; met from now on, it is marked once this is on disk.
    /// </summary>
    private void Commit(SqliteTransaction transaction)
    {
        lock (committing)
        {
            if (isDamaged)
            {
                throw new DamagedDataException("The server's file was found damaged meanwhile");
            }

            Committing?.Invoke();
            transaction.Commit();
        }
    }

    /// <summary>An idle reader, or a new one: opening it reads nothing, so it waits for no change.</summary>
    private SqliteConnection TakeReader()
    {
        lock (pooling)
        {
            ThrowIfClosed();
            return idleReaders.TryPop(out var idle)
                ? idle
                : Open(new SqliteConnectionStringBuilder { DataSource = FilePath, Mode = SqliteOpenMode.ReadOnly }, "");
        }
    }

    private void PutBack(SqliteConnection reader)
    {
        lock (pooling)
        {
            if (!isClosed)
            {
                idleReaders.Push(reader);
                return;
            }
        }

        Close(reader);
    }

    /// <summary>
    /// The last connection to close folds the write-ahead log into the file, which a file that is damaged, or not yet
    /// known whole, must not get: one that SQLite cannot keep from it is left open instead.
    /// </summary>
    private void Close(SqliteConnection connection)
    {
        if ((isDamaged || !isKnownWhole) && connection.State == ConnectionState.Open && !LeavesLogAtClose(connection))
        {
            Log.Warning(
                "A connection to a file that may be damaged stays open until the server ends, so that its close writes nothing");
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
            (isKnownWhole, isChecked) = (true, true);
            return Open(new SqliteConnectionStringBuilder { DataSource = ":memory:" }, schema);
        }

        // SQLite makes a new database of a file that is missing or empty.
        Directory.CreateDirectory(folder!);
        var file = new FileInfo(path);
        var isThere = file.Exists && file.Length > 0;
        if (!isThere)
        {
            Log.Warning($"{path} is {(file.Exists ? "empty" : "missing")}: the server starts afresh, with no saves");
        }
        else
        {
            OpeningFile?.Invoke();
            RequireReadablePages(path);
        }

        // The tables of a file that was there are made once it is known whole: making them may write.
        var opened = Open(new SqliteConnectionStringBuilder { DataSource = path }, WriterSetUp + (isThere ? "" : schema));
        if (isThere)
        {
            wholeCheck = StartCheck(path, opened);
        }
        else
        {
            (isKnownWhole, isChecked) = (true, true);
        }

        return opened;
    }

    /// <summary>
    /// As <see cref="Open"/>, but a failure for another cause than damage or a close (a lock that another process holds, a
    /// folder that cannot be written) is told here, once a try, as the full check tells its own: the requests that began it
    /// may have stopped waiting for it.
    /// </summary>
    private void OpenBeside()
    {
        try
        {
            Open();
        }
        catch (Exception failure) when (failure is not ObjectDisposedException && !DamagedDataException.Tells(failure))
        {
            Log.Error($"{FilePath} could not be opened, and requests wait for the next try", failure);
            throw new CheckUnfinishedException($"{FilePath} could not be opened");
        }
    }

    private Task StartCheck(string path, SqliteConnection opened) => OnThreadOfItsOwn(() => CheckWhole(path, opened));

    /// <summary>A wait for it never runs it inline, and it holds no pool thread for seconds.</summary>
    private static Task OnThreadOfItsOwn(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>
    /// SQLite opens a file with damaged pages and fails only on reaching them, and may first have written beside them.
    /// This check reads every page, on a connection that cannot write, so that a damaged file and its log stay as they
    /// were. Only the log's index is rewritten: an opening that leaves it alone ("immutable") would not read the log either.
    /// </summary>
    private static void RequireReadablePages(string path)
    {
        string[] beside = [.. SideFiles.Select(suffix => path + suffix).Where(side => !File.Exists(side))];
        using var checker = Open(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly }, "");
        if (ProblemsOf(checker, "quick_check") is { } problems)
        {
            checker.Dispose();

            // The check's own journal files, so that the folder too is left as it was.
            foreach (var side in beside)
            {
                File.Delete(side);
            }

            throw new DamagedDataException(
                $"{DamageOf(path, problems)} The server does not start and leaves the file as it is: put back a copy that " +
                "is whole, or move it away to start afresh.");
        }
    }

    /// <summary>
    /// Beside serving, what the check at the start leaves out: that every index matches its table. Damage found is marked
    /// as if a read had met it; a whole file then gets the tables it lacks. Any other failure is logged as what it is and
    /// leaves changes waiting for the next try, which checks again only what had not passed. It stops when the server
    /// closes, and the file is then not known whole.
    /// </summary>
    private void CheckWhole(string path, SqliteConnection opened)
    {
        try
        {
            if (!isKnownWhole && !IsFoundWhole(path))
            {
                return;
            }

            MakingTables?.Invoke();
            MakeTables(opened);
        }
        catch (SqliteException stopped) when (stopped.SqliteErrorCode is SqliteInterrupt or SqliteBusy && isClosed)
        {
            // Stopped by the close: the next start checks again.
        }
        catch (Exception failure) when (DamagedDataException.Tells(failure))
        {
            MarkDamaged(DamageOf(path, failure.Message));
        }
        catch (Exception failure)
        {
            Log.Error($"The full check of {path} could not end, and changes wait for the next try", failure);
        }
    }

    /// <summary>Whether SQLite's full check finds the file whole; what it finds wrong is marked as damage.</summary>
    private bool IsFoundWhole(string path)
    {
        if (isClosed)
        {
            return false;
        }

        var connection = Open(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly }, "");
        try
        {
            SQLitePCL.raw.sqlite3_progress_handler(connection.Handle, StepsBetweenLooks, _ => isClosed ? 1 : 0, null);
            CheckingWhole?.Invoke();
            if (ProblemsOf(connection, "integrity_check") is { } problems)
            {
                MarkDamaged(DamageOf(path, problems));
                return false;
            }

            isKnownWhole = !isClosed;
            return isKnownWhole;
        }
        finally
        {
            Close(connection);
        }
    }

    private void MakeTables(SqliteConnection connection)
    {
        lock (writing)
        {
            if (isClosed)
            {
                return;
            }

            if (schema != "")
            {
                using var command = connection.CreateCommand();
                command.CommandText = schema;
                ExecuteUntilClosed(command, TimeSpan.FromSeconds(connection.DefaultTimeout));
            }

            isChecked = true;
        }
    }

    /// <summary>
    /// Waits out another process's lock on the file a second at a time, as long as SQLite would in one go, so that a close
    /// stops the wait. Every statement of the command can be run again.
    /// </summary>
    private void ExecuteUntilClosed(SqliteCommand command, TimeSpan most)
    {
        command.CommandTimeout = 1;
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                command.ExecuteNonQuery();
                return;
            }
            catch (SqliteException locked) when (locked.SqliteErrorCode == SqliteBusy && !isClosed && waited.Elapsed < most)
            {
                // The other process may let go by the next try.
            }
        }
    }

    /// <summary>What SQLite's check finds wrong with the file, or null when it is whole.</summary>
    private static string? ProblemsOf(SqliteConnection connection, string check)
    {
        List<string> problems = [];
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"PRAGMA {check}({ProblemsTold})";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                problems.Add(reader.GetString(0));
            }
        }
        catch (SqliteException failure) when (DamagedDataException.Tells(failure))
        {
            problems = [failure.Message];
        }

        return problems is [Whole] ? null : string.Join("; ", problems).ReplaceLineEndings(" ");
    }

    private static string DamageOf(string path, string problems) => $"{path} is damaged ({problems}).";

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
