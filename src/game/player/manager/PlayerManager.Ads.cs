/*
 * Reads and writes the advertisement state inside the current player record. Getters return fields
 * of UserData directly. Setters change a field and then name the kind of data to save: through
 * Store for single values, through StoreAdCounter for counters whose change is also announced, or
 * by a direct AddSaveDataType call when several fields change together. The static using lets the
 * kinds be written by bare name.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The state of the advertisement rules.
public sealed partial class PlayerManager
{
    /// <summary>
    /// The limit is exclusive: counts 0 and 1 still pass as first, 2 does not.
    /// </summary>
    private const int FirstPropsAdCount = 2;

    public bool GetHasBuyRemoveAds() => UserData.buyRemoveAds;
    /// <summary>
    /// Saved under its own kind, unlike the rest of this state, which goes under AdsData. The field
    /// is passed by out, so the helper assigns it in place.
    /// </summary>
    public void SetHasBuyRemoveAds(bool value) => Store(BuyRemoveAds, out UserData.buyRemoveAds, value);

    public DateTime GetLastPlayGameGiftAdTime() => UserData.userAdsData.LastPlayGameGiftAdTime;
    public void SetLastPlayGameGiftAd(DateTime value) => Store(AdsData, out UserData.userAdsData.LastPlayGameGiftAdTime, value);

    public int GetPlayGameGiftAdNumToday() => UserData.userAdsData.PlayGameGiftAdNumToday;
    public void SetPlayGameGiftAdNumToday(int value) => Store(AdsData, out UserData.userAdsData.PlayGameGiftAdNumToday, value);

    public int GetPlayGameGiftAdTotalNum() => UserData.userAdsData.PlayGameGiftAdTotalNum;
    public void SetPlayGameGiftAdTotalNum(int value) => Store(AdsData, out UserData.userAdsData.PlayGameGiftAdTotalNum, value);

    public bool GetIsOpenAddStepAd() => UserData.userAdsData.isOpenAddStepAd;
    public void SetIsOpenAddStepAd(bool value) => Store(AdsData, out UserData.userAdsData.isOpenAddStepAd, value);

    public bool GetIsOpenShopAd() => UserData.userAdsData.isOpenShopAd;
    public void SetIsOpenShopAd(bool value) => Store(AdsData, out UserData.userAdsData.isOpenShopAd, value);

    public bool GetIsOpenBannerAd() => UserData.userAdsData.isOpenBannerAd;
    public void SetIsOpenBannerAd(bool value) => Store(AdsData, out UserData.userAdsData.isOpenBannerAd, value);

    public DateTime GetLastPlayNotStepAdTime() => UserData.userAdsData.LastPlayNotStepAdTime;
    public void SetLastPlayNotStepAdTime(DateTime value) => Store(AdsData, out UserData.userAdsData.LastPlayNotStepAdTime, value);

    public int GetPlayNotStepAdNumToday() => UserData.userAdsData.playNotStepAdNumToday;
    public void SetPlayNotStepAdNumToday(int value) => Store(AdsData, out UserData.userAdsData.playNotStepAdNumToday, value);

    public int GetPlayNotStepAdTotalNum() => UserData.userAdsData.playNotStepAdTotalNum;
    public void SetPlayNotStepAdTotalNum(int value) => Store(AdsData, out UserData.userAdsData.playNotStepAdTotalNum, value);

    public DateTime GetAdServiceLastLoginTime() => UserData.userAdsData.lastLoginTime;
    public void SetAdServiceLastLoginTime(DateTime value) => Store(AdsData, out UserData.userAdsData.lastLoginTime, value);

    /// <summary>
    /// These values have no setters of their own; the combined methods further down write them in
    /// groups.
    /// </summary>
    public bool GetIsPlayInterstitialAd() => UserData.userAdsData.IsPlayInterstitialAd;
    public int GetPlayInterstitialAdSpaceLevel() => UserData.userAdsData.PlayInterstitialAdSpaceLevel;
    public DateTime GetLastPlayInterstitialAdTime() => UserData.userAdsData.LastPlayInterstitialAdTime;
    public bool GetIsPlayGameGiftAd() => UserData.userAdsData.IsPlayGameGiftAd;
    public int GetPlayGameGiftAdSpaceLevel() => UserData.userAdsData.PlayGameGiftAdSpaceLevel;
    public int GetIntervalNumber() => UserData.userAdsData.intervalNumber;
    public int GetIntervalTime() => UserData.userAdsData.intervalTime;
    public int GetIntervalLevelControl() => UserData.userAdsData.levelControl;

    /// <summary>
    /// Goes through StoreAdCounter, so a change here also raises the ad service event, which the
    /// plain Store setters above do not ask for.
    /// </summary>
    public int GetPlayGameGiftAdCount() => UserData.userAdsData.PlayGameGiftAdCount;
    public void SetPlayGameGiftAdCount(int value) => StoreAdCounter(out UserData.userAdsData.PlayGameGiftAdCount, value);

    public int GetAdServiceLoginNum() => UserData.userAdsData.loginNum;
    public void SetAdServiceLoginNum(int value) => StoreAdCounter(out UserData.userAdsData.loginNum, value);

    public int GetPlayPropsGameBeginAdCount() => UserData.userAdsData.PlayPropsGameBeginAdCount;
    public bool IsFirstPlayPropsGameBeginAd() => GetPlayPropsGameBeginAdCount() < FirstPropsAdCount;
    /// <summary>
    /// Takes no value and counts one up from the stored number: 0 becomes 1, then 2, at which point
    /// IsFirstPlayPropsGameBeginAd turns false.
    /// </summary>
    public void SetPlayPropsGameBeginAdState() =>
        StoreAdCounter(out UserData.userAdsData.PlayPropsGameBeginAdCount, GetPlayPropsGameBeginAdCount() + 1);

    public void SetLastPlayInterstitialAd(DateTime playTime)
    {
        // Needs no save call here, because the state method called next marks AdsData after this
        // time is already in the record. It also resets the level spacing to 0.
        UserData.userAdsData.LastPlayInterstitialAdTime = playTime;
        SetPlayInterstitialAdState(isPlay: true, spaceLevel: 0);
    }

    public void SetPlayInterstitialAdState(bool isPlay, int spaceLevel)
    {
        // The flag and the spacing are written as a pair before the one save mark, so a caller has
        // to supply both even to change one.
        UserData.userAdsData.IsPlayInterstitialAd = isPlay;
        UserData.userAdsData.PlayInterstitialAdSpaceLevel = spaceLevel;
        AddSaveDataType(AdsData);
    }

    public void SetPlayGameGiftAdState(bool isPlay, int spaceLevel)
    {
        UserData.userAdsData.IsPlayGameGiftAd = isPlay;
        UserData.userAdsData.PlayGameGiftAdSpaceLevel = spaceLevel;
        AddSaveDataType(AdsData);
    }

    public void SetPlayerIntervalControl(int number, int time, int level)
    {
        // The three interval settings are replaced together under one save mark; no range is
        // checked here.
        UserData.userAdsData.intervalNumber = number;
        UserData.userAdsData.intervalTime = time;
        UserData.userAdsData.levelControl = level;
        AddSaveDataType(AdsData);
    }

    private void StoreAdCounter(out int counter, int value)
    {
        // The value is stored before the event, so a handler that reads the counter gets the new
        // number. The event is raised even if the value is unchanged, and the save mark follows
        // it.
        counter = value;
        EventManager.TriggerEvent(MatchEventConst.GameAdServiceChangeEvent);
        AddSaveDataType(AdsData);
    }
}
