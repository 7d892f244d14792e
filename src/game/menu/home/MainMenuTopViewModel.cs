using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Follows lives and coins between <see cref="Show"/> and <see cref="Hide"/>. Its owner switches its clicks.</summary>
public sealed partial class MainMenuTopViewModel : WindowViewModel
{
    private const int FullId = 1401;
    private const int UnlimitedId = 1402;

    /// <summary>From this length a countdown has hours and needs the smaller font.</summary>
    private const int LongCountdown = 7;
    private const int ShortCountdownSize = 30;
    private const int LongCountdownSize = 25;

    private bool isHeld;

    /// <summary>The countdown whose time the bar last showed.</summary>
    private CountdownInfo? shownCountdown;

    [ObservableProperty]
    public partial bool LifeInifite { get; private set; }

    [ObservableProperty]
    public partial int Life { get; private set; }

    [ObservableProperty]
    public partial bool LifeDescrEnable { get; private set; }

    public bool LifeTimeEnable => !LifeDescrEnable;

    [ObservableProperty]
    public partial string LifeTime { get; private set; } = "";

    [ObservableProperty]
    public partial int FontSize { get; private set; } = ShortCountdownSize;

    [ObservableProperty]
    public partial string LifeFull { get; private set; } = "";

    /// <summary>How many lives team-mates sent are waiting in the inbox.</summary>
    [ObservableProperty]
    public partial int LifeTipNumber { get; private set; }

    public bool LifeTipVisible => LifeTipNumber > 0;

    [ObservableProperty]
    public partial int Coin { get; private set; }

    /// <summary>The shop's free video can be watched now.</summary>
    [ObservableProperty]
    public partial bool ShopVideoTipEnable { get; private set; }

    /// <summary>Where flying coins land.</summary>
    public Node CoinIconTrans { get; set; } = null!;

    public ICommand AddLifeCommand => Click(() => Root.UIManager.OpenBuyLifeWindow(null));

    public ICommand AddCoinCommand => Click(() => Root.UIManager.OpenShopWindow(null));

    public ICommand SetCommand => Click(Root.UIManager.OpenSettingWindow);

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        EventManager.AddEvent<bool>(MatchEventConst.LifeInifiteStateChangeEvent, OnLifeSateMessage);
        EventManager.AddEvent<CountdownInfo>(MatchEventConst.LifeTimeChangeEvent, OnLifeTimeMessage);
        EventManager.AddEvent<int>(MatchEventConst.LifeNumChangeEvent, OnLifeNumMessage);
        EventManager.AddEvent<KnapsackItemChangeData>(MatchEventConst.GameCoinChangeEvent, OnCoinChangeMessage);
        Root.TradeUnionService.UserUnreadEmailChangeEvent += OnMailsChanged;
        Root.ShopVideoService.ShopVideoStateChanged += OnShopVideoStateChanged;
        RefreshUI();
    }

    public override void Hide()
    {
        EventManager.RemoveEvent<bool>(MatchEventConst.LifeInifiteStateChangeEvent, OnLifeSateMessage);
        EventManager.RemoveEvent<CountdownInfo>(MatchEventConst.LifeTimeChangeEvent, OnLifeTimeMessage);
        EventManager.RemoveEvent<int>(MatchEventConst.LifeNumChangeEvent, OnLifeNumMessage);
        EventManager.RemoveEvent<KnapsackItemChangeData>(MatchEventConst.GameCoinChangeEvent, OnCoinChangeMessage);
        Root.TradeUnionService.UserUnreadEmailChangeEvent -= OnMailsChanged;
        Root.ShopVideoService.ShopVideoStateChanged -= OnShopVideoStateChanged;
        isHeld = false;
    }

    public void RefreshUI()
    {
        ShowFigures();
        OnMailsChanged(Root.TradeUnionService);
        OnShopVideoStateChanged(Root.ShopVideoService);
    }

    /// <summary>
    /// Keeps the coins and lives on the bar as they are until <see cref="ReleaseFigures"/>, so that a prize booked before
    /// its window presents it is not told first by the bar. The time on show keeps counting while its countdown runs.
    /// </summary>
    public void HoldFigures() => isHeld = true;

    /// <summary>Shows the coins and lives as they now are.</summary>
    public void ReleaseFigures()
    {
        if (isHeld)
        {
            isHeld = false;
            ShowFigures();
        }
    }

    private void ShowFigures()
    {
        InitLifeMenu();
        Coin = Root.KnapsackItemMgr.GetCurPlayerCoins();
    }

    private void InitLifeMenu()
    {
        var lives = Root.PlayerLifeService;
        (Life, LifeInifite) = (lives.Life, lives.Inifite);
        LifeFull = this.GetLocalText(LifeInifite ? UnlimitedId : FullId);
        LifeDescrEnable = LifeInifite ? lives.UnlimitInifite : Life >= PlayerLifeService.CurMaxLifeNum;
        if (LifeTimeEnable && (LifeInifite ? lives.LifeInifiteCountdown : lives.LifeRecoveryCountdown) is { } countdown)
        {
            OnLifeTimeMessage(countdown);
        }
    }

    private void OnLifeSateMessage(bool infinite)
    {
        if (!isHeld)
        {
            InitLifeMenu();
        }
    }

    /// <summary>While held, only the countdown on show ticks: one that a prize started would tell of it.</summary>
    private void OnLifeTimeMessage(CountdownInfo countdown)
    {
        if (isHeld && countdown != shownCountdown)
        {
            return;
        }

        shownCountdown = countdown;
        var text = MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan);
        if (text.Length > 0)
        {
            (LifeTime, FontSize) = text.Length < LongCountdown ? ($" {text}", ShortCountdownSize) : (text, LongCountdownSize);
        }
    }

    private void OnLifeNumMessage(int count)
    {
        if (isHeld)
        {
            return;
        }

        InitLifeMenu();
        Life = count;
    }

    private void OnMailsChanged(TradeUnionService teams) => LifeTipNumber = teams.CurrentUserEmailInfos?.Length ?? 0;

    private void OnCoinChangeMessage(KnapsackItemChangeData change)
    {
        if (!isHeld)
        {
            Coin = change.change_after;
        }
    }

    private void OnShopVideoStateChanged(ShopVideoService shopVideo) =>
        ShopVideoTipEnable = shopVideo.IsOpenShopVideo(Root.PlayerManager.GetPlayerLevel()) && shopVideo.HasFreeAndVideo;
}
