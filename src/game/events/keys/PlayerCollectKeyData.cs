/*
 * Keeps the player's key progress as a record that ArrayText turns into saved text and back.
 */
namespace Q.Framework.MatchGame;

/// <summary>The keys held and those of the last won level.</summary>
public sealed class PlayerCollectKeyData : IArrayRecord
{
    public DateTime LastCollectDateTime;
    public int CollectNum;
    public int WinCollectNum;
    public DateTime WinCollectDateTime;

    public static string ToCollectKeyString(PlayerCollectKeyData data) => ArrayText.Write(data);

    public static PlayerCollectKeyData ToFreeCoinsData(string? text) => ArrayText.Read<PlayerCollectKeyData>(text);

    /// <summary>
    /// The order of these calls is the order of the values in the text; moving one would load
    /// existing saves into the wrong fields.
    /// </summary>
    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref LastCollectDateTime);
        text.Next(ref CollectNum);
        text.Next(ref WinCollectNum);
        text.Next(ref WinCollectDateTime);
    }
}
