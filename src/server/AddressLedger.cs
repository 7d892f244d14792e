using System.Net;
using System.Net.Sockets;

namespace Tallowmere.Server;

/// <summary>
/// What each address has added to the file in its hour, from its first change in it. An IPv6 address counts by its /64,
/// which is one network's, so that a host cannot take a fresh allowance from each of its addresses.
/// </summary>
internal sealed class AddressLedger(AddressAllowance allowance, TimeProvider clock)
{
    private const int Ipv6NetworkBytes = 8;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly Lock counting = new();
    private readonly Dictionary<string, Account> accounts = [];
    private DateTimeOffset lastSweep;

    /// <summary>Whether the address may add this much more; when it may, it is counted.</summary>
    public bool TryCharge(IPAddress sender, int newPlayers, long storedBytes)
    {
        var now = clock.GetUtcNow();
        var key = KeyOf(sender);
        lock (counting)
        {
            Sweep(now);
            if (!accounts.TryGetValue(key, out var account) || now - account.Since >= Hour)
            {
                account = accounts[key] = new Account(now);
            }

            if (account.NewPlayers + newPlayers > allowance.NewPlayers ||
                account.StoredBytes + Math.Max(0, storedBytes) > allowance.StoredBytes)
            {
                if (!account.IsTold)
                {
                    account.IsTold = true;
                    Log.Warning(
                        $"{key} has added {account.NewPlayers} new players and {account.StoredBytes} bytes within an hour, " +
                        $"as much as an address may: its changes are refused until {(account.Since + Hour):u}");
                }

                return false;
            }

            account.NewPlayers += newPlayers;
            account.StoredBytes += Math.Max(0, storedBytes);
            return true;
        }
    }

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

    /// <summary>Forgets the hours that are over, now and then, so that many addresses cannot grow the ledger for good.</summary>
    private void Sweep(DateTimeOffset now)
    {
        if (now - lastSweep < Hour)
        {
            return;
        }

        lastSweep = now;
        foreach (var (key, account) in accounts)
        {
            if (now - account.Since >= Hour)
            {
                accounts.Remove(key);
            }
        }
    }

    private sealed class Account(DateTimeOffset since)
    {
        public DateTimeOffset Since => since;

        public int NewPlayers { get; set; }

        public long StoredBytes { get; set; }

        /// <summary>The log has said that this hour is spent.</summary>
        public bool IsTold { get; set; }
    }
}
