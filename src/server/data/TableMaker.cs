using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Makes the tables that a file from an older build lacks, waiting out another process's lock while no close stops it.
/// </summary>
internal static class TableMaker
{
    public const int SqliteBusy = 5;

    /// <summary>
    /// Waits out another process's lock on the file a second at a time, as long as SQLite would in one go, so that a close
    /// stops the wait: it then throws SQLite's busy failure. Every statement of the schema can be run again.
    /// </summary>
    public static void Make(SqliteConnection connection, string schema, Func<bool> isStopping)
    {
        if (schema == "")
        {
            return;
        }

        using var command = connection.CreateCommand();
        command.CommandText = schema;
        command.CommandTimeout = 1;
        var most = TimeSpan.FromSeconds(connection.DefaultTimeout);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                command.ExecuteNonQuery();
                return;
            }
            catch (SqliteException locked) when (locked.SqliteErrorCode == SqliteBusy && !isStopping() && waited.Elapsed < most)
            {
                // The other process may let go by the next try.
            }
        }
    }
}
