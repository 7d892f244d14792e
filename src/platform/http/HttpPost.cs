namespace Tallowmere.Platform;

/// <summary>One POST: its body goes out as UTF-8, with no content type. A stranger's address is fetched instead.</summary>
public sealed record HttpPost(Uri Url, string Body, TimeSpan Timeout)
{
    /// <summary>A longer response counts as none.</summary>
    public int MaxReplyBytes { get; init; } = 8 << 20;

    /// <summary>
    /// For an address that a stranger chose, such as a picture: a plain download without the body, HTTPS to public hosts
    /// only, and at most a few redirects, each checked the same way.
    /// </summary>
    public bool PublicHostsOnly { get; init; }
}
