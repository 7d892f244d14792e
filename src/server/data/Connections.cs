using System.Collections.Concurrent;
using System.Data;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>Opening a connection, and closing one without folding the log into a file that may be damaged.</summary>
internal static class Connections
{
    // Connections whose close could not be kept from folding the log into a damaged file: never closed, the process's
    // end lets go of them.
    private static readonly ConcurrentBag<SqliteConnection> LeftOpen = [];

    public static SqliteConnection Open(string path, SqliteOpenMode mode, string setUp = "") =>
        Open(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode }, setUp);

    public static SqliteConnection Open(SqliteConnectionStringBuilder settings, string setUp)
    {
        settings.Pooling = false;
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            if (setUp != "")
            {
                using var command = opened.CreateCommand();
                command.CommandText = setUp;
                command.ExecuteNonQuery();
            }

            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The last connection to close folds the write-ahead log into the file, which a file that is damaged, not yet known
    /// whole, or no longer at its path must not get: one that SQLite cannot keep from it is left open instead.
    /// </summary>
    public static void Close(SqliteConnection connection, bool mayFold)
    {
        if (!mayFold && connection.State == ConnectionState.Open && !LeavesLogAtClose(connection))
        {
            Log.Warning(
                "A connection to a file that may be damaged, or is no longer at its path, stays open until the server ends, " +
                "so that its close writes nothing");
            LeftOpen.Add(connection);
            return;
        }

        connection.Dispose();
    }

    /// <summary>Whether SQLite took the order to fold nothing when this connection closes.</summary>
    private static bool LeavesLogAtClose(SqliteConnection connection) =>
        SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out var isSet)
            == SQLitePCL.raw.SQLITE_OK && isSet == 1;
}
