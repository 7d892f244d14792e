/*
 * Gives the rest of the game typed access to the saved key record. Getters read through UserData
 * on each call, so a replaced record is seen at once, and setters go through Store.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The keys' saved record, read and written only through these.
public sealed partial class PlayerManager
{
    public DateTime GetLastCollectKeyDateTime() => UserData.userCollectKey.LastCollectDateTime;
    /// <summary>
    /// Store receives the record's key along with the field, so a new setter here must pass
    /// UserCollectKey too, not another record's key.
    /// </summary>
    public void SetLastCollectKeyDateTime(DateTime value) =>
        Store(UserCollectKey, out UserData.userCollectKey.LastCollectDateTime, value);

    public int GetCurrentCollectKeyNum() => UserData.userCollectKey.CollectNum;
    public void SetCurrentCollectKeyNum(int value) => Store(UserCollectKey, out UserData.userCollectKey.CollectNum, value);

    public int GetWinCollectNumInCollectKey() => UserData.userCollectKey.WinCollectNum;
    public void SetWinCollectNumInCollectKey(int value) =>
        Store(UserCollectKey, out UserData.userCollectKey.WinCollectNum, value);

    public DateTime GetWinCollectDateTimeInCollectKey() => UserData.userCollectKey.WinCollectDateTime;
    public void SetWinCollectDateTimeInCollectKey(DateTime value) =>
        Store(UserCollectKey, out UserData.userCollectKey.WinCollectDateTime, value);
}
