namespace Q.Framework.MatchGame;

/// <summary>The shop video's cooldown and count, the don't-give-up gifts bought, and the shop's packs that sell once.</summary>
public sealed class PlayerShopData : IArrayRecord
{
    public DateTime FreeNextDateTicks;
    public DateTime LastDateWatchFreeSpinVideo;
    public int WatchVideoTimesPerDay;
    public int BuyNotGiveUpGiftNum;

    /// <summary>Shop rows of packs that sell once, bought. Last, so that older saves read without it.</summary>
    public List<int> BoughtOncePacks = [];

    public static string ToShopString(PlayerShopData data) => ArrayText.Write(data);

    public static PlayerShopData ToShopData(string? text) => ArrayText.Read<PlayerShopData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref FreeNextDateTicks);
        text.Next(ref LastDateWatchFreeSpinVideo);
        text.Next(ref WatchVideoTimesPerDay);
        text.Next(ref BuyNotGiveUpGiftNum);
        text.Next(ref BoughtOncePacks);
    }
}
