using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Connections that cannot write, kept for the next read. Opening one reads nothing, so it waits for no change.
/// </summary>
internal sealed class ReaderPool(string path, FileState state)
{
    private readonly ConcurrentStack<SqliteConnection> idle = [];

    public SqliteConnection Take()
    {
        state.ThrowIfEnded();
        return idle.TryPop(out var reader) ? reader : Connections.Open(path, SqliteOpenMode.ReadOnly);
    }

    /// <summary>Kept for the next read, or closed once the server has begun to stop.</summary>
    public void PutBack(SqliteConnection reader)
    {
        idle.Push(reader);

        // The close began before the push, or empties the pool after it.
        if (state.IsClosed)
        {
            Close();
        }
    }

    /// <summary>After the close began: a reader still at work is closed as its work ends.</summary>
    public void Close()
    {
        while (idle.TryPop(out var reader))
        {
            Connections.Close(reader, state.MayFold());
        }
    }
}
