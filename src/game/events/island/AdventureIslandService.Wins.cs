namespace Q.Framework.MatchGame;

// Points won in levels: pending in the saved record until the home screen has flown them into the island's button.
public sealed partial class AdventureIslandService : ILiveEventCollect
{
    /// <summary>Points handed to the fly-in and not yet booked. They stay pending in the record until they are.</summary>
    private int collectingNum;

    /// <summary>Points wait to be flown in.</summary>
    public bool IsHasUnReceiveTask => collectingNum == 0 && playerManager.GetWinCollectNumInAdventureIsland() > 0;

    /// <summary>
    /// Counts a won ordinary level once the player's level and streak are stored: a new level earns the streak in points,
    /// at least 1, added to what is pending. Once every chest is claimed, nothing is pending any more.
    /// </summary>
    public void GameWinCalculate(int level, EliminateStatisticsData winData)
    {
        if (!isOpenActivity)
        {
            InitialActivity(level);
            if (!isOpenActivity)
            {
                return;
            }
        }

        var points = winData.isUpgraded ? Math.Max(playerManager.GetPlayerContinueWinLevel(), 1) : 0;
        var pending = IsCollectFullFinish ? 0 : playerManager.GetWinCollectNumInAdventureIsland() + points;
        playerManager.SetWinCollectNumInAdventureIsland(pending);
        playerManager.SetLastCollectTimeInAdventureIsland(Clock.Now);
    }

    /// <summary>The points to fly in, or 0. They stay pending until <see cref="CollectTarget"/> books them.</summary>
    public int TargetCollection()
    {
        var pending = playerManager.GetWinCollectNumInAdventureIsland();
        return !isOpenActivity || pending <= 0 || collectingNum > 0 ? 0 : collectingNum = pending;
    }

    /// <summary>
    /// The flown points have landed: they join the period's points in the same save as they leave the pending ones.
    /// Points past the next chest count toward the chests after it.
    /// </summary>
    public void CollectTarget(int targetNum)
    {
        if (isOpenActivity)
        {
            currentCollectionTargetNum += targetNum;
            playerManager.SetCollectNumInAdventureIsland(currentCollectionTargetNum);
        }

        collectingNum = 0;
        playerManager.SetWinCollectNumInAdventureIsland(
            Math.Max(playerManager.GetWinCollectNumInAdventureIsland() - targetNum, 0));
    }

    /// <summary>For testers: adds pending points while a chest is left.</summary>
    public void TestGameWinCalculate(int targetNum)
    {
        if (isOpenActivity && !IsCollectFullFinish)
        {
            playerManager.SetWinCollectNumInAdventureIsland(playerManager.GetWinCollectNumInAdventureIsland() + targetNum);
            playerManager.SetLastCollectTimeInAdventureIsland(Clock.Now);
        }
    }
}
