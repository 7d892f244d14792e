using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The daily offers and collections.
public sealed partial class PlayerManager
{
    public DateTime GetShopVideoNextDateTicks() => UserData.userShopData.FreeNextDateTicks;
    public void SetShopVideoNextDateTicks(DateTime value) =>
        Store(UserShopData, out UserData.userShopData.FreeNextDateTicks, value);

    public DateTime GetShopVideoLastDateWatchFreeSpinVideo() => UserData.userShopData.LastDateWatchFreeSpinVideo;
    public void SetShopVideoLastDateWatchFreeSpinVideo(DateTime value) =>
        Store(UserShopData, out UserData.userShopData.LastDateWatchFreeSpinVideo, value);

    public int GetShopVideoWatchVideoTimesPerDay() => UserData.userShopData.WatchVideoTimesPerDay;
    public void SetShopVideoWatchVideoTimesPerDay(int value) =>
        Store(UserShopData, out UserData.userShopData.WatchVideoTimesPerDay, value);

    public int GetBuyNotGiveUpGiftNum() => UserData.userShopData.BuyNotGiveUpGiftNum;
    public void SetBuyNotGiveUpGiftNum(int value) => Store(UserShopData, out UserData.userShopData.BuyNotGiveUpGiftNum, value);

    public bool IsShopPackBought(int shopId) => UserData.userShopData.BoughtOncePacks.Contains(shopId);

    public void SetShopPackBought(int shopId)
    {
        if (!IsShopPackBought(shopId))
        {
            UserData.userShopData.BoughtOncePacks.Add(shopId);
            AddSaveDataType(UserShopData);
        }
    }

    public DateTime GetStartDateTimeInTimeBundle() => UserData.userTimeBundle.StartDateTime;
    public void SetStartDateTimeInTimeBundle(DateTime value) =>
        Store(UserTimeBundle, out UserData.userTimeBundle.StartDateTime, value);

    public DateTime GetEndDateTimeInTimeBundle() => UserData.userTimeBundle.EndDateTime;
    public void SetEndDateTimeInTimeBundle(DateTime value) =>
        Store(UserTimeBundle, out UserData.userTimeBundle.EndDateTime, value);

    public int GetLastEarnIndexSevenday() => UserData.userDailyBonus.LastEarnIndexSevenday;
    public void SetLastEarnIndexSevenday(int value) =>
        Store(UserDailyBonus, out UserData.userDailyBonus.LastEarnIndexSevenday, value);

    public DateTime GetLastEarnTimeSevenday() => UserData.userDailyBonus.LastEarnTimeSevenday;
    public void SetLastEarnTimeSevenday(DateTime value) =>
        Store(UserDailyBonus, out UserData.userDailyBonus.LastEarnTimeSevenday, value);
}
