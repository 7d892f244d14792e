using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>Running the work: a change stored or refused as the disk allows, and damage marked as it is met.</summary>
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
            var opened = state.Writer!;
            using var transaction = Connections.WaitedOut(
                opened, () => opened.BeginTransaction(deferred: false), () => state.IsClosed, pacing.LockAwaitedAtMost);
            var result = Run(opened, transaction, work, state.Commit);
            state.Passed(FileState.Work.Storing);
            return result;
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
        state.IsGoneFromPath();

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
