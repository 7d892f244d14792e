using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>Running the work: a change stored or refused as the disk allows, and damage marked as it is met.</summary>
internal sealed partial class ServerDatabase
{
    /// <summary>
    /// Runs the work, unless the last change could not be stored within the pause, as whose failure it is refused.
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
            var result = Run(writer!, deferred: false, work, state.Commit);
            storing.Passed();
            return result;
        }
        catch (Exception failure) when (!FailureSort.IsDamage(failure) &&
            FailureSort.TroubleOf(failure, folder) is (FileTrouble.DiskFull or FileTrouble.NotWritable) and var trouble)
        {
            var why = FailureSort.Telling(trouble, failure, folder);
            storing.Failed(why);
            storeFailure = new FileUnavailableException(trouble, why, failure);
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
    private static T Run<T>(SqliteConnection connection, bool deferred, Func<Sql, T> work, Action<SqliteTransaction> commit)
    {
        using var transaction = connection.BeginTransaction(deferred);
        var sql = new Sql(connection);
        var result = work(sql);
        commit(transaction);
        sql.Committed();
        return result;
    }
}
