using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// The server's SQLite file. Changes take turns, so none ever sees or loses another's work; on disk, reads go on beside
/// them, each on a snapshot of its own, so that no player's query waits for another player's save. How far the file has
/// come is its <see cref="FileState"/>; this opens it, checks it beside serving and runs the work.
/// </summary>
internal sealed partial class ServerDatabase : IDisposable
{
    private const string FileName = "server.db";

    // Readers see the last commit while a writer works, and a commit is on disk before its request is answered.
    private const string WriterSetUp = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;";

    // How often a change that waits its turn looks whether the server has begun to stop.
    private static readonly TimeSpan TurnLook = TimeSpan.FromMilliseconds(50);

    private readonly string? folder;
    private readonly string schema;
    private readonly FileSeams seams;
    private readonly FileState state;
    private readonly ReaderPool? readers;
    private readonly OneTryAtATime opening;
    private readonly OneTryAtATime checking;

    // A change that cannot be stored (a full disk) keeps the next from trying until a pause has passed.
    private readonly FailureRun storing;

    // Changes take turns under it, and so does making the tables.
    private readonly Lock writing = new();
    private readonly Lock disposing = new();

    // Set once the file is open; read without a lock, so that a read never waits for a change.
    private volatile SqliteConnection? writer;

    // What the last change that could not be stored met, given to those refused during the pause after it.
    private FileUnavailableException? storeFailure;

    /// <param name="folder">Null keeps the data in memory.</param>
    public ServerDatabase(string? folder, string schema, FileSeams? seams = null)
    {
        (this.folder, this.schema, this.seams) = (folder, schema, seams ?? new FileSeams());
        var path = FilePath;
        state = new FileState(path, this.seams);
        readers = path is null ? null : new ReaderPool(path, state);
        var pause = () => this.seams.PauseAfterFailure;
        opening = new OneTryAtATime(
            Connect, new FailureRun($"{path} could not be opened, and requests wait for the next try", $"{path} is open", pause),
            folder);
        checking = new OneTryAtATime(
            CheckWhole,
            new FailureRun(
                $"The full check of {path} could not end, and changes wait for the next try",
                $"The full check of {path} has ended",
                pause),
            folder);
        storing = new FailureRun($"{path} takes no changes, and refuses them for a while", $"{path} takes changes again", pause);
    }

    /// <summary>
    /// Damage has been met: every later call throws <see cref="DamagedDataException"/> without reaching the file.
    /// </summary>
    public bool IsDamaged => state.IsDamaged;

    /// <summary>Whether changes may go on: the full check of the file passed, or there was none to make.</summary>
    public bool IsChecked => state.IsChecked;

    /// <summary>
    /// Whether the full check found every index matching its table, or there was none to make: what a read that finds
    /// nothing may trust, though the tables the file lacks may not be made yet.
    /// </summary>
    public bool IsKnownWhole => state.IsKnownWhole;

    /// <summary>Whether the server has begun to stop: nothing opens the file again.</summary>
    public bool IsClosed => state.IsClosed;

    /// <summary>Ends as the close begins.</summary>
    public Task Closed => state.Closed;

    /// <summary>Whether the file has been opened.</summary>
    public bool IsOpen => state.IsOpen;

    private string? FilePath => folder is null ? null : Path.Combine(folder, FileName);

    /// <summary>
    /// Once, here: makes the file and its tables, or reads every page of the one that is there and starts its full check
    /// beside serving, which makes the tables it lacks once it passes. Throws <see cref="DamagedDataException"/> for a
    /// damaged page, and <see cref="FileUnavailableException"/> that says what happened for another cause than a close;
    /// it leaves either to its caller to tell.
    /// </summary>
    public void Open() => Guarded(() =>
    {
        state.ThrowIfEnded();
        if (!state.IsOpen)
        {
            opening.TryHere();
        }

        return true;
    });

    /// <summary>
    /// As <see cref="Open"/>, on a thread of its own: ends once the file is open, or faults with damage, a close, or
    /// <see cref="FileUnavailableException"/> once the log has told why. The next call after a failure tries again once
    /// a pause has passed.
    /// </summary>
    public Task Opened() => state.IsOpen ? Task.CompletedTask : Ended() ?? opening.Current();

    /// <summary>
    /// Ends once the full check of the opened file has passed or found damage, or faults with
    /// <see cref="FileUnavailableException"/> once it failed otherwise (a full disk, a lock that another process holds):
    /// the next call tries again once a pause has passed, one try at a time. At once when there was none to make, and
    /// never on the caller's thread.
    /// </summary>
    public Task WholeChecked() =>
        !state.IsOpen || state.IsChecked || state.IsClosed ? Task.CompletedTask : checking.Current();

    /// <summary>
    /// Commits when the work returns and rolls back when it throws, or when damage has been met anywhere before the commit.
    /// Waits for the full check first: a change read through an index that no longer matches its table would spread the
    /// damage. Throws <see cref="FileUnavailableException"/> when the check failed for another cause than damage, or when
    /// the change cannot be stored.
    /// </summary>
    public T Change<T>(Func<Sql, T> work)
    {
        Open();
        AwaitUnlessClosed(WholeChecked());
        TakeTurn();
        try
        {
            return Guarded(() =>
            {
                state.ThrowIfEnded();
                if (!state.IsChecked)
                {
                    throw new FileUnavailableException(
                        FileTrouble.Unchecked, "The full check of the server's file has not passed");
                }

                return Stored(work);
            });
        }
        finally
        {
            writing.Exit();
        }
    }

    /// <summary>Work that only reads: on a connection that cannot write.</summary>
    public T Read<T>(Func<Sql, T> work)
    {
        // A database in memory lives in its one connection.
        if (readers is null)
        {
            return Change(work);
        }

        return Guarded(() =>
        {
            Open();
            var reader = readers.Take();
            try
            {
                using var transaction = reader.BeginTransaction(deferred: true);
                return Run(reader, transaction, work, begun => begun.Commit());
            }
            finally
            {
                readers.PutBack(reader);
                seams.ReadEnded?.Invoke();
            }
        });
    }

    /// <summary>
    /// Tells every waiter that the server has stopped, stops the checks at their next look, and closes every connection;
    /// one still reading is closed when its work ends.
    /// </summary>
    public void Dispose()
    {
        // A second close returns once the first has.
        lock (disposing)
        {
            if (state.Close())
            {
                CloseConnections();
            }
        }
    }

    private void CloseConnections()
    {
        // Whatever came of either has been told where it ended. The opening begins the check as it ends, so the check's
        // last try is known only once the opening's has ended.
        foreach (var tries in new[] { opening, checking })
        {
            tries.Last.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        }

        lock (writing)
        {
            readers?.Close();
            if (writer is { } opened)
            {
                Connections.Close(opened, state.IsKnownWhole);
            }

            writer = null;
        }
    }

    /// <summary>Waits for the change before to end, unless the close begins first.</summary>
    private void TakeTurn()
    {
        while (!writing.TryEnter(TurnLook))
        {
            state.ThrowIfEnded();
        }
    }

    private Task? Ended()
    {
        try
        {
            state.ThrowIfEnded();
            return null;
        }
        catch (Exception ended)
        {
            return Task.FromException(ended);
        }
    }

    /// <summary>Waits for the task, or for the close; then throws the failure it ended with, if any.</summary>
    private void AwaitUnlessClosed(Task task)
    {
        Task.WaitAny(task, state.Closed);
        if (task.IsFaulted && !state.IsChecked && task.Exception.InnerException is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }
}
