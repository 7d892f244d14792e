using System.Net;
using System.Net.Sockets;

namespace Tallowmere.Server;

/// <summary>
/// What each address has added to the file in its hour, from its first change in it. An IPv6 address counts by its /64,
/// which is one network's, so that a host cannot take a fresh allowance from each of its addresses. The counts live in
/// the file, written in the transaction of the change they count, so that no restart or crash hands out a fresh hour.
/// </summary>
internal sealed class AddressLedger(AddressAllowance allowance, TimeProvider clock)
{
    public const string Schema =
        "CREATE TABLE IF NOT EXISTS address_hours (address TEXT PRIMARY KEY, since INTEGER NOT NULL, " +
        "new_players INTEGER NOT NULL, stored_bytes INTEGER NOT NULL, told INTEGER NOT NULL)";

    private const int Ipv6NetworkBytes = 8;

    private static readonly long HourMilliseconds = (long)TimeSpan.FromHours(1).TotalMilliseconds;

    // The time of the last sweep that was committed. Only changes touch it, and they take turns.
    private long? lastSweep;

    /// <summary>
    /// Runs the change, which answers how many new players it made, and keeps it unless what it adds takes the address
    /// past a bound; then it is counted. A change that brings no new player or does not grow the file is never refused
    /// for that bound, so that known players carry on when a bound is set below what the hour has already counted. A
    /// refused change is undone: the first of its hour returns false, to keep the mark that the log has told of it, and
    /// any later one throws <see cref="AllowanceSpentException"/>, so that it writes nothing.
    /// </summary>
    public bool TryCharge(Sql sql, IPAddress sender, Func<int> change)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var before = sql.StoredBytes();
        sql.Execute($"SAVEPOINT charged");
        var newPlayers = change();
        var storedBytes = Math.Max(0, sql.StoredBytes() - before);

        var key = KeyOf(sender);
        var stored = sql.Query(
                $"SELECT since, new_players, stored_bytes, told FROM address_hours WHERE address = {key}",
                row => new Account(row.GetInt64(0), row.GetInt32(1), row.GetInt64(2), row.GetBoolean(3)))
            .SingleOrDefault();
        var isFresh = stored is null || now - stored.Since >= HourMilliseconds;
        var account = isFresh ? new Account(now, 0, 0, IsTold: false) : stored!;
        if (IsPast(account.NewPlayers, newPlayers, allowance.NewPlayers) ||
            IsPast(account.StoredBytes, storedBytes, allowance.StoredBytes))
        {
            if (account.IsTold)
            {
                throw new AllowanceSpentException();
            }

            sql.Execute($"ROLLBACK TO charged");
            Log.Warning(
                $"{key} has added {account.NewPlayers} new players and {account.StoredBytes} bytes within an hour, " +
                $"as much as an address may: a change that adds more is refused until " +
                $"{DateTimeOffset.FromUnixTimeMilliseconds(account.Since + HourMilliseconds):u}");
            Keep(sql, key, account with { IsTold = true });
            Sweep(sql, now);
            return false;
        }

        // The first change of the address's hour writes its row, which starts the hour; a later one writes only when it
        // adds to the counts.
        if (isFresh || newPlayers > 0 || storedBytes > 0)
        {
            Keep(sql, key, account with
            {
                NewPlayers = account.NewPlayers + newPlayers,
                StoredBytes = account.StoredBytes + storedBytes,
            });
        }

        sql.Execute($"RELEASE charged");
        Sweep(sql, now);
        return true;
    }

    /// <summary>Whether adding to what the hour has counted passes the bound; adding nothing never does.</summary>
    private static bool IsPast(long counted, long added, long bound) => added > 0 && counted + added > bound;

    private static string KeyOf(IPAddress sender)
    {
        var address = sender.IsIPv4MappedToIPv6 ? sender.MapToIPv4() : sender;
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return $"{address}";
        }

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(Ipv6NetworkBytes).Clear();
        return $"{new IPAddress(bytes)}/64";
    }

    private static void Keep(Sql sql, string key, Account account) => sql.Execute(
        $"""
        INSERT INTO address_hours VALUES ({key}, {account.Since}, {account.NewPlayers}, {account.StoredBytes}, {account.IsTold})
        ON CONFLICT DO UPDATE SET since = excluded.since, new_players = excluded.new_players,
            stored_bytes = excluded.stored_bytes, told = excluded.told
        """);

    /// <summary>
    /// Forgets the hours that are over, now and then, so that many addresses cannot grow the ledger for good. Only in a
    /// change that is kept: one that is rolled back would take the sweep with it, and a stream of refused requests could
    /// then put off every sweep. Until the sweep is committed, the next change sweeps again.
    /// </summary>
    private void Sweep(Sql sql, long now)
    {
        if (now - lastSweep < HourMilliseconds)
        {
            return;
        }

        sql.Execute($"DELETE FROM address_hours WHERE since <= {now - HourMilliseconds}");
        sql.WhenCommitted(() => lastSweep = now);
    }

    private sealed record Account(long Since, int NewPlayers, long StoredBytes, bool IsTold);
}
