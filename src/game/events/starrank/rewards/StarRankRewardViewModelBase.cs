/*
 * Drives a final-standings window from opening to payout. Show refreshes the list, then takes the
 * place, the reward and the IsReward flag from the player's own row. Continue reads that row and
 * flag again, gathers what is owed into one list and grants it. The window closes at once when
 * that list is empty, otherwise when the reward window calls back. Subclasses supply the row size
 * and the popup count, and may add rewards or change the look.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The final list with the player's place and what it pays. Continue marks the reward taken before it is granted
/// and shown, so that it is paid once whatever happens next.
/// </summary>
public abstract partial class StarRankRewardViewModelBase<TSelf> : WindowViewModel<TSelf>
    where TSelf : StarRankRewardViewModelBase<TSelf>
{
    private const string RewardReason = "星星竞赛奖励";

    private readonly StarRankList list;
    private readonly StarRankBanner banner = new();
    private IDisposable? listening;

    protected StarRankRewardViewModelBase(Vector2 rowSize) => list = new StarRankList(rowSize);

    public string Title => StarRankTexts.TitleOf(IsFestivalLook);

    public string ContinueBtnText => StarRankTexts.Text(StarRankTexts.Continue);

    public string MyRankNoTitle => StarRankTexts.Text(StarRankTexts.MyRankTitle);

    public string MyRewardTitle => StarRankTexts.Text(StarRankTexts.MyRewardTitle);

    public string MyRewardTip => StarRankTexts.Text(StarRankTexts.RewardTip);

    [ObservableProperty]
    public partial string CountdownStr { get; set; } = "";

    /// <summary>Says what <see cref="CountdownStr"/> counts to.</summary>
    [ObservableProperty]
    public partial string CountdownCaption { get; set; } = "";

    [ObservableProperty]
    public partial string MyRankNoStr { get; set; } = "";

    [ObservableProperty]
    public partial string MyRewardNumStr { get; set; } = "";

    [ObservableProperty]
    public partial Sprite? MyRewardSprite { get; set; }

    /// <summary>Nothing is left to take here: no reward for the place, or it was taken.</summary>
    [ObservableProperty]
    public partial bool IsReward { get; set; }

    public IReadOnlyList<StarRankItemModel> Items => list.Items;

    public ICommand ContinueCommand => Click(OnClickContinueBtn);

    protected static StarRankService Service => GameStart.Instance.StarRankService;

    protected virtual bool IsFestivalLook => Service.IsSeafaringFestival;

    public void Init(RecyclingList listView, StarRankItem myRankingItem) => list.Init(listView, myRankingItem);

    public override void Show()
    {
        base.Show();
        banner.Begin();
        CountPopup();
        // A second Show without a Hide between would otherwise leave two subscriptions feeding the
        // countdown.
        listening?.Dispose();
        listening = Service.Listen(onCountdown: OnCountdown);
        // Fills both countdown texts now instead of leaving them as they were until the service
        // next reports.
        OnCountdown(Service);
        list.RefreshRanking(Service);
        // Read only after RefreshRanking, because the own row comes from the list.
        var own = list.MyItemModel!;
        // A place without a reward counts as taken, so the tip shows at once; a place that pays x5
        // gives false until the service reports it taken.
        IsReward = own.Reward is null || Service.IsReward;
        MyRankNoStr = $"#{own.RankNo}";
        if (own.Reward is { } reward && !IsReward)
        {
            MyRewardNumStr = $"x{reward.num}";
            MyRewardSprite = GameStart.Instance.SpriteData.GetSprite(reward.item.IconID);
        }
    }

    public override void Hide()
    {
        base.Hide();
        banner.End();
        listening?.Dispose();
        list.ClearItem();
        NotifyOpener();
    }

    protected abstract void CountPopup();

    /// <summary>Rewards owed beside the place's; the new-player competition's milestones.</summary>
    protected virtual void AddOtherRewards(List<RewardInfo> rewards)
    {
    }

    private void OnClickContinueBtn()
    {
        Interaction = false;
        List<RewardInfo> rewards = [];
        // Collected whatever IsReward says, so these can still be paid when the place's own reward
        // is gone.
        AddOtherRewards(rewards);
        if (!IsReward)
        {
            var own = list.MyItemModel!;
            if (own.Reward is { } reward)
            {
                var track = GameStart.Instance.ZULTrackEventService;
                track.TrackEventStarRankReward(
                    own.RankNo, list.Items.Count, own.StarNum, reward.item.KnapsackItemType, reward.num);
                // Places 1 to 3 send this second event as well; place 4 sends only the first.
                if (own.RankNo <= 3)
                {
                    track.TrackEventStarRankTop3Num();
                }

                rewards.Add(reward);
            }

            Service.SetRewardState();
        }

        // Reached with an empty list when the place pays nothing or was already paid and the
        // subclass added nothing.
        if (rewards.Count == 0)
        {
            HideRequest.Raise();
            return;
        }

        var level = GameStart.Instance.PlayerManager.GetPlayerLevel();
        GameStart.Instance.GrantAndSave(rewards, level, RewardReason);
        // The grant is already made here; the callback only switches the icon to the tip and asks
        // the window to close.
        GameStart.Instance.UIManager.OpenRewardGetCommonWindow(rewards, level, RewardReason, _ =>
        {
            IsReward = true;
            HideRequest.Raise();
        });
    }

    private void OnCountdown(StarRankService service) =>
        (CountdownStr, CountdownCaption) = (StarRankTexts.Countdown(service), StarRankTexts.CountdownCaption(service));
}
