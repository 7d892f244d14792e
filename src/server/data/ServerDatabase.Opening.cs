using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>Opening the file, once, however many ask.</summary>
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

        if (FilePath is not { } path)
        {
            var inMemory = Connections.Open(new SqliteConnectionStringBuilder { DataSource = ":memory:" }, schema);
            if (!state.Opened(inMemory, FileStage.Checked))
            {
                inMemory.Dispose();
                state.ThrowIfEnded();
            }

            return true;
        }

        // SQLite makes a new database of a file that is missing or empty.
        Directory.CreateDirectory(folder!);
        var file = new FileInfo(path);
        var isThere = file.Exists && file.Length > 0;
        if (isThere)
        {
            RequireReadablePages(path, isBeside);
        }

        // The tables of a file that was there are made once it is known whole: making them may write.
        var opened = Connections.Open(path, SqliteOpenMode.ReadWriteCreate, WriterSetUp + (isThere ? "" : schema));
        if (!state.Opened(opened, isThere ? FileStage.Open : FileStage.Checked))
        {
            // The close began meanwhile, and has not seen this connection.
            Connections.Close(opened, mayFold: !isThere);
            state.ThrowIfEnded();
        }

        if (isThere)
        {
            _ = checking.Current();
        }
        else
        {
            Log.Warning($"{path} is {(file.Exists ? "empty" : "missing")}: the server starts afresh, with no saves");
        }

        return true;
    }

    private void RequireReadablePages(string path, bool isBeside)
    {
        seams.OpeningFile?.Invoke();
        if (FileChecks.PagesRead(path, () => state.IsClosed, pacing.ReadsHeldAtMost) is { } problems)
        {
            // A start refused tells it; an opening beside serving has nobody else to.
            state.MarkDamaged(problems, isToldElsewhere: !isBeside);
            throw new DamagedDataException(
                $"{FileChecks.DamageOf(path, problems)} The server does not start and leaves the file as it is: " +
                "put back a copy that is whole, or move it away to start afresh.");
        }
    }
}
