/*
 * Keeps the advertisement counters and limits in one record and turns it into a compressed text
 * and back. Both directions run the same Visit, in which ArrayText either appends each field to a
 * list or assigns it from the next element. The position in that list is all that ties a saved
 * value to its field.
 */
namespace Q.Framework.MatchGame;

/// <summary>The counters of the advertisement rules and their copies of remote limits.</summary>
public sealed class PlayerAdsData : IArrayRecord
{
    public bool IsPlayInterstitialAd;
    public int PlayInterstitialAdSpaceLevel;
    public DateTime LastPlayInterstitialAdTime;
    public bool IsPlayGameGiftAd;
    public int PlayGameGiftAdSpaceLevel;
    public DateTime LastPlayGameGiftAdTime;
    public int PlayGameGiftAdNumToday;
    public int PlayGameGiftAdTotalNum;
    public int PlayGameGiftAdCount;
    public int PlayPropsGameBeginAdCount;
    public int intervalNumber;
    public int intervalTime;
    public int levelControl;
    public bool isOpenAddStepAd;
    public bool isOpenShopAd;
    public bool isOpenBannerAd;
    public DateTime LastPlayNotStepAdTime;
    public int playNotStepAdNumToday;
    public int playNotStepAdTotalNum;
    public DateTime lastLoginTime;
    public int loginNum;

    public static string ToAdsRecordString(PlayerAdsData data) => ArrayText.Write(data);

    /// <summary>
    /// A text that unpacks to no list gives a record with default values.
    /// </summary>
    public static PlayerAdsData ToAdsRecordData(string? text) => ArrayText.Read<PlayerAdsData>(text);

    /// <summary>
    /// The order here is the saved format and differs from the declarations: LastPlayGameGiftAdTime
    /// is declared sixth but saved eleventh. Moving or removing a line would shift later values
    /// into the wrong fields.
    /// </summary>
    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref IsPlayInterstitialAd);
        text.Next(ref PlayInterstitialAdSpaceLevel);
        text.Next(ref LastPlayInterstitialAdTime);
        text.Next(ref IsPlayGameGiftAd);
        text.Next(ref PlayGameGiftAdSpaceLevel);
        text.Next(ref PlayPropsGameBeginAdCount);
        text.Next(ref intervalNumber);
        text.Next(ref intervalTime);
        text.Next(ref levelControl);
        text.Next(ref isOpenAddStepAd);
        text.Next(ref LastPlayGameGiftAdTime);
        text.Next(ref isOpenShopAd);
        text.Next(ref isOpenBannerAd);
        text.Next(ref PlayGameGiftAdNumToday);
        text.Next(ref PlayGameGiftAdTotalNum);
        text.Next(ref LastPlayNotStepAdTime);
        text.Next(ref playNotStepAdNumToday);
        text.Next(ref playNotStepAdTotalNum);
        text.Next(ref PlayGameGiftAdCount);
        // A save with only 19 elements ends before this one, so both login fields keep their
        // defaults.
        text.Next(ref lastLoginTime);
        text.Next(ref loginNum);
    }
}
