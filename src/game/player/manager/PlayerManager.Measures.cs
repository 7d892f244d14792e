/*
 * Reads and writes the spending total, the strategy figures and the event records of UserData.
 * Each plain setter hands Store the field together with the kind it is saved under, and the
 * strategy figures all share one kind. The Add and Compute methods read the current figure, work
 * out the next and go through the matching setter, so they follow the same path. Event records sit
 * in a dictionary that is changed in place, which is why that setter marks its kind itself.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// Spending, analytics counters and what the difficulty strategy measures.
public sealed partial class PlayerManager
{
    public int GetUserSpendMoney() => UserData.userSpendMoney;
    public void SetUserSpendMoney(int value) => Store(UserSpendMoney, out UserData.userSpendMoney, value);
    /// <summary>
    /// The sum goes in as it is, with no floor at zero, unlike ComputeGoldCoinBeforPayment.
    /// </summary>
    public void AddUserSpendMoney(int value) => SetUserSpendMoney(GetUserSpendMoney() + value);

    public int GetPlayerPaymentNum() => UserData.userStrategyData.paymentNum;
    public void SetPlayerPaymentNum(int value) =>
        Store(UserDataType.UserStrategyData, out UserData.userStrategyData.paymentNum, value);

    public DateTime GetLastPaymentTime() => UserData.userStrategyData.lastPaymentTime;
    public void SetLastPaymentTime(DateTime value) =>
        Store(UserDataType.UserStrategyData, out UserData.userStrategyData.lastPaymentTime, value);

    public int GetGoldCoinBeforPayment() => UserData.userStrategyData.goldCoinBeforPayment;
    public void SetGoldCoinBeforPayment(int value) =>
        Store(UserDataType.UserStrategyData, out UserData.userStrategyData.goldCoinBeforPayment, value);

    /// <summary>
    /// One signed number holds both streaks: above zero it counts wins in a row, below zero losses
    /// in a row. Only its sign tells them apart.
    /// </summary>
    public int GetPlayerContinueWinLevel() => UserData.userStrategyData.continueWinLevel;
    public void SetPlayerContinueWinLevel(int value) =>
        Store(UserDataType.UserStrategyData, out UserData.userStrategyData.continueWinLevel, value);

    public int GetLoginNum() => UserData.userStrategyData.loginNum;
    public void SetLoginNum(int value) => Store(UserDataType.UserStrategyData, out UserData.userStrategyData.loginNum, value);

    public long GetCorridorLevelTotalScore() => UserData.userStrategyData.corridorLevelTotalScore;
    public void SetCorridorLevelTotalScore(long value) =>
        Store(UserDataType.UserStrategyData, out UserData.userStrategyData.corridorLevelTotalScore, value);

    public long GetCorridorLevelTotalTime() => UserData.userStrategyData.corridorLevelTotalTime;
    public void SetCorridorLevelTotalTime(long value) =>
        Store(UserDataType.UserStrategyData, out UserData.userStrategyData.corridorLevelTotalTime, value);

    public void AddPlayerPaymentNum() => SetPlayerPaymentNum(GetPlayerPaymentNum() + 1);

    /// <summary>
    /// The value may be negative, and the total stops at zero: 100 with -150 gives 0, not -50.
    /// </summary>
    public void ComputeGoldCoinBeforPayment(int value) => SetGoldCoinBeforPayment(Math.Max(GetGoldCoinBeforPayment() + value, 0));

    /// <summary>
    /// A losing streak is lifted to zero before the win is counted: -3 becomes 1, while 2 becomes
    /// 3.
    /// </summary>
    public void AddPlayerContinueWinLevel() => SetPlayerContinueWinLevel(Math.Max(GetPlayerContinueWinLevel(), 0) + 1);

    /// <summary>
    /// The mirror of the method above: a winning streak of 4 becomes -1, while -2 becomes -3.
    /// </summary>
    public void AddPlayerContinueLoseLevel() => SetPlayerContinueWinLevel(Math.Min(GetPlayerContinueWinLevel(), 0) - 1);

    /// <summary>
    /// A token without a record gives the default rather than an exception.
    /// </summary>
    public TrackEventRecordData? GetTrackEventRecordData(string eventToken) =>
        UserData.userTrackEventRecord.record.GetValueOrDefault(eventToken);

    public void SetTrackEventRecordData(string eventToken, TrackEventRecordData data)
    {
        UserData.userTrackEventRecord.record[eventToken] = data;
        AddSaveDataType(UserDataType.TrackEvent);
    }
}
