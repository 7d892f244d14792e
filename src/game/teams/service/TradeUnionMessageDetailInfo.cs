namespace Q.Framework.MatchGame;

/// <summary>What a board message says: a chat line, or a help request and the digests of those who answered it.</summary>
public sealed class TradeUnionMessageDetailInfo
{
    public string? md5UserId;
    public string? kickedNickname;
    public int sumProgress;
    public string[]? curProgress;
    public string? chatContent;

    /// <summary>A content that cannot be read says nothing, and its row stays with empty fields.</summary>
    public static TradeUnionMessageDetailInfo Read(string? content)
    {
        if (string.IsNullOrEmpty(content))
        {
            return new();
        }

        try
        {
            return RecordText.FromJson<TradeUnionMessageDetailInfo>(content) ?? new();
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause) || cause is InvalidOperationException)
        {
            return new();
        }
    }
}
