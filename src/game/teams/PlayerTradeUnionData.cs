namespace Q.Framework.MatchGame;

/// <summary>The player's team and when they may next ask it for lives.</summary>
public sealed class PlayerTradeUnionData : IArrayRecord
{
    public string? teamId;
    public DateTime NextRequestHelpTime;

    public static string ToTradeUnionString(PlayerTradeUnionData data) => ArrayText.Write(data);

    public static PlayerTradeUnionData ToTradeUnionData(string? text) => ArrayText.Read<PlayerTradeUnionData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref teamId);
        text.Next(ref NextRequestHelpTime);
    }
}
