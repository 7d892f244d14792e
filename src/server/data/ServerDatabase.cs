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
    private readonly FilePacing pacing;
    private readonly FileState state;
    private readonly Connections? readers;

    // Null for a file in memory: the file the folder's name for it names, a link followed, and that name.
    private readonly string? path;
    private readonly string? named;

    // Looks at the path now and then, with no request coming, from the file's opening on.
    private readonly Timer? looks;

    // Set under the turn once the server serves nothing more while its removed log is not folded in whole.
    private volatile bool isLogUnfolded;

    // Changes take turns under it, and so does making the tables.
    private readonly Lock writing = new();

    // Ends once the close has closed every connection, for a second close to wait for.
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="folder">Null keeps the data in memory.</param>
    public ServerDatabase(string? folder, string schema, FileSeams? seams = null, FilePacing? pacing = null)
    {
        (this.folder, this.schema) = (folder, schema);
        (this.seams, this.pacing) = (seams ?? new FileSeams(), pacing ?? new FilePacing());
        named = folder is null ? null : Path.Combine(folder, FileName);
        path = named is null ? null : Followed(named);
        state = new FileState(path, this.seams, this.pacing, named);
        readers = path is null ? null : new Connections(path, state);
        looks = path is null ? null : new Timer(_ => LookAtPath(), null, Timeout.Infinite, Timeout.Infinite);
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

    /// <summary>Ends as the close begins.</summary>
    public Task Closed => state.Closed;

    /// <summary>Whether the file has been opened.</summary>
    public bool IsOpen => state.IsOpen;

    /// <summary>Whether a change would be stored now, with no wait for the file's opening, its full check or a pause.</summary>
    public bool TakesChanges => state.TakesChanges;

    /// <summary>Damage first, then a file gone, then the close: what every later call is told, or null.</summary>
    public Exception? End => state.End;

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
            state.TryHere(FileState.Work.Opening, Connect, folder);
        }

        return true;
    });

    /// <summary>
    /// As <see cref="Open"/>, on a thread of its own: ends once the file is open, or faults with damage, a close, or
    /// <see cref="FileUnavailableException"/> once the log has told why. The next call after a failure tries again once
    /// a pause has passed.
    /// </summary>
    public Task Opened() =>
        state.IsOpen ? Task.CompletedTask
        : state.End is { } end ? Task.FromException(end)
        : state.Current(FileState.Work.Opening, Connect, folder);

    /// <summary>
    /// Ends once the full check of the opened file has passed or found damage, or faults with
    /// <see cref="FileUnavailableException"/> once it failed otherwise (a full disk, a lock that another process holds):
    /// the next call tries again once a pause has passed, one try at a time. At once when there was none to make, and
    /// never on the caller's thread.
    /// </summary>
    public Task WholeChecked() =>
        !state.IsOpen || state.IsChecked || state.IsClosed ? Task.CompletedTask : CheckingTry();

    /// <summary>
    /// Commits when the work returns and rolls back when it throws, or when damage has been met anywhere before the commit.
    /// Waits for the full check first: a change read through an index that no longer matches its table would spread the
    /// damage. Throws <see cref="FileUnavailableException"/> when the check failed for another cause than damage, when the
    /// change cannot be stored, or when the file it went into is no longer the one at its path, which the folder does not
    /// hold: so it is never answered as done.
    /// </summary>
    public T Change<T>(Func<Sql, T> work)
    {
        Open();

        // The full check, unless the close comes first; then the failure it ended with, if any.
        var checking = WholeChecked();
        Task.WaitAny(checking, state.Closed);
        if (checking.IsFaulted && !state.IsChecked && checking.Exception.InnerException is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        // The change before, unless the close begins first.
        while (!writing.TryEnter(TurnLook))
        {
            state.ThrowIfEnded();
        }

        try
        {
            return Guarded(() =>
            {
                state.ThrowIfEnded();
                if (!state.IsChecked)
                {
                    throw FailureSort.NotChecked();
                }

                return Stored(work);
            });
        }
        finally
        {
            writing.Exit();
        }
    }

    /// <summary>
    /// Work that only reads: on a connection that cannot write. Throws <see cref="FileUnavailableException"/> when the file
    /// is no longer the one at its path, rather than answer what the folder may not hold.
    /// </summary>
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
                var answer = Run(reader, transaction, work, begun => begun.Commit());

                // What a file no longer at its path holds may be what the folder will not.
                state.RequireAtPath();
                return answer;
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
        if (!state.Close())
        {
            // A second close returns once the first has.
            closed.Task.Wait();
            return;
        }

        try
        {
            looks?.Dispose();

            // Whatever came of either has been told where it ended. The opening begins the check as it ends, so the
            // check's last try is known only once the opening's has ended.
            foreach (var work in new[] { FileState.Work.Opening, FileState.Work.Checking })
            {
                state.LastTry(work).ContinueWith(_ => { }, TaskScheduler.Default).Wait();
            }

            lock (writing)
            {
                readers?.CloseReaders();
                if (isLogUnfolded)
                {
                    FoldLeftOver();
                }

                if (state.TakeWriter() is { } opened)
                {
                    Connections.Close(opened, state.FindMayFold());
                }
            }
        }
        finally
        {
            closed.SetResult();
        }
    }

    private Task CheckingTry() => state.Current(FileState.Work.Checking, CheckWhole, folder);

    /// <summary>The file the path names, a link followed to its end, so that SQLite and its side files live there.</summary>
    private static string Followed(string named)
    {
        try
        {
            return new FileInfo(named).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? named;
        }
        catch (IOException)
        {
            // A loop of links: the opening tells what SQLite makes of it.
            return named;
        }
    }
}
