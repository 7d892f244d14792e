/*
 * Judges an address by its range: IPv4 is public unless a reserved range holds it, and IPv6 must
 * also lie in 2000::/3.
 */
using System.Net;
using System.Net.Sockets;

namespace Tallowmere.Platform;

/// <summary>Tells addresses on the internet from those of this machine, its network and the reserved ranges.</summary>
public static class PublicAddress
{
    private static readonly IPNetwork GlobalUnicastV6 = IPNetwork.Parse("2000::/3");

    private static readonly IPNetwork[] Reserved =
    [
        .. new[]
        {
            "0.0.0.0/8", "10.0.0.0/8", "100.64.0.0/10", "127.0.0.0/8", "169.254.0.0/16", "172.16.0.0/12", "192.0.0.0/24",
            "192.0.2.0/24", "192.168.0.0/16", "198.18.0.0/15", "198.51.100.0/24", "203.0.113.0/24", "224.0.0.0/3",
            "2001::/23", "2001:db8::/32", "2002::/16",
        }.Select(range => IPNetwork.Parse(range)),
    ];

    public static bool IsPublic(IPAddress address)
    {
        var plain = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        return (plain.AddressFamily == AddressFamily.InterNetwork || GlobalUnicastV6.Contains(plain))
            && !Reserved.Any(range => range.Contains(plain));
    }
}
