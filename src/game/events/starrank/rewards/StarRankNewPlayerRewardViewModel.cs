namespace Q.Framework.MatchGame;

/// <summary>
/// The end of a first competition: continue hands out the milestones still owed together with the place's reward.
/// </summary>
public sealed class StarRankNewPlayerRewardViewModel() : StarRankRewardViewModelBase<StarRankNewPlayerRewardViewModel>(RowSize)
{
    public static readonly Vector2 RowSize = new(500, 120);

    protected override bool IsFestivalLook => false;

    protected override void CountPopup() => GameStart.Instance.WindowPopupCounter.AddPopupCount<StarRankNewPlayerRewardWindow>();

    protected override void AddOtherRewards(List<RewardInfo> rewards)
    {
        if (Service.isExistNewPlayerReward() && Service.GetNewPlayerRewardInfos(out var index) is { } milestones)
        {
            rewards.AddRange(milestones.Select(reward => reward.ToReward()).OfType<RewardInfo>());
            Service.SetNewPlayerRewardState(index);
        }
    }
}
