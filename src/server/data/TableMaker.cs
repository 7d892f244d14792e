using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Makes the tables that a file from an older build lacks, waiting out another process's lock while no close stops it.
/// </summary>
internal static class TableMaker
{
    /// <summary>
    /// Waits out another process's lock on the file as long as SQLite would in one go, so that a close stops the wait: it
    /// then throws SQLite's busy failure. Every statement of the schema can be run again.
    /// </summary>
    public static void Make(SqliteConnection connection, string schema, Func<bool> isStopping)
    {
        if (schema == "")
        {
            return;
        }

        _ = HeldFile.WaitedOut(
            connection,
            () =>
            {
                using var command = connection.CreateCommand();
                command.CommandText = schema;
                return command.ExecuteNonQuery();
            },
            isStopping,
            TimeSpan.FromSeconds(connection.DefaultTimeout));
    }
}
