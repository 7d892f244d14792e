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
        if (storing.IsPausing && storeFailure is { } refusal)
        {
            storing.Refused();
            throw refusal;
        }

        try
        {
            var opened = writer!;
            using var transaction = HeldFile.WaitedOut(
                opened, () => opened.BeginTransaction(deferred: false), () => state.IsClosed, seams.LockAwaitedAtMost);
            var result = Run(opened, transaction, work, state.Commit);
            storing.Passed();
            return result;
        }
        catch (SqliteException held) when (held.SqliteErrorCode == HeldFile.SqliteBusy && state.IsClosed)
        {
            // The close stopped the wait.
            throw new ObjectDisposedException(nameof(ServerDatabase), held);
        }
        catch (Exception failure) when (
            !FailureSort.IsDamage(failure) && FailureSort.StoringTrouble(failure, folder) is { } trouble)
        {
            storeFailure = FailureSort.Told(trouble, failure, folder);
            storing.Failed(storeFailure.Message);
            throw storeFailure;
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
        var sql = new Sql(connection);
        var result = work(sql);
        commit(transaction);
        sql.Committed();
        return result;
    }
}
