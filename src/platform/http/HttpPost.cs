namespace Tallowmere.Platform;

/// <summary>One POST: its body goes out as UTF-8, with no content type.</summary>
public sealed record HttpPost(Uri Url, string Body, TimeSpan Timeout)
{
    /// <summary>A longer response counts as none.</summary>
    public int MaxReplyBytes { get; init; } = 8 << 20;

    /// <summary>For an address that a stranger chose: HTTPS to public hosts only, redirects included.</summary>
    public bool PublicHostsOnly { get; init; }
}
