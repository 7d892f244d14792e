/*
 * Reads and writes the shop, time bundle and daily bonus parts of UserData. The setters hand Store
 * the field with the kind of the part it belongs to, so both ends of the time bundle go under one
 * kind. The list of bought packs is changed in place instead, and marks its kind itself.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The daily offers and collections.
public sealed partial class PlayerManager
{
    public int GetBuyNotGiveUpGiftNum() => UserData.userShopData.BuyNotGiveUpGiftNum;
    public void SetBuyNotGiveUpGiftNum(int value) => Store(UserShopData, out UserData.userShopData.BuyNotGiveUpGiftNum, value);

    public bool IsShopPackBought(int shopId) => UserData.userShopData.BoughtOncePacks.Contains(shopId);

    public void SetShopPackBought(int shopId)
    {
        // Keeps an id from being listed twice and the kind from being marked for nothing: a second
        // call with the same id changes nothing.
        if (!IsShopPackBought(shopId))
        {
            UserData.userShopData.BoughtOncePacks.Add(shopId);
            AddSaveDataType(UserShopData);
        }
    }

    /// <summary>
    /// The start and the end are stored separately and exactly as given, so a caller that moves the
    /// bundle has to set both.
    /// </summary>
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
