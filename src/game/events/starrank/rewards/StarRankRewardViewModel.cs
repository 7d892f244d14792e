namespace Q.Framework.MatchGame;

/// <summary>The reward window of the weekly competition, in its star or its festival look.</summary>
public sealed class StarRankRewardViewModel() : StarRankRewardViewModelBase<StarRankRewardViewModel>(RowSize)
{
    public static readonly Vector2 RowSize = StarRankViewModel.RowSize;

    protected override void CountPopup() => GameStart.Instance.WindowPopupCounter.AddPopupCount<StarRankRewardWindow>();
}
