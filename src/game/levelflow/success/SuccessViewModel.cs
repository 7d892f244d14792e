/*
 * Prepares a won level's result, starts its reveal and handles the buttons that lead on. Show
 * resets the state, shows the parts and starts the reveal routine, which brings up the buttons at
 * its end; Hide stops the routine and clears what it showed. In between, a banner listener keeps
 * the ad banner away from whatever stands over the panel. The double button trades a video for a
 * second helping of coins, and the close button leads to the next level or the main menu.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>After a win: reveals the result step by step, and only then lets the player go on.</summary>
public sealed partial class SuccessViewModel : ResultViewModel
{
    /// <summary>The reason booked with a gold-coin level's coins, which the win grants as its banner shows.</summary>
    public const string CoinReason = "金币关通关获得的奖励";

    private const int LevelId = 1251;
    private const int ScoreId = 1252;
    private const int ContinueId = 1253;
    private const int GoldLevelId = 1254;
    private const int DoubleId = 1257;
    private const string DoubleReason = "金币关通关后看视频获得双倍奖励";

    /// <summary>
    /// Decided in PayOutCoins as the window shows, and read only when the reveal ends and the
    /// double button may appear.
    /// </summary>
    private bool isOpenDouble;

    public string HardLevelText =>
        IsGoldCoinLevel ? this.GetLocalText(GoldLevelId) : $"{this.GetLocalText(LevelId)} {statisticsData.level}";

    public string LevelScoreTitle => this.GetLocalText(ScoreId);

    public string ContinueText => this.GetLocalText(ContinueId);

    public string DoubleText => this.GetLocalText(DoubleId);

    public int LevelScore => statisticsData.totalScore;

    [ObservableProperty]
    public partial int LevelGoldCoinNum { get; set; }

    [ObservableProperty]
    public partial bool OrdinaryLevelVisible { get; set; }

    [ObservableProperty]
    public partial bool GoldCoinLevelVisible { get; set; }

    [ObservableProperty]
    public partial bool ContinueVisible { get; set; }

    [ObservableProperty]
    public partial bool DoubleBtnVisible { get; set; }

    /// <summary>A part of the window stands over the panel, which makes room for it; the banner stays down meanwhile.</summary>
    [ObservableProperty]
    public partial bool OverPanelVisible { get; set; }

    /// <summary>The features' parts of the window, handed over by the window when it is created.</summary>
    public IReadOnlyList<SuccessPart> Parts { get; set; } = [];

    public bool IsGoldCoinLevel => statisticsData.levelSetupInfo.LevelType == EliminateLevelType.GoldCoinLevel;

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    public ICommand DoubleCommand => Click(OnClickDoubleBtn);

    private static int PlayerLevel => Root.PlayerManager.GetPlayerLevel();

    public override void Show()
    {
        base.Show();
        // Paired with the removal in Hide; without it a hidden window would go on reacting to the
        // banner.
        EventManager.AddEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerAdStateChangeListener);
        Root.AdsService.PlayedOneGame(statisticsData);
        Root.TrackEventService.TrackPlayerRelive(statisticsData.reliveNum);
        isOpenDouble = false;
        // Only a first guess: the reveal takes it back when the win opens a gold-coin chest, so
        // the two do not follow each other.
        isOpenRate = !IsGoldCoinLevel && IsRateDue();
        // Cleared here and not in Hide, which still reads it to decide whether the banner comes
        // back.
        OverPanelVisible = false;
        foreach (var part in Parts)
        {
            part.Show(this);
        }

        ActivityAlpha = 0;
        GoldCoinLevelVisible = IsGoldCoinLevel;
        OrdinaryLevelVisible = !IsGoldCoinLevel;
        if (IsGoldCoinLevel)
        {
            PayOutCoins();
        }

        // Started last, because the reveal relies on the parts and flags set up above.
        reveal = Routines.Start(PlayStarAnim());
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.RemoveEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerAdStateChangeListener);
        // A window closed halfway through must not have later steps bring its stars and buttons
        // back.
        reveal?.Stop();
        OneStar = TwoStar = ThreeStar = false;
        BonusLevel.Visible = false;
        GoldCoinLevelVisible = OrdinaryLevelVisible = DoubleBtnVisible = ContinueVisible = false;
        // The banner is called back only if something over the panel had kept it down.
        if (OverPanelVisible)
        {
            EventManager.TriggerEvent(MatchEventConst.GameBannerAdShowInWindowCloseEvent);
        }

        foreach (var part in Parts)
        {
            part.Hide();
        }
    }

    /// <summary>What stands over the panel and the banner never share the screen.</summary>
    private void OnBannerAdStateChangeListener(bool isShow, int height)
    {
        // A banner that comes up by itself while the strip stands is sent down again at once.
        if (isShow && OverPanelVisible)
        {
            EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        }
    }

    /// <summary>
    /// Sets the coin number on display and decides whether doubling is offered; it adds nothing to
    /// the player's coins.
    /// </summary>
    private void PayOutCoins()
    {
        // The player must be above the threshold level, not just on it, and a video must be ready.
        isOpenDouble = PlayerLevel > MatchGameConst.GOLDCOIN_LEVEL_DOUBLE && Root.AdsService.HasVideo(AdPlacement.CoinLevel);
        LevelGoldCoinNum = statisticsData.collectCoinNum;
        if (isOpenDouble)
        {
            Root.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.CoinLevel);
        }
    }

    private void OnClickDoubleBtn()
    {
        // Blocks further taps while the video is up; the callback lifts the block whether or not
        // it was watched.
        Interaction = false;
        Root.AdsService.ShowTrackedVideo(AdPlacement.CoinLevel, isWatched =>
        {
            Interaction = true;
            if (isWatched)
            {
                // Books the collected amount once more, since the win has granted it already: with
                // 30 collected, 30 are added here and the label goes to 60.
                Root.KnapsackItemMgr.ComputePlayerCoins(statisticsData.collectCoinNum, statisticsData.level, DoubleReason);
                WaiveInterstitialAd();
                LevelGoldCoinNum = 2 * statisticsData.collectCoinNum;
                // Takes the button away, so that the coins can be doubled only once.
                DoubleBtnVisible = false;
            }
        });
    }

    /// <summary>
    /// Leaving goes through the interstitial step first; the window closes only in its callback.
    /// </summary>
    private void OnClickCloseBtn() => AfterInterstitialAd(ClosePanle);

    /// <summary>The first levels follow one another without the map.</summary>
    private void ClosePanle()
    {
        Close();
        if (Root.IsSpecialGame())
        {
            // Starts the player's current level, which need not be the one just won, and never one
            // below 1.
            Root.StartGameToGame(new EliminateLevelSetupInfo { Level = Math.Max(PlayerLevel, 1) });
        }
        else
        {
            Root.StartGameToMainMeun();
        }
    }
}
