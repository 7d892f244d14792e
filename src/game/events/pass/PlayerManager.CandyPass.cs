/*
 * Gives the rest of the game typed access to the pass's saved record in UserData. Getters read the
 * field directly. Setters for single values go through Store with the UserCandyPass type, while
 * the two reward lists go through StorePassReward, which ends by marking the same type for saving.
 * A value written straight to the record would skip that step.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The pass's saved record, read and written only through these.
public sealed partial class PlayerManager
{
    public int GetCollectStarNumInCandyPass() => UserData.userCandyPass.CollectStarNum;
    /// <summary>
    /// Store takes the field as an out argument, so it assigns the new value itself and learns from
    /// the type which record the change belongs to.
    /// </summary>
    public void SetCollectStarNumInCandyPass(int value) => Store(UserCandyPass, out UserData.userCandyPass.CollectStarNum, value);

    public int GetUnlockTaskIndexInCandyPass() => UserData.userCandyPass.UnlockTaskIndex;
    public void SetUnlockTaskIndexInCandyPass(int value) =>
        Store(UserCandyPass, out UserData.userCandyPass.UnlockTaskIndex, value);

    public DateTime GetLastCollectTimeInCandyPass() => UserData.userCandyPass.LastCollectTime;
    public void SetLastCollectTimeInCandyPass(DateTime value) =>
        Store(UserCandyPass, out UserData.userCandyPass.LastCollectTime, value);

    public bool GetIsBuyTokenRewardInCandyPass() => UserData.userCandyPass.BuyTokenReward;
    public void SetIsBuyTokenRewardInCandyPass(bool value) =>
        Store(UserCandyPass, out UserData.userCandyPass.BuyTokenReward, value);

    public int GetWinCollectNumInCandyPass() => UserData.userCandyPass.WinCollectNum;
    public void SetWinCollectNumInCandyPass(int value) => Store(UserCandyPass, out UserData.userCandyPass.WinCollectNum, value);

    public DateTime GetWinCollectDateTimeInCandyPass() => UserData.userCandyPass.WinCollectDateTime;
    public void SetWinCollectDateTimeInCandyPass(DateTime value) =>
        Store(UserCandyPass, out UserData.userCandyPass.WinCollectDateTime, value);

    public int GetBuyTokenNumInCandyPass() => UserData.userCandyPass.BuyTokenNum;
    public void SetBuyTokenNumInCandyPass(int value) => Store(UserCandyPass, out UserData.userCandyPass.BuyTokenNum, value);

    public DateTime GetLastBuyTokenTimeInCandyPass() => UserData.userCandyPass.LastBuyTokenTime;
    public void SetLastBuyTokenTimeInCandyPass(DateTime value) =>
        Store(UserCandyPass, out UserData.userCandyPass.LastBuyTokenTime, value);

    /// <summary>
    /// Kept apart from UnlockTaskIndex, so setting one leaves the other as it was.
    /// </summary>
    public int GetPlayAnimUnlockTaskIndexInCandyPass() => UserData.userCandyPass.PlayAnimTaskIndex;
    public void SetPlayAnimUnlockTaskIndexInCandyPass(int value) =>
        Store(UserCandyPass, out UserData.userCandyPass.PlayAnimTaskIndex, value);

    public int GetCollectCoinNumInCandyPass() => UserData.userCandyPass.CollectCoinNum;
    public void SetCollectCoinNumInCandyPass(int value) => Store(UserCandyPass, out UserData.userCandyPass.CollectCoinNum, value);

    public int GetPlayAnimCollectCoinIndexInCandyPass() => UserData.userCandyPass.PlayAnimCollectCoinIndex;
    public void SetPlayAnimCollectCoinIndexInCandyPass(int value) =>
        Store(UserCandyPass, out UserData.userCandyPass.PlayAnimCollectCoinIndex, value);

    /// <summary>
    /// An ID counts as unlocked when it is in the list; the free and token lists are separate, so
    /// the same ID can be in one and not the other.
    /// </summary>
    public bool GetIsUnlockFreeRewardInCandyPass(int ID) => UserData.userCandyPass.UnlockFreeReward.Contains(ID);
    public void SetUnlockFreeRewardInCandyPass(int ID, bool value) =>
        StorePassReward(UserData.userCandyPass.UnlockFreeReward, ID, value);

    public bool GetUnlockTokenRewardInCandyPass(int ID) => UserData.userCandyPass.UnlockTokenReward.Contains(ID);
    public void SetUnlockTokenRewardInCandyPass(int ID, bool value) =>
        StorePassReward(UserData.userCandyPass.UnlockTokenReward, ID, value);

    /// <summary>
    /// Keeps each ID in the list at most once, which lets a single Remove lock it again. With 1 and
    /// 2 in the list, setting 2 to true changes nothing, setting 3 to true appends it, and setting
    /// 2 to false leaves 1 and 3.
    /// </summary>
    private void StorePassReward(List<int> unlocked, int id, bool isUnlocked)
    {
        if (!isUnlocked)
        {
            unlocked.Remove(id);
        }
        else if (!unlocked.Contains(id))
        {
            unlocked.Add(id);
        }

        // Runs for every call, even when the list did not change, so a repeated call still asks
        // for a save.
        AddSaveDataType(UserCandyPass);
    }
}
