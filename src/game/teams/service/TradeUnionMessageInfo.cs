namespace Q.Framework.MatchGame;

/// <summary>One message on a team's board; times are milliseconds on the server's clock.</summary>
public sealed class TradeUnionMessageInfo
{
    public string? id;
    public int category;
    public string? senderId;
    public string? senderNickname;
    public long createTime;

    /// <summary>The JSON text of a <see cref="TradeUnionMessageDetailInfo"/>, or empty.</summary>
    public string? content;
}
