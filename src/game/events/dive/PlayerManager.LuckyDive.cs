/*
 * Gives the dive code its access to the saved record. Getters read the field directly, while
 * setters go through Store with the UserLuckyDiveData tag, so a change is tied to the record it
 * belongs to.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The dive's saved record, read and written only through these.
public sealed partial class PlayerManager
{
    public DateTime GetLuckyDiveActivityEndTime() => UserData.userLuckyDiveData.activityEndTime;
    /// <summary>
    /// The field is passed as out, so Store itself assigns it; writing the field directly would
    /// bypass Store.
    /// </summary>
    public void SetLuckyDiveActivityEndTime(DateTime value) =>
        Store(UserLuckyDiveData, out UserData.userLuckyDiveData.activityEndTime, value);

    public int GetLuckyDiveJoinActivityNum() => UserData.userLuckyDiveData.joinActivityNum;
    public void SetLuckyDiveJoinActivityNum(int value) =>
        Store(UserLuckyDiveData, out UserData.userLuckyDiveData.joinActivityNum, value);

    public DateTime GetLuckyDiveLastWatchVideoTime() => UserData.userLuckyDiveData.lastWatchVideoTime;
    public void SetLuckyDiveLastWatchVideoTime(DateTime value) =>
        Store(UserLuckyDiveData, out UserData.userLuckyDiveData.lastWatchVideoTime, value);
}
