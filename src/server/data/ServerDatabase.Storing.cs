using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Running the work: a change stored or refused as the disk allows, damage marked as it is met, and a change answered as
/// done only once what it went into is in the folder, a side file removed being folded in and made anew.
/// </summary>
internal sealed partial class ServerDatabase
{
    /// <summary>
    /// Runs the work, unless the last change could not be stored within the pause, as whose failure it is refused. Another
    /// program that holds the file is waited for, a while.
    /// </summary>
    private T Stored<T>(Func<Sql, T> work)
    {
        if (state.Refusal(FileState.Work.Storing) is { } refusal)
        {
            throw refusal;
        }

        try
        {
            var opened = state.Writer ?? OpenedAnew();
            using var transaction = Connections.WaitedOut(
                opened, () => opened.BeginTransaction(deferred: false), () => state.IsClosed, pacing.LockAwaitedAtMost);
            var result = Run(opened, transaction, work, state.Commit);

            // Answered as done only once what it went into is in the folder: the file still the one the path names, and
            // the files beside it still the ones SQLite opened, or else folded in.
            state.RequireAtPath();
            if (state.LeftSideFile() is not null)
            {
                FoldAnew();
            }

            state.Passed(FileState.Work.Storing);
            return result;
        }
        catch (FileUnavailableException told) when (!FailureSort.IsEnd(told))
        {
            // The path could not be looked at after the commit, or what it held could not be folded in.
            state.Failed(FileState.Work.Storing, told);
            throw;
        }
        catch (SqliteException held) when (held.SqliteErrorCode == SQLitePCL.raw.SQLITE_BUSY && state.IsClosed)
        {
            // The close stopped the wait.
            throw new ObjectDisposedException(nameof(ServerDatabase), held);
        }
        catch (Exception failure) when (
            !FailureSort.IsEnd(failure) && FailureSort.StoringTrouble(failure, folder) is { } trouble)
        {
            var told = FailureSort.Told(trouble, failure, folder);
            state.Failed(FileState.Work.Storing, told);
            throw told;
        }
    }

    /// <summary>
    /// With no request coming, now and then, unless a change is under way: what a change would find, and a log that
    /// another program kept from being folded in whole, folded once it lets go.
    /// </summary>
    private void LookAtPath()
    {
        if (state.IsClosed || !writing.TryEnter())
        {
            return;
        }

        try
        {
            if (isLogUnfolded)
            {
                FoldLeftOver();
            }
            else if (state.IsChecked && !state.FindGone() && state.LeftSideFile() is not null)
            {
                FoldAnew();
            }
        }
        catch (FileUnavailableException told) when (!FailureSort.IsEnd(told))
        {
            state.Failed(FileState.Work.Storing, told);
        }
        catch (Exception failure) when (FailureSort.IsEnd(failure))
        {
            // Told where it was met, and met again by the next change.
        }
        finally
        {
            writing.Exit();
        }
    }

