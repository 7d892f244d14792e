using System.Globalization;

namespace Tallowmere.Server;

/// <summary>The server's bounds. Every default lies far beyond what a real player does.</summary>
public sealed record ServerSettings
{
    public const string ChatLinesSetting = "TALLOWMERE_CHAT_LINES_PER_MINUTE";
    public const string NewPlayersSetting = "TALLOWMERE_NEW_PLAYERS_PER_ADDRESS_HOUR";
    public const string StoredBytesSetting = "TALLOWMERE_STORED_BYTES_PER_ADDRESS_HOUR";

    /// <summary>A line every two seconds for a whole minute, each typed and sent while the panel waits for its answer.</summary>
    public const int DefaultChatLinesPerMinute = 30;

    /// <summary>A player makes one id, two with an account; this leaves room for a school behind one address.</summary>
    public const int DefaultNewPlayersPerHour = 100;

    /// <summary>Thousands of full saves; a player's grows by a few kilobytes in a day.</summary>
    public const long DefaultStoredBytesPerHour = 16L << 20;

    /// <summary>The server inside the game, whose one player has no address to bound.</summary>
    public static ServerSettings InGame { get; } = new();

    /// <summary>Chat lines one member may post in a minute.</summary>
    public int ChatLinesPerMinute { get; init; } = DefaultChatLinesPerMinute;

    /// <summary>What one address may add in an hour; none bounds nothing.</summary>
    public AddressAllowance? PerAddress { get; init; }

    /// <summary>For a server on a port: the settings given in the environment, and the defaults for the rest.</summary>
    public static ServerSettings FromEnvironment(Func<string, string?> read) => new()
    {
        ChatLinesPerMinute = (int)Read(read, ChatLinesSetting, DefaultChatLinesPerMinute, least: 1, int.MaxValue),
        PerAddress = new AddressAllowance(
            (int)Read(read, NewPlayersSetting, DefaultNewPlayersPerHour, least: 0, int.MaxValue),
            Read(read, StoredBytesSetting, DefaultStoredBytesPerHour, least: 0, long.MaxValue)),
    };

    private static long Read(Func<string, string?> read, string name, long fallback, long least, long most) =>
        read(name) switch
        {
            null or "" => fallback,
            var text when long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) &&
                value >= least && value <= most => value,
            _ => throw new ArgumentException($"{name} is no whole number from {least} to {most}"),
        };
}
