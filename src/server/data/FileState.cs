using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// The one place that says how far the file has come and whether the server has begun to stop. It alone marks damage, and
/// a commit goes under its lock, so that no commit comes after damage was met. Read without a lock, so that a read never
/// waits for a change.
/// </summary>
internal sealed class FileState(string? path, FileSeams seams)
{
    private readonly Lock moving = new();
    private readonly TaskCompletionSource closing = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile FileStage stage;

    public FileStage Stage => stage;

    public bool IsDamaged => stage == FileStage.Damaged;

    public bool IsOpen => stage is FileStage.Open or FileStage.KnownWhole or FileStage.Checked;

    public bool IsKnownWhole => stage is FileStage.KnownWhole or FileStage.Checked;

    public bool IsChecked => stage == FileStage.Checked;

    /// <summary>Once set, nothing opens the file again, and a connection whose work ends is closed.</summary>
    public bool IsClosed => closing.Task.IsCompleted;

    /// <summary>Ends as the close begins, so that whoever waits for the file learns it at once.</summary>
    public Task Closed => closing.Task;

    /// <summary>
    /// Moves on to a later stage, unless damage was met, or the close began: a check stopped by it proves nothing, and an
    /// opening after it leaves its connection to its caller to close.
    /// </summary>
    public bool Reached(FileStage next)
    {
        lock (moving)
        {
            if (IsDamaged || IsClosed || next <= stage)
            {
                return !IsDamaged && !IsClosed;
            }

            stage = next;
            return true;
        }
    }

    /// <summary>Told in the log once, naming the file, unless <paramref name="isToldElsewhere"/>.</summary>
    public void MarkDamaged(string what, bool isToldElsewhere = false)
    {
        seams.DamageMet?.Invoke();
        lock (moving)
        {
            if (!IsDamaged && !isToldElsewhere)
            {
                Log.Error(
                    $"{path ?? "The server's file"} is damaged ({what}): it serves nothing more until it is put back whole");
            }

            stage = FileStage.Damaged;
        }
    }

    /// <summary>
    /// Damage met by any read up to now rolls the change back; met from now on, it is marked once this is on disk.
    /// </summary>
    public void Commit(SqliteTransaction transaction)
    {
        lock (moving)
        {
            if (IsDamaged)
            {
                throw new DamagedDataException("The server's file was found damaged meanwhile");
            }

            seams.Committing?.Invoke();
            transaction.Commit();
        }
    }

    /// <summary>Whether this began the close.</summary>
    public bool Close()
    {
        lock (moving)
        {
            return closing.TrySetResult();
        }
    }

    /// <summary>Damage first: a damaged file says so, even to a server stopping.</summary>
    public void ThrowIfEnded()
    {
        if (IsDamaged)
        {
            throw new DamagedDataException("The server's file was found damaged before");
        }

        ObjectDisposedException.ThrowIf(IsClosed, typeof(ServerDatabase));
    }
}
