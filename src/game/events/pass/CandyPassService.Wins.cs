namespace Q.Framework.MatchGame;

// Stars won in levels: pending in the saved record until the home screen has flown them into the pass's button.
public sealed partial class CandyPassService : ILiveEventCollect
{
    /// <summary>Stars handed to the fly-in and not yet booked. They stay pending in the record until they are.</summary>
    private int collectingNum;

    /// <summary>Stars wait to be flown in.</summary>
    public bool IsHasUnReceiveTask => collectingNum == 0 && playerManager.GetWinCollectNumInCandyPass() > 0;

    /// <summary>Counts a won ordinary level, before its best stars are stored. A second win replaces what is pending.</summary>
    public void GameWinCalculate(int level, int starNum)
    {
        if (!isOpenActivity)
        {
            InitialActivity(level);
            if (!isOpenActivity)
            {
                return;
            }
        }

        if (currentRunningTask is { TokenNum: <= 0 } || isExistUnReceiveExpire)
        {
            return;
        }

        playerManager.SetWinCollectNumInCandyPass(CalculateAddStarNum(level, playerManager.GetPlayerStarNum(level), starNum));
        playerManager.SetWinCollectDateTimeInCandyPass(Clock.Now);
    }

    /// <summary>
    /// The bonus lifted the stars of a win already counted: the stars over the level's best, as it stands before the
    /// lifted stars are stored, join the win's pending ones.
    /// </summary>
    public void GameWinRaised(int level, int starNum)
    {
        if (!isOpenActivity || currentRunningTask is { TokenNum: <= 0 } || isExistUnReceiveExpire)
        {
            return;
        }

        if (CalculateAddStarNum(level, playerManager.GetPlayerStarNum(level), starNum) is > 0 and var gained)
        {
            playerManager.SetWinCollectNumInCandyPass(playerManager.GetWinCollectNumInCandyPass() + gained);
            playerManager.SetWinCollectDateTimeInCandyPass(Clock.Now);
        }
    }

    /// <summary>
    /// The stars to fly in, or 0. Stars of an earlier month, and any while the bank is full, are dropped. The rest stay
    /// pending until <see cref="CollectStar"/> books them, so that closing the game during the flight loses nothing.
    /// </summary>
    public int TargetCollection()
    {
        var pending = playerManager.GetWinCollectNumInCandyPass();
        if (!isOpenActivity || pending <= 0 || collectingNum > 0)
        {
            return 0;
        }

        if (TimeUtil.IsLaterMonth(playerManager.GetWinCollectDateTimeInCandyPass(), Clock.Now)
            || (isOpenCollectCoin && IsCollectCoinFull))
        {
            playerManager.SetWinCollectNumInCandyPass(0);
            return 0;
        }

        return collectingNum = pending;
    }

    /// <summary>For testers: adds to what is pending, where a win replaces it.</summary>
    public void TestAddCollectStarNum(int starNum)
    {
        if (isOpenActivity && currentRunningTask is not { TokenNum: <= 0 } && !isExistUnReceiveExpire)
        {
            playerManager.SetWinCollectNumInCandyPass(playerManager.GetWinCollectNumInCandyPass() + starNum);
            playerManager.SetWinCollectDateTimeInCandyPass(Clock.Now);
        }
    }

    private void EndCollecting()
    {
        if (collectingNum > 0)
        {
            collectingNum = 0;
            playerManager.SetWinCollectNumInCandyPass(0);
        }
    }
}
