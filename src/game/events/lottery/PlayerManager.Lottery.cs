/*
 * Reads and writes the wheel's stored values in UserData.userLottery. Getters return the field as
 * it stands, and setters pass it by out to Store under the UserLottery type, so Store does the
 * assignment.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The wheel's free spin and its videos of the day.
public sealed partial class PlayerManager
{
    public DateTime GetFreeLotteryNextDate() => UserData.userLottery.FreeNextDateTicks;
    public void SetFreeLotteryNextDate(DateTime value) => Store(UserLottery, out UserData.userLottery.FreeNextDateTicks, value);

    public DateTime GetLastDateWatchLotteryFreeSpinVideo() => UserData.userLottery.LastDateWatchFreeSpinVideo;
    public void SetLastDateWatchLotteryFreeSpinVideo(DateTime value) =>
        Store(UserLottery, out UserData.userLottery.LastDateWatchFreeSpinVideo, value);

    public int GetWatchLotteryFreeSpinVideoTimesPerDay() => UserData.userLottery.WatchVideoTimesPerDay;
    /// <summary>
    /// The count is stored as given, with no look at the date, so starting a new day's count is up
    /// to the caller.
    /// </summary>
    public void SetWatchLotteryFreeSpinVideoTimesPerDay(int value) =>
        Store(UserLottery, out UserData.userLottery.WatchVideoTimesPerDay, value);
}
