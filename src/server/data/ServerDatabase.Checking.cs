using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>The full check beside serving, and the tables a file from an older build lacks.</summary>
internal sealed partial class ServerDatabase
{
    /// <summary>
    /// Beside serving, what the check at the opening leaves out: that every index matches its table. Damage found is marked
    /// as if a read had met it; a whole file then gets the tables it lacks. Any other failure leaves changes waiting for
    /// the next try, which checks again only what had not passed. It stops when the server closes, and the file is then
    /// not known whole.
    /// </summary>
    private bool CheckWhole(bool isBeside)
    {
        var path = FilePath!;
        if (state.IsChecked)
        {
            return true;
        }

        try
        {
            if (!state.IsKnownWhole)
            {
                seams.CheckingWhole?.Invoke();
                if (FileChecks.IndexesMatch(path, () => state.IsClosed, pacing.ReadsHeldAtMost) is { } problems)
                {
                    state.MarkDamaged(problems);
                    return false;
                }

                if (!state.Reached(FileStage.KnownWhole))
                {
                    return false;
                }
            }

            seams.MakingTables?.Invoke();
            lock (writing)
            {
                if (state.Writer is not { } opened || state.IsClosed)
                {
                    return false;
                }

                MakeTables(opened);
                return state.Reached(FileStage.Checked);
            }
        }
        catch (Exception stopped) when (stopped is ObjectDisposedException ||
            (stopped is SqliteException { SqliteErrorCode: HeldFile.SqliteBusy } && state.IsClosed))
        {
            // Stopped by the close: the next start checks again.
            return false;
        }
        catch (Exception failure) when (FailureSort.IsDamage(failure))
        {
            state.MarkDamaged(failure.Message);
            return false;
        }
    }

    /// <summary>
    /// Waits out another process's lock on the file as long as SQLite would in one go, so that a close stops the wait: it
    /// then throws SQLite's busy failure. Every statement of the schema can be run again.
    /// </summary>
    private void MakeTables(SqliteConnection opened)
    {
        if (schema == "")
        {
            return;
        }

        _ = HeldFile.WaitedOut(
            opened,
            () =>
            {
                using var command = opened.CreateCommand();
                command.CommandText = schema;
                return command.ExecuteNonQuery();
            },
            () => state.IsClosed,
            TimeSpan.FromSeconds(opened.DefaultTimeout));
    }
}
