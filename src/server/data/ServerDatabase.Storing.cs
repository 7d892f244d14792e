using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Running the work: a change stored or refused as the disk allows, damage marked as it is met, and a change answered as
/// done only once what it went into is at the path, a side file removed being folded in and made anew.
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

            // Answered as done only once the file it went into is still the one at its path: a look of SQLite's, in C.
            state.RequireAtPath(opened);
            state.Passed(FileState.Work.Storing);
            return result;
        }
        catch (FileUnavailableException look) when (look.Trouble == FileTrouble.Unchecked)
        {
            // The path could not be looked at after the commit.
            state.Failed(FileState.Work.Storing, look);
            throw;
        }
        catch (SqliteException held) when (held.SqliteErrorCode == Connections.SqliteBusy && state.IsClosed)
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
    /// After a commit, off the turn: the log it went into is still beside the file, or else folded in. A look that fails
    /// refuses changes for a while, with its own words.
    /// </summary>
    private void RequireLogBeside()
    {
        try
        {
            // The index holds nothing answered as done: the looks now and then find it gone.
            if (state.MissingSideFile(isLogAlone: true) is not null)
            {
                FoldAnew();
            }
        }
        catch (FileUnavailableException told) when (told.Trouble == FileTrouble.Unchecked)
        {
            state.Failed(FileState.Work.Storing, told);
            throw;
        }
    }

    /// <summary>With no request coming, now and then: what a change would find, unless one is under way.</summary>
    private void LookAtPath()
    {
        if (!state.IsChecked || state.IsClosed || !writing.TryEnter())
        {
            return;
        }

        try
        {
            if (!state.FindGone() && state.MissingSideFile() is not null)
            {
                FoldAnew();
            }
        }
        catch (Exception failure) when (failure is FileUnavailableException or ObjectDisposedException)
        {
            // Told where it was met, and met again by the next change.
        }
        finally
        {
            writing.Exit();
        }
    }

    /// <summary>
    /// A side file removed while serving is not a file replaced: what the open connections hold is folded into the file
    /// through the writer, every connection is closed, and the file is opened anew, so that SQLite makes new side files.
    /// No connection opens meanwhile, for two indexes of one log would damage it.
    /// </summary>
    private void FoldAnew()
    {
        TakeTurn();
        try
        {
            readers!.Hold();
            try
            {
                if (!state.IsChecked || state.IsClosed || state.MissingSideFile() is not { } removed)
                {
                    return;
                }

                // The file itself gone is the other case, whose log is set aside rather than folded.
                state.RequireAtPath();

                // A fold that fails leaves every connection as it was, holding what it held, for the next look to try again.
                if (state.Writer is { } old)
                {
                    Fold(old);
                    readers.CloseIdle();
                    _ = state.TakeWriter();
                    Connections.Close(old, mayFold: true);
                }

                _ = OpenedAnew();
                Log.Warning(
                    $"{removed} was removed while the server served: what it held is folded into {path}, nothing was lost, " +
                    "and SQLite makes it anew");
            }
            catch (Exception failure) when (IsMarked(failure))
            {
                throw;
            }
            catch (Exception failure) when (!FailureSort.IsEnd(failure) && failure is not FileUnavailableException)
            {
                var told = FailureSort.Told(FailureSort.TroubleOf(failure, folder), failure, folder);
                state.Failed(FileState.Work.Storing, told);
                throw told;
            }
            finally
            {
                readers.Release();
            }
        }
        finally
        {
            writing.Exit();
        }
    }

    /// <summary>Every change the log holds, into the file, on disk; the log then starts over.</summary>
    private void Fold(SqliteConnection opened)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            using var row = command.ExecuteReader();
            row.Read();
            var (logged, folded) = (row.GetInt64(1), row.GetInt64(2));
            if (folded >= logged)
            {
                return;
            }

            // Another program reads an older state of the file.
            if (waited.Elapsed > pacing.LockAwaitedAtMost)
            {
                throw new SqliteException("database is locked", Connections.SqliteBusy);
            }

            Thread.Sleep(TurnLook);
        }
    }

    /// <summary>A writer in place of one closed, under the turn; the close or the file's end may have come meanwhile.</summary>
    private SqliteConnection OpenedAnew()
    {
        var opened = Connections.Open(path!, SqliteOpenMode.ReadWrite, WriterSetUp);
        if (!state.Reopened(opened))
        {
            opened.Dispose();
            state.ThrowIfEnded();
        }

        // The side files it made.
        _ = state.MissingSideFile();
        return opened;
    }

    private T Guarded<T>(Func<T> work)
    {
        if (state.IsDamaged)
        {
            throw new DamagedDataException("The server's file was found damaged before");
        }

        try
        {
            return work();
        }
        catch (Exception failure) when (IsGone(failure))
        {
            // What it met says nothing of the folder's file: a file missing, or another one read with the first one's log.
            throw state.End!;
        }
        catch (Exception failure) when (IsMarked(failure))
        {
            throw;
        }
    }

    /// <summary>Whether the failure, damage included, came of a file no longer at its path, which it then marks.</summary>
    private bool IsGone(Exception failure) =>
        !FailureSort.IsClose(failure) && failure is not FileUnavailableException { Trouble: FileTrouble.Gone } &&
        state.FindGone();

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
        var sql = new Sql(connection);
        var result = work(sql);
        commit(transaction);
        sql.Committed();
        return result;
    }
}
