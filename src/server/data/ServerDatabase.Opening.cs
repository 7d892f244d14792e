using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Opening the file, once, however many ask; then the full check beside serving, and the tables a file from an older
/// build lacks.
/// </summary>
internal sealed partial class ServerDatabase
{
    /// <summary>
    /// One try of opening the file: one that is there has every page read first, and then its full check begun.
    /// </summary>
    private bool Connect(bool isBeside)
    {
        state.ThrowIfEnded();
        if (state.IsOpen)
        {
            return true;
        }

        if (path is null)
        {
            var inMemory = Connections.Open(":memory:", SqliteOpenMode.ReadWriteCreate, schema);
            if (!state.Opened(inMemory, FileState.Stage.Checked))
            {
                inMemory.Dispose();
                state.ThrowIfEnded();
            }

            return true;
        }

        // SQLite makes a new database of a file that is missing or empty, but not in a folder that is not there.
        Directory.CreateDirectory(folder!);
        if (path != named && !Directory.Exists(Path.GetDirectoryName(path)))
        {
            throw FailureSort.Of(
                FileTrouble.Unchecked,
                $"{named} is a link to {path}, whose folder is not there: mount the disk that holds it, or remove the link " +
                "to start afresh");
        }

        var file = new FileInfo(path);
        var isThere = file.Exists && file.Length > 0;
        if (isThere)
        {
            seams.OpeningFile?.Invoke();
            if (FileChecks.PagesRead(path, () => state.IsClosed, pacing.ReadsHeldAtMost) is { } problems)
            {
                // A start refused tells it; an opening beside serving has nobody else to.
                state.MarkDamaged(problems, isToldElsewhere: !isBeside);
                throw new DamagedDataException(
                    $"{path} is damaged ({problems}). The server does not start and leaves the file as it is: " +
                    "put back a copy that is whole, or move it away to start afresh.");
            }
        }

        // The tables of a file that was there are made once it is known whole: making them may write.
        var opened = Connections.Open(path, SqliteOpenMode.ReadWriteCreate, WriterSetUp + (isThere ? "" : schema));
        if (!state.Opened(opened, isThere ? FileState.Stage.Open : FileState.Stage.Checked))
        {
            // The close began meanwhile, and has not seen this connection.
            Connections.Close(opened, mayFold: !isThere);
            state.ThrowIfEnded();
        }

        LookNowAndThen();
        if (isThere)
        {
            _ = CheckingTry();
        }
        else
        {
            Log.Warning($"{path} is {(file.Exists ? "empty" : "missing")}: the server starts afresh, with no saves");
        }

        return true;
    }

    /// <summary>From the opening on: the side files it made are seen, and looked for now and then.</summary>
    private void LookNowAndThen()
    {
        try
        {
            state.RequireAtPath();
            state.SeeSideFiles();
            looks!.Change(pacing.PathLookedAtEvery, pacing.PathLookedAtEvery);
        }
        catch (Exception early) when (early is FileUnavailableException or ObjectDisposedException)
        {
            // A look that fails is told by the change that meets it; a close that came first ends the looks.
        }
    }

    /// <summary>
    /// Beside serving, what the check at the opening leaves out: that every index matches its table. Damage found is marked
    /// as if a read had met it; a whole file then gets the tables it lacks. Any other failure leaves changes waiting for
    /// the next try, which checks again only what had not passed. It stops when the server closes, and the file is then
    /// not known whole.
    /// </summary>
    private bool CheckWhole(bool isBeside)
    {
        if (state.IsChecked)
        {
            return true;
        }

        try
        {
            if (!state.IsKnownWhole)
            {
                seams.CheckingWhole?.Invoke();
                if (FileChecks.IndexesMatch(path!, () => state.IsClosed, pacing.ReadsHeldAtMost) is { } problems)
                {
                    state.MarkDamaged(problems);
                    return false;
                }

                if (!state.Reached(FileState.Stage.KnownWhole))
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

                // Another program's lock is waited out as long as SQLite would in one go, so that a close stops the wait;
                // every statement of the schema can be run again.
                var most = TimeSpan.FromSeconds(opened.DefaultTimeout);
                _ = Connections.WaitedOut(opened, () => Connections.Execute(opened, schema), () => state.IsClosed, most);
                return state.Reached(FileState.Stage.Checked);
            }
        }
        catch (Exception stopped) when (stopped is ObjectDisposedException ||
            (stopped is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_BUSY } && state.IsClosed))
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
