/*
 * Holds the saved state of the pass and turns it into text and back. Both conversions go through
 * ArrayText, and Visit passes it the fields by reference, so a single list of fields can serve
 * reading and writing.
 */
namespace Q.Framework.MatchGame;

/// <summary>The monthly pass: stars, unlocked rewards and purchases.</summary>
public sealed class PlayerCandyPassData : IArrayRecord
{
    public int CollectStarNum;
    public int UnlockTaskIndex;
    public List<int> UnlockFreeReward = [];
    public List<int> UnlockTokenReward = [];
    public DateTime LastCollectTime;
    public bool BuyTokenReward;
    public int WinCollectNum;
    public DateTime WinCollectDateTime;
    public int BuyTokenNum;
    public DateTime LastBuyTokenTime;
    public int PlayAnimTaskIndex;
    public int CollectCoinNum;
    public int PlayAnimCollectCoinIndex;

    public static string ToCandyPassString(PlayerCandyPassData data) => ArrayText.Write(data);

    public static PlayerCandyPassData ToCandyPassData(string? text) => ArrayText.Read<PlayerCandyPassData>(text);

    /// <summary>
    /// Fields are passed without names, so their order is the saved format. Moving or removing one
    /// would shift the values after it in records already stored; a new field belongs at the end.
    /// </summary>
    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref CollectStarNum);
        text.Next(ref UnlockTaskIndex);
        text.Next(ref UnlockFreeReward);
        text.Next(ref UnlockTokenReward);
        text.Next(ref LastCollectTime);
        text.Next(ref BuyTokenReward);
        text.Next(ref WinCollectNum);
        text.Next(ref WinCollectDateTime);
        text.Next(ref BuyTokenNum);
        text.Next(ref LastBuyTokenTime);
        text.Next(ref PlayAnimTaskIndex);
        text.Next(ref CollectCoinNum);
        text.Next(ref PlayAnimCollectCoinIndex);
    }
}
