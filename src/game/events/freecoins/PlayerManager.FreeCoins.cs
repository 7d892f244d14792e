/*
 * Gives the rest of the game access to the three saved values of the free gifts, read straight
 * from the player's data and written through Store.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The free gifts' cooldown and their videos of the day.
public sealed partial class PlayerManager
{
    public DateTime GetFreeCoinsNextDateTicks() => UserData.userFreeCoins.FreeNextDateTicks;
    /// <summary>
    /// Store assigns the field itself through the out argument and is told which record it belongs
    /// to; a direct assignment would bypass it.
    /// </summary>
    public void SetFreeCoinsNextDateTicks(DateTime value) =>
        Store(UserFreeCoins, out UserData.userFreeCoins.FreeNextDateTicks, value);

    public DateTime GetFreeCoinsLastDateWatchFreeSpinVideo() => UserData.userFreeCoins.LastDateWatchFreeSpinVideo;
    public void SetFreeCoinsLastDateWatchFreeSpinVideo(DateTime value) =>
        Store(UserFreeCoins, out UserData.userFreeCoins.LastDateWatchFreeSpinVideo, value);

    public int GetFreeCoinsWatchVideoTimesPerDay() => UserData.userFreeCoins.WatchVideoTimesPerDay;
    public void SetFreeCoinsWatchVideoTimesPerDay(int value) =>
        Store(UserFreeCoins, out UserData.userFreeCoins.WatchVideoTimesPerDay, value);
}
