/*
 * Drives the buy-lives window from opening to closing. Show subscribes to the life, countdown and
 * inbox events, then InitLifeMenu copies the life service's state into observable properties,
 * which later events keep current. The offers for an empty stock are decided in Show from the
 * LifeNum that InitLifeMenu has just set. The coin and video paths close the window before they
 * change the life count, while the gift pack keeps it open with Interaction off until the pay
 * answer or the reward window's callback. Hide must undo the subscriptions that Show made.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Shows the lives and sells more: a refill for coins and, when none is left, a video and a gift pack.</summary>
public sealed partial class BuyLifeViewModel : WindowViewModel<BuyLifeViewModel>
{
    /// <summary>
    /// Keys for GetLocalText, down to UnlimitedForId, whose text is a format string that receives
    /// the remaining time.
    /// </summary>
    private const int TitleId = 251;
    private const int ContinueId = 252;
    private const int VideoId = 253;
    private const int FullId = 254;
    private const int NextLifeId = 255;
    private const int GiftPackTitleId = 256;
    private const int FreeLifeId = 257;
    private const int UnlimitedId = 1402;
    private const int UnlimitedForId = 9804;

    private const int LifeGiftPackId = 5;
    /// <summary>
    /// Passed with both the coin deduction and the life gain of a refill, so the two changes carry
    /// the same reason.
    /// </summary>
    private const string CoinReason = "金币购买生命值";
    private const string VideoReason = "看视频广告获取生命值";
    private const string PackReason = "购买糖果优惠礼包获取的资源";
    private const string PayReason = "礼包";
    private const string PayEntrance = "糖果优惠礼包";

    private readonly PlayerLifeService lifeService = Game.PlayerLifeService;
    private readonly KnapsackItemMgr knapsack = Game.KnapsackItemMgr;
    private readonly PlayerManager playerManager = Game.PlayerManager;
    private readonly GiftPackData.Item? lifeGiftPackItem = Game.GiftPackData.GetItem(LifeGiftPackId);

    public string TitleText => this.GetLocalText(TitleId);

    public string ContinueText => this.GetLocalText(ContinueId);

    public string VideoText => this.GetLocalText(VideoId);

    public string LifeTip => this.GetLocalText(CountdownVisibile ? NextLifeId : FullId);

    public string CandyFavorTitleText => this.GetLocalText(GiftPackTitleId);

    public string FreeLifeBtnText => this.GetLocalText(FreeLifeId);

    public string CandyFavorBuyText => PackProduct?.PriceStr ?? "";

    /// <summary>
    /// Built from the pack's rewards on the first read and kept, so later reads return the same
    /// list; without a pack it is empty.
    /// </summary>
    public List<KnapsackItemViewModel> CandyFavorItems =>
        field ??= PackRewards().ConvertAll(reward => KnapsackItemViewModel.Of(reward.item, reward.num));

    /// <summary>
    /// The price of a whole refill, not of one life: it stays the same however many lives are
    /// missing.
    /// </summary>
    public int ConsumeCoinNum => Game.ItemTypeData.GetItem(KnapsackItemType.LifeNum)?.CoinPrice ?? 0;

    public bool IsFull => LifeNum >= PlayerLifeService.CurMaxLifeNum;

    /// <summary>
    /// InitLifeMenu writes the capped stock here, or the maximum while unlimited lives run, so
    /// IsFull also holds during unlimited lives.
    /// </summary>
    [ObservableProperty]
    public partial int LifeNum { get; set; }

    [ObservableProperty]
    public partial bool LifeInifite { get; set; }

    [ObservableProperty]
    public partial string CountdownText { get; set; } = "";

    /// <summary>
    /// Also picks the tip: LifeTip shows the next-life text while this is true and the full text
    /// otherwise.
    /// </summary>
    [ObservableProperty]
    public partial bool CountdownVisibile { get; set; }

    /// <summary>How long unlimited lives last, shown while they run.</summary>
    [ObservableProperty]
    public partial string InfiniteText { get; set; } = "";

    [ObservableProperty]
    public partial bool VideoBtnVisible { get; set; }

    [ObservableProperty]
    public partial bool CandyFavorVisible { get; set; }

    /// <summary>Lives that team-mates sent, waiting in the inbox.</summary>
    [ObservableProperty]
    public partial int FreeLifeNum { get; set; }

    public bool FreeLifeNumVisible => FreeLifeNum > 0;

    public ICommand AddLifeCommand => Click(OnClickCoinBtn);

    public ICommand VideoCommand => Click(OnClickVideoBtn);

    public ICommand CandyFavorBuyCommand => Click(OnClickCandyFavorBuyBtn);

    public ICommand ContinueCommand => Click(Close);

    public ICommand CloseCommand => Click(Close);

    /// <summary>Opens the inbox over this window, which takes clicks again once the inbox has closed.</summary>
    public ICommand FreeLifeCommand => Click(() =>
    {
        Interaction = false;
        Game.UIManager.OpenInBoxWindow(_ => Interaction = true);
    });

    private static GameStart Game => GameStart.Instance;

    /// <summary>
    /// Null when the pack is missing from its table or its product is not found; the price caption
    /// is then empty.
    /// </summary>
    private InAppPurchaseData.Item? PackProduct =>
        lifeGiftPackItem is null ? null : Game.InAppPurchaseData.GetItem(lifeGiftPackItem.InAppPurchaseID);

    public override void Show()
    {
        base.Show();
        // The handlers added here must be removed in Hide with the same event, type and method, or
        // a closed window would go on receiving updates.
        EventManager.AddEvent<bool>(MatchEventConst.LifeInifiteStateChangeEvent, OnInifiteChanged);
        EventManager.AddEvent<CountdownInfo>(MatchEventConst.LifeTimeChangeEvent, OnCountdownTick);
        EventManager.AddEvent<int>(MatchEventConst.LifeNumChangeEvent, OnCountChanged);
        Game.TradeUnionService.UserUnreadEmailChangeEvent += SetLifeEmailTip;
        InitLifeMenu();
        SetLifeEmailTip(Game.TradeUnionService);

        // Has to come after InitLifeMenu, which sets LifeNum. The event handlers for lives do not
        // revisit this choice, so a life that recovers while the window is open leaves the offers
        // as they are.
        var isOutOfLives = LifeNum <= 0;
        CandyFavorVisible = isOutOfLives && lifeGiftPackItem is not null;
        VideoBtnVisible = isOutOfLives && Game.AdsService.HasVideo(AdPlacement.LifeReward);
        // The impression is tracked only when the button really appears, which takes both an empty
        // stock and an available video.
        if (VideoBtnVisible)
        {
            Game.TrackEventService.TrackEvent(TrackEventID._2_addlife_button_imp);
            Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.LifeReward);
        }
    }

    public override void Hide()
    {
        EventManager.RemoveEvent<bool>(MatchEventConst.LifeInifiteStateChangeEvent, OnInifiteChanged);
        EventManager.RemoveEvent<CountdownInfo>(MatchEventConst.LifeTimeChangeEvent, OnCountdownTick);
        EventManager.RemoveEvent<int>(MatchEventConst.LifeNumChangeEvent, OnCountChanged);
        Game.TradeUnionService.UserUnreadEmailChangeEvent -= SetLifeEmailTip;
        base.Hide();
        // The opener is told last, once the handlers are gone and the base class has hidden the
        // window.
        NotifyOpener();
    }

    private void InitLifeMenu()
    {
        // LifeInifite goes first, since LifeNum depends on it here and OnCountdownTick uses it to
        // choose which text to write. A stock above the maximum is shown as the maximum.
        LifeInifite = lifeService.Inifite;
        LifeNum = LifeInifite ? PlayerLifeService.CurMaxLifeNum : Math.Min(lifeService.Life, PlayerLifeService.CurMaxLifeNum);
        CountdownVisibile = !IsFull;
        // The plain unlimited label is the starting text; the tick below replaces it only when
        // there is a time to show.
        InfiniteText = this.GetLocalText(UnlimitedId);
        // Picks the one countdown that applies: the end of unlimited lives, the next recovery, or
        // none when the stock is full. Ticking once at once fills the text without waiting for the
        // next event.
        if ((LifeInifite ? lifeService.LifeInifiteCountdown : IsFull ? null : lifeService.LifeRecoveryCountdown) is { } countdown)
        {
            OnCountdownTick(countdown);
        }
    }

    private void OnInifiteChanged(bool isInifite) => InitLifeMenu();

    /// <summary>
    /// Counts the inbox entries, with a null array as 0. Show calls it directly because the event
    /// reports only later changes.
    /// </summary>
    private void SetLifeEmailTip(TradeUnionService teams) => FreeLifeNum = teams.CurrentUserEmailInfos?.Length ?? 0;

    /// <summary>One event ticks both the next life and the end of unlimited lives; only one of them runs at a time.</summary>
    private void OnCountdownTick(CountdownInfo countdown)
    {
        var text = MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan);
        if (!LifeInifite)
        {
            CountdownText = text;
        }
        else if (!lifeService.UnlimitInifite && text.Length > 0)
        {
            InfiniteText = string.Format(this.GetLocalText(UnlimitedForId), text);
        }
    }

    private void OnCountChanged(int count)
    {
        LifeNum = count;
        // Can only hide the countdown, never bring it back: while unlimited lives run it is
        // already false, and a count below the maximum does not reveal it. InitLifeMenu is what
        // turns it on.
        CountdownVisibile &= !IsFull;
    }

    private void OnClickCoinBtn()
    {
        Close();
        // The button is hidden at full lives, but the state is checked again at the click so that
        // coins are not taken for zero lives.
        if (IsFull)
        {
            return;
        }

        // Too few coins leads to the shop with nothing deducted; holding exactly the price is
        // enough.
        if (knapsack.GetCurPlayerCoins() < ConsumeCoinNum)
        {
            Game.UIManager.OpenShopWindow();
            return;
        }

        var level = playerManager.GetPlayerLevel();
        knapsack.ComputePlayerCoins(-ConsumeCoinNum, level, CoinReason);
        // Adds just what is missing: with a maximum of 5 and 2 lives left, 3 are added for the one
        // price.
        lifeService.ChangeLifeNum(PlayerLifeService.CurMaxLifeNum - LifeNum, level, CoinReason);
        VideoBtnVisible = false;
    }

    private void OnClickVideoBtn()
    {
        // Clicks stay off while the video runs. An unfinished video turns them back on and grants
        // nothing; a finished one closes the window and adds one life.
        Interaction = false;
        Game.TrackEventService.TrackEvent(TrackEventID._2_addlife_ad_click);
        Game.AdsService.ShowTrackedVideo(AdPlacement.LifeReward, isWatched =>
        {
            if (!isWatched)
            {
                Interaction = true;
                return;
            }

            Game.TrackEventService.TrackEvent(TrackEventID._2_addlife_ad_imp);
            Close();
            lifeService.ChangeLifeNum(1, playerManager.GetPlayerLevel(), VideoReason);
            VideoBtnVisible = false;
        });
    }

    private void OnClickCandyFavorBuyBtn()
    {
        // Does nothing when the pay service reports an existing pay item; otherwise clicks stay
        // off until OnPackAnswer or OnPackReceived turns them on.
        if (!Game.InPayService.IsExistAppPayItem())
        {
            Interaction = false;
            Game.InPayService.PayBehindOverlay(PackProduct, PayReason, PayEntrance, OnPackAnswer);
        }
    }

    private void OnPackAnswer(bool isBought)
    {
        // The rewards are granted and saved before the reward window opens, so they do not depend
        // on the player closing it. Clicks come back only in OnPackReceived.
        if (isBought && PackRewards() is { Count: > 0 } rewards)
        {
            var level = playerManager.GetPlayerLevel();
            Game.GrantAndSave(rewards, level, PackReason, isInAppPay: true);
            Game.UIManager.OpenRewardGetCommonWindow(rewards, level, PackReason, _ => OnPackReceived(), isInAppPay: true);
            return;
        }

        Interaction = true;
        // Reached without a purchase, where the pack keeps its visibility, or after a purchase
        // with no rewards, where it is hidden.
        CandyFavorVisible &= !isBought;
    }

    private void OnPackReceived()
    {
        Interaction = true;
        CandyFavorVisible = false;
        VideoBtnVisible = false;
    }

    private List<RewardInfo> PackRewards() =>
        lifeGiftPackItem is null ? [] : RewardInfo.FromLists(lifeGiftPackItem.GetRewardIDs(), lifeGiftPackItem.GetRewardNums());
}
