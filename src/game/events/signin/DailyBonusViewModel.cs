using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The sign-in window's logic: the seven days with today's claimable one, the claim, and the video that grants the day
/// once more. Coins go to the pending grants, which the home screen flies in after the window.
/// </summary>
public sealed partial class DailyBonusViewModel : WindowViewModel<DailyBonusViewModel>
{
    private const int TitleId = 501;
    private const int ClaimId = 502;
    private const int ClaimedId = 503;
    private const int DoubleId = 504;
    private const int CloseId = 505;
    private const string OpenPageKey = TrackEventID._2_open_signpage_op_imp;
    private const string ClaimReason = "每日签到领取奖励";
    private const string DoubleReason = "每日签到领取双倍奖励";

    public InteractionRequest ShowRewardRequest { get; } = new();

    public ICommand CloseBtnCommand => Click(OnClickCloseBtn);

    public ICommand GetRewardCommand => Click(OnClickGetRewardBtn);

    public ICommand RewardViewCloseCommand => Click(OnClickRewardViewCloseBtn);

    public ICommand RewardViewDoubleCommand => Click(OnClickRewardViewDoubleBtn);

    [ObservableProperty]
    public partial string Title { get; private set; } = "";

    [ObservableProperty]
    public partial string GetRewardBtnText { get; private set; } = "";

    [ObservableProperty]
    public partial int CurrentDay { get; private set; }

    [ObservableProperty]
    public partial int TotalDay { get; private set; }

    /// <summary>The window's day cells in order, handed over when it is created.</summary>
    public DailyBonusItemView[] DailyBonusItemViews { get; set; } = [];

    public DailyBonusItemViewModel[]? DailyBonusItemViewModels { get; private set; }

    /// <summary>The reward panel, handed over when the window is created.</summary>
    public DailyBonusRewardView? RewardView { get; set; }

    /// <summary>The claimable day's row.</summary>
    public DailyBonusData.Item? TodayITem { get; private set; }

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        // The open animation clears it at once and sets it again when the first day has appeared.
        Interaction = true;
        Game.TrackEventService.TrackEvent(OpenPageKey, true);
        Title = this.GetLocalText(TitleId);
        Game.WindowPopupCounter.AddPopupCount<DailyBonusWindow>();
        GetRewardBtnText = this.GetLocalText(Game.SevenDailyBonusService.HasDailyBonus() ? ClaimId : ClaimedId);
        Game.SevenDailyBonusService.DailyBonusDisplayAuto(out var currentDay, out var totalDay);
        (CurrentDay, TotalDay) = (currentDay, totalDay);
        Init();
        ShowRewardView();
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void Init()
    {
        TodayITem = Game.DailyBonusData.GetItem(CurrentDay + 1);
        DailyBonusItemViewModels ??= new DailyBonusItemViewModel[DailyBonusItemViews.Length];
        for (var n = 1; n <= Math.Min(TotalDay, DailyBonusItemViews.Length); n++)
        {
            var index = n - 1;
            var model = DailyBonusItemViewModels[index] ??= new DailyBonusItemViewModel();
            if (Game.DailyBonusData.GetItem(n) is not { } row)
            {
                continue;
            }

            row.Type = index == CurrentDay ? DailyBonusData.EarnType.Active
                : index < CurrentDay ? DailyBonusData.EarnType.Received
                : DailyBonusData.EarnType.Unavailable;
            model.Init(row);
            DailyBonusItemViews[index].showItem(model);
        }
    }

    private void ShowRewardView()
    {
        if (RewardView is not { } panel)
        {
            return;
        }

        panel.CloseBtnStr = this.GetLocalText(CloseId);
        panel.DoubleBtnStr = this.GetLocalText(DoubleId);
    }

    private void OnClickCloseBtn()
    {
        HideRequest.Raise();
        Interaction = false;
    }

    private void OnClickGetRewardBtn()
    {
        Interaction = false;
        if (Game.SevenDailyBonusService.HasDailyBonus() && TodayITem is not null)
        {
            GiveTodayGift();
        }
        else
        {
            HideRequest.Raise();
        }
    }

    private void OnClickRewardViewCloseBtn() => OnClickCloseBtn();

    private void GiveTodayGift() => ReceiveDailyBonus(TodayITem!);

    private void ReceiveDailyBonus(DailyBonusData.Item item)
    {
        Game.SevenDailyBonusService.SetActivityTime(Clock.Now, CurrentDay + 1);
        var rewards = RewardInfo.FromLists(item.GetRewardPropIDs(), item.GetRewardPropNums());
        Interaction = false;
        if (RewardView is { } panel)
        {
            panel.DoubleBtnVisible = Game.AdsService.HasVideo(AdPlacement.DailyBonus);
            if (panel.DoubleBtnVisible)
            {
                Game.AdsService.OnShowVideoBtnEvent(AdPlacement.DailyBonus);
                Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.DailyBonus);
            }

            panel.ShowReward(rewards);
        }

        Grant(rewards, ClaimReason);
        ShowRewardRequest.Raise();
    }

    private void OnClickRewardViewDoubleBtn()
    {
        Interaction = false;
        Game.AdsService.OnClickVideoBtnEvent(AdPlacement.DailyBonus);
        Game.AdsService.ShowTrackedVideo(AdPlacement.DailyBonus, isSuccess =>
        {
            Interaction = true;
            if (RewardView is not { } panel)
            {
                return;
            }

            panel.DoubleBtnVisible = false;
            if (!isSuccess)
            {
                return;
            }

            Game.AdsService.OnPlayVideoEvent(AdPlacement.DailyBonus);
            panel.ShowDoubleReward();
            Grant(panel.RewardInfoList, DoubleReason);
        });
    }

    /// <summary>
    /// Coins wait as a pending grant for the home screen's flight; everything else is added at once. Both are stored
    /// with this frame, beside the claimed day or the watched video, so that a game cut while the panel shows them has
    /// the day and its gift or neither.
    /// </summary>
    private static void Grant(IEnumerable<RewardInfo> rewards, string reason)
    {
        var level = Game.PlayerManager.GetPlayerLevel();
        foreach (var reward in rewards)
        {
            if (reward.item.KnapsackItemType == KnapsackItemType.Coin)
            {
                Game.AddPreKnapsackItem(KnapsackItemType.Coin, reward.num, level, reason);
            }
            else
            {
                Game.GetReward(reward, level, reason, false);
            }
        }

        Game.PlayerManager.StoreWithThisFrame();
    }
}
