/*
 * Gives typed access to the piggy bank's record in UserData. Getters read the field directly,
 * while setters go through Store with the UserPiggyBank key, which tells it which record the value
 * belongs to.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The piggy bank's saved record, read and written only through these.
public sealed partial class PlayerManager
{
    public DateTime GetStartDateTimeInPiggyBank() => UserData.userPiggyBank.StartDateTime;
    /// <summary>
    /// The field is passed by out, so Store itself assigns it. Writing to the field directly would
    /// change the value without Store learning of it.
    /// </summary>
    public void SetStartDateTimeInPiggyBank(DateTime value) =>
        Store(UserPiggyBank, out UserData.userPiggyBank.StartDateTime, value);

    public DateTime GetEndDateTimeInPiggyBank() => UserData.userPiggyBank.EndDateTime;
    public void SetEndDateTimeInPiggyBank(DateTime value) => Store(UserPiggyBank, out UserData.userPiggyBank.EndDateTime, value);

    public int GetCollectCoinNumInPiggyBank() => UserData.userPiggyBank.CollectCoinNum;
    public void SetCollectCoinNumInPiggyBank(int value) => Store(UserPiggyBank, out UserData.userPiggyBank.CollectCoinNum, value);

    public int GetWinCollectNumInPiggyBank() => UserData.userPiggyBank.WinCollectNum;
    public void SetWinCollectNumInPiggyBank(int value) => Store(UserPiggyBank, out UserData.userPiggyBank.WinCollectNum, value);

    public DateTime GetWinCollectDateTimeInPiggyBank() => UserData.userPiggyBank.WinCollectDateTime;
    public void SetWinCollectDateTimeInPiggyBank(DateTime value) =>
        Store(UserPiggyBank, out UserData.userPiggyBank.WinCollectDateTime, value);
}
