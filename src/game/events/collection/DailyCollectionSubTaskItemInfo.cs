namespace Q.Framework.MatchGame;

/// <summary>One sub-task of the running chain.</summary>
public sealed class DailyCollectionSubTaskItemInfo
{
    public int ID;

    /// <summary>The run's target item row, the same for the whole chain.</summary>
    public int TargetID;
    public int TargetNum;
    public IReadOnlyList<int> RewardId = [];
    public IReadOnlyList<int> RewardNum = [];
    public int IconID;
    public DailyCollectionActivitiesService.EarnType ActiveType;
}
