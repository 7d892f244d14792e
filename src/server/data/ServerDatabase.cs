using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>The server's SQLite file. Transactions take turns, so none ever sees or loses another's work.</summary>
internal sealed class ServerDatabase(string? folder, string schema) : IDisposable
{
    private const string FileName = "server.db";

    private readonly Lock turn = new();
    private SqliteConnection? connection;

    /// <summary>Commits when the work returns and rolls back when it throws.</summary>
    public T Transact<T>(Func<Sql, T> work)
    {
        lock (turn)
        {
            connection ??= Connect();
            using var transaction = connection.BeginTransaction();
            var result = work(new Sql(connection));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            connection?.Dispose();
            connection = null;
        }
    }

    private SqliteConnection Connect()
    {
        var source = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            opened.Open();
            using var setUp = opened.CreateCommand();
            setUp.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;" + schema;
            setUp.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
