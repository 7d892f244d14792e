/*
 * Checks that running the KnownPlayers schema fills known_players from the star list entrants the
 * first time and does not walk through them again the next. The constructor lays the tables of
 * Teams, StarRankLists and Mails first, and the test inserts its entrants straight into
 * star_members. StepsOf measures the second run by SQLite's own work, so the result does not hang
 * on the speed of the machine.
 */
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

public sealed class KnownPlayersTests : IDisposable
{
    private const int Entrants = 20_000;

    // How many of SQLite's steps pass between two calls of the handler that counts them.
    private const int StepsPerCount = 1000;

    /// <summary>
    /// A database in memory lasts only while its connection is open, so this one connection serves
    /// the whole test.
    /// </summary>
    private readonly SqliteConnection file = new("Data Source=:memory:");

    public KnownPlayersTests()
    {
        file.Open();
        Run(string.Join(';', new Teams(ServerSettings.DefaultChatLinesPerMinute).Schema, new StarRankLists().Schema,
            new Mails().Schema));
    }

    [Fact]
    public void The_first_start_knows_every_entrant_and_a_later_start_does_not_go_through_them_again()
    {
        // Star lists are kept for good: their entrants only grow, week after week.
        Run($"""
            WITH RECURSIVE entrant(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM entrant WHERE n < {Entrants})
            INSERT INTO star_members SELECT n / {StarRankLists.ListSize}, 'entrant-' || n, 1, 2, 0, 0 FROM entrant
            """);

        Run(KnownPlayers.Schema);
        Assert.Equal(Entrants, Count("known_players"));

        // Visiting 20,000 entrants would take several steps for each, well past this limit.
        Assert.InRange(StepsOf(KnownPlayers.Schema), 0, Entrants);
        Assert.Equal(Entrants, Count("known_players"));
    }

    public void Dispose() => file.Dispose();

    private void Run(string statements)
    {
        using var command = file.CreateCommand();
        command.CommandText = statements;
        command.ExecuteNonQuery();
    }

    private long Count(string table)
    {
        using var command = file.CreateCommand();
        command.CommandText = $"SELECT count(*) FROM {table}";
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>About how many steps of SQLite's machine the statements take.</summary>
    private long StepsOf(string statements)
    {
        long counted = 0;
        // Returning 0 lets the statement go on; any other value would interrupt it. Steps after
        // the last full thousand go uncounted, so the result is rounded down.
        SQLitePCL.raw.sqlite3_progress_handler(file.Handle, StepsPerCount, _ =>
        {
            counted++;
            return 0;
        }, null);
        Run(statements);
        SQLitePCL.raw.sqlite3_progress_handler(file.Handle, 0, null, null);
        return counted * StepsPerCount;
    }
}
