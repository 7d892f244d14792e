using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// The one place that says how far the file has come, which connection writes it, what keeps it from serving for now, and
/// whether the server has begun to stop; all of it moves under one lock. It alone marks damage and a file gone, and a
/// commit goes under that lock, so that none comes after either was met. The stage and the writer are read without the
/// lock, so that a read never waits for a change.
/// </summary>
/// <param name="path">Null for a file in memory, which nothing can take away.</param>
/// <param name="named">The name the file was given, where it is a link to the path.</param>
internal sealed partial class FileState(string? path, FileSeams seams, FilePacing pacing, string? named = null)
{
    /// <summary>How far the file has come, in order; damage and a file gone are the ends that none leaves.</summary>
    public enum Stage
    {
        NotOpen,

        /// <summary>Reads are answered; a change waits for the full check.</summary>
        Open,

        /// <summary>Every index matches its table: a read that finds nothing is answered, and a close may fold the log.</summary>
        KnownWhole,

        /// <summary>Known whole, with every table made: changes go on.</summary>
        Checked,

        /// <summary>Nothing more reaches the file or its side files, so that whoever mends it finds them as they were.</summary>
        Damaged,

        /// <summary>The file at the path is not the one opened: nothing more is answered from the one open.</summary>
        Gone,
    }

    /// <summary>What is done with the file that can fail for a while, each told in the log as a run of its own.</summary>
    public enum Work
    {
        Opening,
        Checking,
        Storing,
    }

    private readonly Lock gate = new();
    private readonly TaskCompletionSource closing = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile Stage stage;
    private volatile SqliteConnection? writer;

    public bool IsDamaged => stage == Stage.Damaged;

    public bool IsOpen => stage is Stage.Open or Stage.KnownWhole or Stage.Checked;

    public bool IsKnownWhole => stage is Stage.KnownWhole or Stage.Checked;

    public bool IsChecked => stage == Stage.Checked;

    /// <summary>Once set, nothing opens the file again, and a connection whose work ends is closed.</summary>
    public bool IsClosed => closing.Task.IsCompleted;

    /// <summary>Ends as the close begins, so that whoever waits for the file learns it at once.</summary>
    public Task Closed => closing.Task;

    /// <summary>Set as the file is open, and taken by the close.</summary>
    public SqliteConnection? Writer => writer;

    /// <summary>Damage first, then a file gone, then the close: what every later call is told, or null.</summary>
    public Exception? End => stage switch
    {
        Stage.Damaged => new DamagedDataException("The server's file was found damaged before"),
        Stage.Gone => gone,
        _ => IsClosed ? new ObjectDisposedException(nameof(ServerDatabase)) : null,
    };

    private bool IsEnded => stage >= Stage.Damaged;

    public void ThrowIfEnded()
    {
        if (End is { } end)
        {
            throw end;
        }
    }

    /// <summary>
    /// Moves on to a later stage, unless the file's end was met, or the close began: a check stopped by it proves nothing.
    /// </summary>
    public bool Reached(Stage next)
    {
        lock (gate)
        {
            if (IsEnded || IsClosed || next <= stage)
            {
                return !IsEnded && !IsClosed;
            }

            stage = next;
            return true;
        }
    }

    /// <summary>
    /// The file is open with this writer, as it was at its path: the opening's failures are over. Without a stage, a writer
    /// opened anew in place of one that was closed, which makes the side files anew. False when the close or the file's end
    /// came first, leaving the connection to its caller to close.
    /// </summary>
    public bool Opened(SqliteConnection connection, Stage? next = null)
    {
        lock (gate)
        {
            if (IsEnded || IsClosed)
            {
                return false;
            }

            (writer, stage) = (connection, next ?? stage);
            // Where SQLite opened the file, every link followed: its side files are beside it.
            OpenedAt(path is null ? null : SQLitePCL.raw.sqlite3_db_filename(connection.Handle, "main").utf8_to_string());
            Passed(Work.Opening);
            return true;
        }
    }

    /// <summary>For the close, and for a fold that opens the file anew.</summary>
    public SqliteConnection? TakeWriter()
    {
        lock (gate)
        {
            var taken = writer;
            writer = null;
            return taken;
        }
    }

    /// <summary>
    /// Told in the log once, naming the file, unless <paramref name="isToldElsewhere"/>; or as a file gone, when it is no
    /// longer at its path, for what that one shows says nothing of the folder's.
    /// </summary>
    public void MarkDamaged(string what, bool isToldElsewhere = false)
    {
        seams.DamageMet?.Invoke();
        if (FindGone())
        {
            return;
        }

        lock (gate)
        {
            if (IsEnded)
            {
                return;
            }

            if (!isToldElsewhere)
            {
                Log.Error(
                    $"{path ?? "The server's file"} is damaged ({what}): it serves nothing more until it is put back whole");
            }

            stage = Stage.Damaged;
        }
    }

    /// <summary>
    /// Damage met by any read up to now rolls the change back; met from now on, it is marked once this is on disk. Whether
    /// the file it went into is still at its path is looked at after, off this lock.
    /// </summary>
    public void Commit(SqliteTransaction transaction)
    {
        lock (gate)
        {
            if (IsEnded)
            {
                throw End!;
            }

            seams.Committing?.Invoke();
            transaction.Commit();
        }
    }

    /// <summary>Whether this began the close.</summary>
    public bool Close()
    {
        lock (gate)
        {
            return closing.TrySetResult();
        }
    }
}