    /// <summary>
    /// Under the turn: a side file that is no longer the one SQLite opened. What the open connections hold is folded into
    /// the file through the writer, every connection is closed, and the file is opened anew, so that SQLite makes new side
    /// files; no connection opens meanwhile, for two indexes of one log would damage it. Where another program is at the
    /// file (it made a side file anew, or holds a read that keeps the log from starting over), which log and index it uses
    /// cannot be known: the server serves nothing more, as for a file gone, rather than open whatever the path names now.
    /// </summary>
    private void FoldAnew()
    {
        readers!.Hold();
        try
        {
            state.RequireAtPath();
            if (!state.IsChecked || state.IsClosed || state.LeftSideFile() is not { } left || state.Writer is not { } old)
            {
                return;
            }

            // Where only the index was made anew, the log beside the file is still the server's and holds every change.
            var isKept = left is { IsLog: false, IsMadeAnew: true } || Fold(old, pacing.LockAwaitedAtMost);
            if (!isKept || left.IsMadeAnew)
            {
                isLogUnfolded = !isKept;
                _ = state.MarkLost(
                    $"{left.At} was removed while the server served, and another program " +
                    (left.IsMadeAnew ? "made it anew" : "holds a read") + (isKept
                        ? $" (every change answered as done is in {path} or the log beside it)"
                        : $" (what the removed log held goes into {path} once the program lets go, and a kill before loses it)"));
                state.ThrowIfEnded();
            }

            readers.CloseReaders(mayFold: true);
            _ = state.TakeWriter();
            Connections.Close(old, mayFold: false);
            _ = OpenedAnew();
            Log.Warning(
                $"{left.At} was removed while the server served: what it held is folded into {path}, nothing was lost, " +
                "and SQLite makes it anew");
        }
        catch (Exception failure) when (IsMarked(failure))
        {
            throw;
        }
        catch (Exception failure) when (!FailureSort.IsEnd(failure) && failure is not FileUnavailableException)
        {
            throw FailureSort.Told(FailureSort.TroubleOf(failure, folder), failure, folder);
        }
        finally
        {
            readers.Release();
        }
    }

    /// <summary>Under the turn, once the server serves nothing more: the rest of a log that another program held back.</summary>
    private void FoldLeftOver()
    {
        try
        {
            if (state.Writer is { } opened && Fold(opened, TimeSpan.Zero))
            {
                isLogUnfolded = false;
                Log.Warning($"What the removed {path}-wal held is folded into {path}: every change answered as done is there");
            }
        }
        catch (SqliteException)
        {
            // Tried again at the next look, and at the close.
        }
    }

    /// <summary>
    /// Every change the log holds, into the file and on disk, and the log started over: true only once SQLite says that
    /// nothing held it back and the whole log went in. False when another program's read still keeps it from that.
    /// </summary>
    private bool Fold(SqliteConnection opened, TimeSpan most)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var result = SQLitePCL.raw.sqlite3_wal_checkpoint_v2(
                opened.Handle, "main", SQLitePCL.raw.SQLITE_CHECKPOINT_TRUNCATE, out var logged, out var folded);
            if (result == SQLitePCL.raw.SQLITE_OK && folded == logged)
            {
                return true;
            }

            if (result != SQLitePCL.raw.SQLITE_BUSY)
            {
                SqliteException.ThrowExceptionForRC(result, opened.Handle);
            }

            if (waited.Elapsed >= most)
            {
                return false;
            }

            Thread.Sleep(TurnLook);
        }
    }

    /// <summary>A writer in place of one closed, under the turn; the close or the file's end may have come meanwhile.</summary>
    private SqliteConnection OpenedAnew()
    {
        var opened = Connections.Open(path!, SqliteOpenMode.ReadWrite, WriterSetUp);
        if (!state.Opened(opened))
        {
            opened.Dispose();
            state.ThrowIfEnded();
        }

        // What it opened, as it is now.
        state.RequireAtPath();
        state.SeeSideFiles();
        return opened;
    }

    private T Guarded<T>(Func<T> work)
    {
        if (state.IsDamaged)
        {
            throw state.End!;
        }

        try
        {
            return work();
        }
        catch (Exception failure) when (!FailureSort.IsClose(failure) &&
            failure is not FileUnavailableException { Trouble: FileTrouble.Gone } && state.FindGone())
        {
            // Met in a file no longer at its path, which the look marks, it says nothing of the folder's file, damage
            // included: a file missing, or another one read with the first one's log.
            throw state.End!;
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
        if (!FailureSort.IsDamage(failure))
        {
            return false;
        }

        state.MarkDamaged(failure.Message);
        return true;
    }

    /// <param name="commit">Commits the transaction or throws.</param>
    private static T Run<T>(
        SqliteConnection connection, SqliteTransaction transaction, Func<Sql, T> work, Action<SqliteTransaction> commit)
    {
        var sql = new Sql(connection, transaction);
        var result = work(sql);
        commit(transaction);
        sql.Committed();
        return result;
    }
}
