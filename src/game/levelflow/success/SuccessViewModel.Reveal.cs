namespace Q.Framework.MatchGame;

// The stars, the parts' turns, the way to the next gold-coin level and its unlock, and at last the buttons.
public sealed partial class SuccessViewModel
{
    private const int BonusLevelTitleId = 1258;
    private const float FirstStarSeconds = 0.5f;
    private const float LastStarSeconds = 0.7f;
    private const float ActivityFadeSeconds = 0.5f;
    private const float ActivitySeconds = 0.7f;

    /// <summary>How long the whole result stands before an offer opens over it.</summary>
    private const float ResultSeenSeconds = 1.6f;

    private Routine? reveal;
    private bool isOpenRate;

    [ObservableProperty]
    public partial bool OneStar { get; set; }

    [ObservableProperty]
    public partial bool TwoStar { get; set; }

    [ObservableProperty]
    public partial bool ThreeStar { get; set; }

    [ObservableProperty]
    public partial float ActivityAlpha { get; set; }

    // The window hands these over when it is created.
    public SuccessViewServiceEntry BonusLevel { get; set; } = null!;

    public SuccessBonusLevelEntry BonusLevelAnim { get; set; } = null!;

    private Steps PlayStarAnim()
    {
        var stars = statisticsData.GetStarNum();
        (OneStar, TwoStar, ThreeStar) = (stars == 1, stars == 2, stars == 3);
        yield return Wait.Seconds(FirstStarSeconds);
        foreach (var part in Parts)
        {
            part.OnStarsLanding();
        }

        if (OverPanelVisible)
        {
            EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        }

        yield return Wait.Seconds(LastStarSeconds);
        yield return Wait.For(EachPart(part => part.AfterStars()));
        SetBonusLevelShow();
        foreach (var part in Parts)
        {
            part.ShowEntry();
        }

        yield return Wait.Frame;
        Tweens.Float(ActivityAlpha, 1, ActivityFadeSeconds, alpha => ActivityAlpha = alpha);
        yield return Wait.Seconds(ActivitySeconds);
        yield return Wait.For(EachPart(part => part.PlayEntry()));
        if (IsMiniGameUnlocked)
        {
            // The result stands whole, its button too, before the offer opens over it; the button takes taps only once
            // the offer has had its turn, so that no early tap skips it.
            ContinueVisible = true;
            yield return Wait.Seconds(ResultSeenSeconds);
        }

        PlayMiniGameAnim(() => PlayBonusLevelAnim(OnAnimationFinish));
    }

    /// <summary>The parts' turns one after another, as one wait of the reveal.</summary>
    private Steps EachPart(Func<SuccessPart, Steps> turn)
    {
        foreach (var part in Parts)
        {
            foreach (var step in turn(part))
            {
                yield return step;
            }
        }
    }

    private bool IsMiniGameUnlocked => statisticsData.isUpgraded
        && Root.PlayerManager.GetEnableMiniGame()
        && Root.PlayerManager.GetMiniGameLevel() < MatchGameConst.MiniGameUnlockLevel.Length
        && MatchGameConst.MiniGameUnlockLevel.Contains(statisticsData.level);

    /// <summary>A player who starts the mini-game leaves this window for good, so the reveal ends there.</summary>
    private void PlayMiniGameAnim(Action goOn)
    {
        if (!IsMiniGameUnlocked)
        {
            goOn();
            return;
        }

        Root.UIManager.OpenMiniGameLevelWindow(offer =>
        {
            if (!offer.IsStartMiniGame)
            {
                goOn();
            }
        });
    }

    private void SetBonusLevelShow()
    {
        BonusLevel.Visible =
            !IsGoldCoinLevel && Root.LevelDataManager.GetLevelItem(MatchGameUtil.GetNextGoldLevel(PlayerLevel)) is not null;
        BonusLevel.TitleTextStr = this.GetLocalText(BonusLevelTitleId);
        BonusLevel.NumTextStr = MatchGameUtil.GetGoldLevelProgressStr(PlayerLevel);
        BonusLevel.ProgressValue = MatchGameUtil.GetGoldLevelProgress(PlayerLevel);
    }

    /// <summary>A first win that reaches a gold-coin level opens the chest, and that level's start window.</summary>
    private void PlayBonusLevelAnim(Action onCallback)
    {
        if (!BonusLevel.Visible || !statisticsData.isUpgraded || !MatchGameUtil.IsCanToColdLevel(PlayerLevel))
        {
            onCallback();
            return;
        }

        var goldCoinLevel = MatchGameUtil.LevelToGoldCoinLevel(PlayerLevel);
        isOpenRate = false;
        BonusLevel.RewardVisible = false;
        BonusLevelAnim.Visible = true;
        BonusLevelAnim.WinBoxPosition = BonusLevel.RewardPosition;
        BonusLevelAnim.PlayAnim(() => Root.UIManager.OpenLevelWindow(goldCoinLevel, hardLevelType: 0, () =>
        {
            BonusLevel.RewardVisible = true;
            BonusLevelAnim.Visible = false;
            onCallback();
        }));
    }

    private void OnAnimationFinish()
    {
        ContinueVisible = true;
        DoubleBtnVisible = isOpenDouble;
        Interaction = !isOpenRate;
        if (isOpenRate)
        {
            isOpenRate = false;
            Root.UIManager.OpenRateWindow(_ => Interaction = true);
        }
    }

    /// <summary>From a certain level on and then every so many new ones, until the player has rated.</summary>
    private bool IsRateDue()
    {
        var (level, last) = (statisticsData.level, Root.PlayerManager.GetUserOpenRateLevel());
        var isItsTurn = last == 0
            ? (level - MatchGameConst.RateViewStartLevel) % MatchGameConst.RateViewSpaceLevel == 0
            : level - last >= MatchGameConst.RateViewSpaceLevel;
        return statisticsData.isUpgraded
            && level >= MatchGameConst.RateViewStartLevel
            && !Root.PlayerManager.GetUserRateState()
            && isItsTurn;
    }
}
