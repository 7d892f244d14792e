using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>The server's file holds what it never wrote: it is damaged, and nothing read from it may be answered.</summary>
public sealed class DamagedDataException(string message) : Exception(message)
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>
    /// Whether the failure tells of damage. The server stores only JSON it wrote, so JSON that does not read is.
    /// </summary>
    public static bool Tells(Exception failure) => failure switch
    {
        DamagedDataException => true,
        SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } => true,
        SqliteException sqlite => sqlite.Message.Contains("malformed JSON", StringComparison.Ordinal),
        _ => false,
    };
}
