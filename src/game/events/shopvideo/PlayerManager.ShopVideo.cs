/*
 * Reads and writes the shop video's three values in userShopData, with setters going through Store
 * under the UserShopData key. ShopVideoService hands these methods to its DailyVideoAllowance as
 * delegates, so their signatures must keep matching what it takes.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The shop video's cooldown and its videos of the day, in the shop's record.
public sealed partial class PlayerManager
{
    /// <summary>
    /// A DateTime in spite of its name, not a count of ticks.
    /// </summary>
    public DateTime GetShopVideoNextDateTicks() => UserData.userShopData.FreeNextDateTicks;
    public void SetShopVideoNextDateTicks(DateTime value) =>
        Store(UserShopData, out UserData.userShopData.FreeNextDateTicks, value);

    public DateTime GetShopVideoLastDateWatchFreeSpinVideo() => UserData.userShopData.LastDateWatchFreeSpinVideo;
    public void SetShopVideoLastDateWatchFreeSpinVideo(DateTime value) =>
        Store(UserShopData, out UserData.userShopData.LastDateWatchFreeSpinVideo, value);

    public int GetShopVideoWatchVideoTimesPerDay() => UserData.userShopData.WatchVideoTimesPerDay;
    public void SetShopVideoWatchVideoTimesPerDay(int value) =>
        Store(UserShopData, out UserData.userShopData.WatchVideoTimesPerDay, value);
}
