namespace Tallowmere.Platform;

/// <summary>
/// How the game server marks its own replies, for the game to read them one way: every reply of its own bears
/// <see cref="OwnHeader"/>, which a page of a go-between such as a proxy lacks, and a refusal says why in
/// <see cref="ReasonHeader"/>, a short token that stays the same however the words for people are put.
/// </summary>
public static class ServerMark
{
    public const string OwnHeader = "Tallowmere-Server";

    public const string ReasonHeader = "Tallowmere-Reason";

    private const string OwnValue = "1";

    // The tokens are what peers of other builds read: each keeps its spelling for good.
    private static readonly Dictionary<ServerReason, string> Tokens = new()
    {
        [ServerReason.Malformed] = "malformed",
        [ServerReason.TooLarge] = "too-large",
        [ServerReason.Internal] = "internal",
        [ServerReason.Damaged] = "damaged",
        [ServerReason.FileLost] = "file-lost",
        [ServerReason.Stopped] = "stopped",
        [ServerReason.DiskFull] = "disk-full",
        [ServerReason.NotWritable] = "not-writable",
        [ServerReason.Held] = "held",
        [ServerReason.Checking] = "checking",
        [ServerReason.NotChecked] = "not-checked",
        [ServerReason.AllowanceSpent] = "allowance-spent",
        [ServerReason.NotServed] = "not-served",
        [ServerReason.Unread] = "unread",
    };

    private static readonly Dictionary<string, ServerReason> Reasons =
        Tokens.ToDictionary(token => token.Value, token => token.Key, StringComparer.OrdinalIgnoreCase);

    // Made once: every reply of the server's takes one of these.
    private static readonly Dictionary<ServerReason, IReadOnlyDictionary<string, string>> Marks =
        Enum.GetValues<ServerReason>().ToDictionary(reason => reason, reason => reason == ServerReason.None
            ? HttpReply.HeadersOf((OwnHeader, OwnValue))
            : HttpReply.HeadersOf((OwnHeader, OwnValue), (ReasonHeader, Tokens[reason])));

    /// <summary>The headers of a reply of the server's own, with its reason when it names one.</summary>
    public static IReadOnlyDictionary<string, string> Headers(ServerReason reason = ServerReason.None) => Marks[reason];

    /// <summary>The reply is the game server's own word, not a go-between's page.</summary>
    public static bool IsServers(HttpReply reply) => reply.Headers.ContainsKey(OwnHeader);

    /// <summary>What the reply names as its reason; none for a token of a later build, or none given.</summary>
    public static ServerReason ReasonOf(HttpReply reply) =>
        reply.Headers.TryGetValue(ReasonHeader, out var token) ? Reasons.GetValueOrDefault(token.Trim()) : ServerReason.None;
}
