using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>Waiting out another program that holds the file, a second at a time, so that a close stops the wait.</summary>
internal static class HeldFile
{
    public const int SqliteBusy = 5;

    // SQLite waits for the other program in steps of this, and the close is looked at between two.
    private const int SecondsPerTry = 1;

    /// <summary>
    /// Tries the work again while another program holds the file, no close has begun and less than the most has passed;
    /// then throws SQLite's busy failure. The work makes its own commands, so that they wait no longer than a step, and
    /// must be one that can be run again.
    /// </summary>
    public static T WaitedOut<T>(SqliteConnection connection, Func<T> attempt, Func<bool> isStopping, TimeSpan most)
    {
        var usual = connection.DefaultTimeout;
        connection.DefaultTimeout = SecondsPerTry;
        var waited = Stopwatch.StartNew();
        try
        {
            while (true)
            {
                try
                {
                    return attempt();
                }
                catch (SqliteException held) when (held.SqliteErrorCode == SqliteBusy && !isStopping() && waited.Elapsed < most)
                {
                    // The other program may let go by the next try.
                }
            }
        }
        finally
        {
            connection.DefaultTimeout = usual;
        }
    }
}
