/*
 * Holds the piggy bank's saved fields and turns them to and from text through ArrayText, which
 * walks them by way of Visit.
 */
namespace Q.Framework.MatchGame;

/// <summary>The piggy bank's period and its coins.</summary>
public sealed class PlayerPiggyBankData : IArrayRecord
{
    public DateTime StartDateTime;
    public DateTime EndDateTime;
    public int CollectCoinNum;
    public int WinCollectNum;
    public DateTime WinCollectDateTime;

    public static string ToPiggyBankString(PlayerPiggyBankData data) => ArrayText.Write(data);

    public static PlayerPiggyBankData ToPiggyBankData(string? text) => ArrayText.Read<PlayerPiggyBankData>(text);

    /// <summary>
    /// The order here is the saved layout. Reordering would load old values into the wrong fields,
    /// so a new field goes last.
    /// </summary>
    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref StartDateTime);
        text.Next(ref EndDateTime);
        text.Next(ref CollectCoinNum);
        text.Next(ref WinCollectNum);
        text.Next(ref WinCollectDateTime);
    }
}
