/*
 * Gives typed access to the daily collection's saved record. Getters read the field straight from
 * UserData, while setters pass it to Store together with the record's key, UserDailyCollect. Store
 * takes the field by out, so it must assign it before it returns.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The daily collection's saved record, read and written only through these.
public sealed partial class PlayerManager
{
    public DateTime GetDoubleDateTimeInCollectionActivity() => UserData.userDailyCollect.DoubleDateTicks;
    public void SetDoubleDateTimeInCollectionActivity(DateTime value) =>
        Store(UserDailyCollect, out UserData.userDailyCollect.DoubleDateTicks, value);

    /// <summary>
    /// The ID of the activity row the run belongs to; a stored run resumes only on the row with
    /// this ID.
    /// </summary>
    public int GetTaskIDInCollectionActivity() => UserData.userDailyCollect.GetTaskID;
    public void SetTaskIDInCollectionActivity(int value) =>
        Store(UserDailyCollect, out UserData.userDailyCollect.GetTaskID, value);

    /// <summary>
    /// Counts from 0: with 1 stored, the first sub-task is received and the second active. An index
    /// equal to the chain's length leaves no running task, and the service closes.
    /// </summary>
    public int GetSubTaskIndexInCollectionActivity() => UserData.userDailyCollect.GetSubTaskIndex;
    public void SetSubTaskIndexInCollectionActivity(int value) =>
        Store(UserDailyCollect, out UserData.userDailyCollect.GetSubTaskIndex, value);

    public int GetTargetNumInCollectionActivity() => UserData.userDailyCollect.TargetNum;
    public void SetTargetNumInCollectionActivity(int value) =>
        Store(UserDailyCollect, out UserData.userDailyCollect.TargetNum, value);

    /// <summary>
    /// An index into the row's candidates; the service falls back to item row 1 when it lies
    /// outside the list.
    /// </summary>
    public int GetTargetIdIndexInCollectionActivity() => UserData.userDailyCollect.TargetIdIndex;
    public void SetTargetIdIndexInCollectionActivity(int value) =>
        Store(UserDailyCollect, out UserData.userDailyCollect.TargetIdIndex, value);

    /// <summary>
    /// Decides whether a run holds: a date in an earlier week starts a new one, and a date after
    /// today keeps the stored row.
    /// </summary>
    public DateTime GetLastCollectionDateInCollectionActivity() => UserData.userDailyCollect.LastCollectionDate;
    public void SetLastCollectionDateInCollectionActivity(DateTime value) =>
        Store(UserDailyCollect, out UserData.userDailyCollect.LastCollectionDate, value);

    public int GetWinCollectNumInCollectionActivity() => UserData.userDailyCollect.WinCollectNum;
    public void SetWinCollectNumInCollectionActivity(int value) =>
        Store(UserDailyCollect, out UserData.userDailyCollect.WinCollectNum, value);

    public DateTime GetWinCollectDateTimeInCollectionActivity() => UserData.userDailyCollect.WinCollectDateTime;
    public void SetWinCollectDateTimeInCollectionActivity(DateTime value) =>
        Store(UserDailyCollect, out UserData.userDailyCollect.WinCollectDateTime, value);
}
