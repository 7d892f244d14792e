using System.Windows.Input;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>
/// The wheel: a free spin for a video while the day's allowance lasts, a spin for coins at any time, and the prize the
/// dial stops on granted through the shared reward pop-up.
/// </summary>
public sealed partial class LotteryViewModel : WindowViewModel
{
    private const int TitleId = 801;
    private const int FreeId = 802;
    private const float GrantDelay = 0.3f;
    private const float FullTurn = 360;

    /// <summary>A slot is an eighth of a turn; the prize of position p is centred half a slot short of p eighths.</summary>
    private const float SlotDegrees = FullTurn / LotteryData.SlotCount;

    private const string SpendReason = "使用转盘消耗金币";
    private const string RewardReason = "领取转盘奖励";

    private readonly LotteryService lotteryService = GameStart.Instance.LotteryService;
    private LotteryItem[] lotteryItems = [];
    private float rotation;
    private bool hasFree;

    /// <summary>The home screen's bar, kept from showing the prize while the dial turns.</summary>
    private MainMenuTopViewModel? heldBar;

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    public InteractionRequest RotationRequest { get; } = new();

    public DialInfo DialInfo { get; set; } = new(360, 720, 360);

    /// <summary>Degrees; kept within one turn either way, the sign kept.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value is > FullTurn or < -FullTurn ? value % FullTurn : value;
            RotationRequest.Raise();
        }
    }

    [ObservableProperty]
    public partial bool LightAnimEnable { get; set; }

    public string Title => this.GetLocalText(TitleId);

    /// <summary>A free spin is there and a video can be booked today.</summary>
    public bool HasFree
    {
        get => lotteryService.HasFreeAndVideo;
        set
        {
            if (hasFree != value)
            {
                hasFree = value;
                OnPropertyChanged();
            }
        }
    }

    public string CostCoinsText => Invariant($"{MatchGameConst.LotteryCostCoins}");

    [ObservableProperty]
    public partial string FreeText { get; set; } = "";

    [ObservableProperty]
    public partial bool AdBtnInteraction { get; set; }

    public ICommand LotteryWithAd => Click(StartLotteryWithAd);

    public ICommand LotteryWithCoins => Click(StartLotteryWithCoins);

    public Action? OnWindowHide { get; set; }

    /// <summary>A spin is turning the dial.</summary>
    public bool IsSpinning { get; private set; }

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        Game.WindowPopupCounter.AddPopupCount<LotteryView>();
        Game.TrackEventService.TrackEvent(TrackEventID._2_open_roulette_imp);
        Interaction = true;
        LightAnimEnable = true;
        rotation = 0;
        RotationRequest.Raise();
        SetHasFreeState();
        SetFreeText();
        if (lotteryService.HasFreeAndVideo)
        {
            Game.TrackEventService.TrackEvent(TrackEventID._2_roulette_video_ad_open);
            Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.LotteryFreeSpin);
        }

        lotteryService.CountdownChanged += OnLotteryFreeCountdown;
        lotteryService.FreeStateChanged += OnLotteryFreeStateChanged;
    }

    public override void Hide()
    {
        base.Hide();
        lotteryService.CountdownChanged -= OnLotteryFreeCountdown;
        lotteryService.FreeStateChanged -= OnLotteryFreeStateChanged;
        ReleaseBar();
        ReleaseOpener();
    }

    public override void ReleaseOpener()
    {
        var onHide = OnWindowHide;
        OnWindowHide = null;
        onHide?.Invoke();
    }

    /// <summary>Keeps the dial's slots and shows in each the prize that its place on the dial stands for.</summary>
    public void SetLotteryItems(LotteryItem[] items)
    {
        lotteryItems = items;
        FillLotteryItems();
    }

    /// <summary>Slot i, clockwise from the pointer, shows the (i + 1)-th highest position.</summary>
    public void FillLotteryItems()
    {
        for (var i = 0; i < lotteryItems.Length; i++)
        {
            if (lotteryService.GetLotteryItemInfoByPosition(i + 1) is { } info
                && Game.ItemTypeData.GetItem(info.rewardID[0]) is { } item)
            {
                var count = MatchGameUtil.KnapsackItemNumToString(item.KnapsackItemType, info.rewardNum[0]);
                lotteryItems[i].Show(Game.SpriteData.GetSprite(info.iconId), count, true);
            }
        }
    }

    /// <summary>The dial's resting angle for a prize: its slot's centre under the pointer.</summary>
    public static float RestingAngle(int position) => SlotDegrees / 2 - SlotDegrees * position;

    private void SetHasFreeState()
    {
        HasFree = lotteryService.HasFree && Game.AdsService.HasVideo(AdPlacement.LotteryFreeSpin);
        InitAdButton();
    }

    private void InitAdButton()
    {
        if (lotteryService.HasFreeAndVideo)
        {
            SetFreeText();
            AdBtnInteraction = true;
        }
        else
        {
            AdBtnInteraction = false;
        }
    }

    private void SetFreeText()
    {
        if (lotteryService.HasFree)
        {
            FreeText = this.GetLocalText(FreeId);
        }
        else
        {
            SetFreeTextAsCountDown();
        }
    }

    private void SetFreeTextAsCountDown()
    {
        if (!lotteryService.HasFree && lotteryService.FreeCountdown is { } countdown)
        {
            FreeText = MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan);
        }
    }

    private void OnLotteryFreeStateChanged(LotteryService service) => SetHasFreeState();

    private void OnLotteryFreeCountdown(LotteryService service) => SetFreeTextAsCountDown();

    private void OnClickCloseBtn()
    {
        HideRequest.Raise();
        Interaction = false;
    }

    private void StartLotteryWithAd()
    {
        if (!HasFree)
        {
            return;
        }

        Interaction = false;
        Game.TrackEventService.TrackEvent(TrackEventID._2_roulette_video_ad_click);
        Game.AdsService.ShowTrackedVideo(AdPlacement.LotteryFreeSpin, isWatched =>
        {
            Interaction = true;
            if (isWatched)
            {
                Game.TrackEventService.TrackEvent(TrackEventID._2_roulette_video_ad_imp);
                StartLottery(LotteryType.Ad);
            }
        });
    }

    private void StartLotteryWithCoins()
    {
        Interaction = false;
        if (Game.KnapsackItemMgr.GetCurPlayerCoins() < MatchGameConst.LotteryCostCoins)
        {
            Game.UIManager.OpenShopWindow(() => Interaction = true);
            return;
        }

        StartLottery(LotteryType.CostCoins);
    }

    private void StartLottery(LotteryType lotteryType) => Routines.Start(startLotteryCor(lotteryType));

    /// <summary>
    /// Books the draw, then speeds up, cruises and slows down so that the drawn prize comes to rest under the pointer.
    /// The last frame of the cruise and of the slow-down is cut at its bound, so that a long frame cannot stop the dial
    /// on another prize.
    /// </summary>
    private Steps startLotteryCor(LotteryType lotteryType)
    {
        if (lotteryService.GetRandomLotteryItemInfo(lotteryType) is not { } info)
        {
            // Nothing to turn toward: nothing was charged, and the window takes clicks again.
            Interaction = true;
            InitAdButton();
            yield break;
        }

        OnLotteryStart();
        var prize = BookSpin(lotteryType, info);
        var (a, m, s) = (DialInfo.acceleratedSpeed, DialInfo.maxSpeed, DialInfo.slowDownSpeed);
        float v = 0, d = 0;
        var start = Rotation;
        while (v < m)
        {
            d += GameTime.Delta;
            v = a * d;
            Rotation = start - a * d * d / 2;
            yield return Wait.Frame;
        }

        var stopping = v / s;
        var stoppingTurn = (v * stopping - s * stopping * stopping / 2) % FullTurn;
        var cruiseFrom = Rotation;
        var cruise = (FullTurn - stoppingTurn + (cruiseFrom + FullTurn) + (FullTurn - RestingAngle(info.position))) / v;
        for (d = 0; d < cruise;)
        {
            d = Math.Min(d + GameTime.Delta, cruise);
            Rotation = cruiseFrom - d * v;
            yield return Wait.Frame;
        }

        var slowFrom = Rotation;
        for (d = 0; d < stopping;)
        {
            d = Math.Min(d + GameTime.Delta, stopping);
            Rotation = slowFrom - (d * v - s * d * d / 2);
            yield return Wait.Frame;
        }

        IsSpinning = false;
        HasFree = lotteryService.HasFree;
        Log.Info(Invariant($"position:{info.position}"));
        yield return Wait.Seconds(GrantDelay);
        OnLotteryCompleted(prize);
    }

    private void OnLotteryStart()
    {
        IsSpinning = true;
        AdBtnInteraction = false;
        Interaction = false;
    }

    /// <summary>
    /// The charge, the day's video and the prize are saved together before the dial turns, so that a game cut during the
    /// spin has either paid for its prize and holds it, or neither. The bar shows the charge at once and the prize only
    /// with its pop-up.
    /// </summary>
    private List<RewardInfo> BookSpin(LotteryType lotteryType, LotteryItemInfo info)
    {
        var level = Game.PlayerManager.GetPlayerLevel();
        if (lotteryType == LotteryType.CostCoins)
        {
            Game.KnapsackItemMgr.ComputePlayerCoins(-MatchGameConst.LotteryCostCoins, level, SpendReason);
        }

        heldBar = Game.UIManager.MainMenu?.MainMenuTopViewModel;
        heldBar?.HoldFigures();
        lotteryService.LotterySuccessfully();
        var prize = RewardInfo.FromLists(info.rewardID, info.rewardNum);
        Game.GrantAndSave(prize, level, RewardReason);
        return prize;
    }

    /// <summary>Shows the prize that the spin booked when it began.</summary>
    private void OnLotteryCompleted(List<RewardInfo> prize)
    {
        AdBtnInteraction = HasFree;
        InitAdButton();
        Game.UIManager.OpenRewardGetCommonWindow(
            prize, Game.PlayerManager.GetPlayerLevel(), RewardReason, _ => Interaction = true, videoKey: "");
        ReleaseBar();
    }

    private void ReleaseBar()
    {
        heldBar?.ReleaseFigures();
        heldBar = null;
    }
}
