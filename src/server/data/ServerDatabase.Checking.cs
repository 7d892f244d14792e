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
                var indexes = FileChecks.IndexesMatch(path, () => state.IsClosed, seams.ReadsHeldAtMost);
                if (indexes.Verdict == CheckVerdict.Damaged)
                {
                    state.MarkDamaged(indexes.Problems);
                }

                if (indexes.Verdict != CheckVerdict.Whole || !state.Reached(FileStage.KnownWhole))
                {
                    return false;
                }
            }

            seams.MakingTables?.Invoke();
            lock (writing)
            {
                if (writer is not { } opened || state.IsClosed)
                {
                    return false;
                }

                TableMaker.Make(opened, schema, () => state.IsClosed);
                return state.Reached(FileStage.Checked);
            }
        }
        catch (SqliteException busy) when (busy.SqliteErrorCode == HeldFile.SqliteBusy && state.IsClosed)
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
}
