/*
 * Fills in the base controller's hooks for levels that have targets, props and a tutorial. The
 * Initial and rule hooks prepare the data, rules and views, and InitialUI points the callbacks of
 * the HUD, the cover and the tutorial at handlers in this class. PlayStartAnim then leads through
 * ShowTutoral into play. Commands from the app arrive through the listeners added here, and the
 * handlers work on the shared gameData, Setup and reactions.
 */
using static EliminateModule.EliminateEventConst;

namespace EliminateModule;

/// <summary>The controller of ordinary and gold-coin levels: moves, targets, stars, props, the tutorial and the mascot.</summary>
public sealed partial class EliminateManager : EliminateManagerBase
{
    private const float StartAnimSeconds = 0.2f;

    public required EliminateBannerView bannerView;
    public required EliminateCoverUI uiCover;
    public required EliminateGamingUI gamingUI;
    public required EliminateTutoral tutoral;

    private Node? background;

    /// <summary>
    /// Gives null when the level's data cannot be loaded, so a caller must be ready for a run
    /// without game data.
    /// </summary>
    protected override EliminateGameData? InitialGameData(EliminateLevelSetupInfo setupInfo) =>
        resourceManager.LoadLevelData(setupInfo.Level, setupInfo.LevelSetsIndex) is { } level
            ? new EliminateGameData(setupInfo, level, resourceManager.LoadTutoralData(setupInfo))
            : null;

    protected override void AddEventListener()
    {
        base.AddEventListener();
        Listen<Vector2>(GameCreateGiftEvent, gamingUI.StartLevelBoxAnim);
        // The lambda looks up gameData when the event fires; a method group would stay bound to
        // the object held at the time of subscribing.
        Listen(GamePlayGiftAdEvent, () => gameData.PlayGiftAdStatisticsData());
        Listen<Vector2, bool>(GamePlayGiftAdFinishEvent, FreeToolsReaction);
        Listen(GamePauseTriggerFaileEvent, PauseTriggerFaile);
        Listen<int, List<EliminateItemType>, int>(GameContinueAfterFailledEvent, ContinueGame);
        Listen(GameTriggerFailedEvent, GameTriggerFaile);
        Listen<KnapsackItemType, KnapsackItemChangeData>(MatchEventConst.GamePropChangeEvent, OnInPropNumChangeEvent);
        Listen<EliminateDog.DogAnimState>(GamePlayHeadAnimationEvent, PlayDogAnim);
        Listen<int>(GameSeafaringFestivalCollectItemEvent, count =>
        {
            // The count is stored before ReportWinRise compares the gains, or the new pieces would
            // be missed.
            gameData.SeafaringFestivalCollectStatisticsData(count);
            ReportWinRise();
        });
    }

    protected override void InitialBackground()
    {
        // The old background is given back before the field is overwritten, since afterwards
        // nothing here would refer to it. On the first call the field is still null.
        resourceManager.ReleaseInstance(background);
        background = resourceManager.GetBackgroundInstance(Setup.MapSeasonType);
        background?.SetParent(backgroundGO);
        base.InitialBackground();
    }

    protected override void InitGameStates()
    {
        base.InitGameStates();
        // A run cut short while a prop was aimed would otherwise leave the next run's first taps
        // going to that prop.
        selectPropType = KnapsackItemType.None;
    }

    protected override void CreateRules()
    {
        base.CreateRules();
        rules.InitialDifficultyRandomRule(gameData.LevelData.pages.randomItem);
    }

    protected override void InitializeRules()
    {
        // The type and the festival setting go in before the base initialises the rules; the
        // reduced difficulty and the extra moves are read out after it. Those moves go straight
        // into gameData, without the HUD update that AddInteractionCount makes.
        rules.SetDifficultyType(Setup.EliminateDifficultyType);
        rules.InitialSeafaringFestivalIconRandom(Setup.IsSeafaringFestival);
        base.InitializeRules();
        gameData.SetIsReduceDifficulty(rules.IsCurrentReduceDifficulty());
        gameData.AddInteractionLeftCount(rules.GetCurrentDifficultyAddStep());
    }

    /// <summary>
    /// The callbacks are assigned, not added, so running this again replaces them and a tap is
    /// still handled once. Each view gets its callbacks before its own Initial call.
    /// </summary>
    protected override void InitialUI()
    {
        gamingUI.OnClickExistEvent = OnClickCloseEvent;
        gamingUI.OnClickPropEvent = OnClickPropListener;
        gamingUI.OnClickWinSkipEvent = CallBonusDone;
        gamingUI.OnClickHeadBtnEvent = uiCover.PlayClickAnim;
        gamingUI.OnClickFreeGiftEvent = GameClickGiftEventListener;
        gamingUI.GetLanguageFunc = GetLanguageFunc;
        gamingUI.InitialUI(resourceManager, uiCamera);
        gamingUI.InitialTargets(gameData);

        uiCover.GetLanguageFunc = GetLanguageFunc;
        // The cover shares the HUD's handler, so a prop can be selected or put down from either.
        uiCover.OnClickPropEvent = OnClickPropListener;
        uiCover.InitialUI(resourceManager);
        uiCover.InitialDogAnim(Setup.HardLevelType);

        tutoral.OnCloseTutoralEvent = TutoralFinish;
        tutoral.GetTutoralTargetFunc = gamingUI.GetTutoralTarget;
        tutoral.GetOpenAreaFunc = gamingUI.GetOpenArea;
        tutoral.InitialTutoral(uiCover, gameData);

        ShowBannerRoom();
        uiMask.InitialMask();
        // Gives the app an opening value, as later reports wait for a change in moves or targets.
        ReportDifficulty();
    }

    protected override void InitialPages()
    {
        if (Setup.IsShowBannerView)
        {
            // The height is set before the base class lays out the pages.
            bannerView.SetHeightView(Setup.BannerViewHeight);
        }

        base.InitialPages();
    }

    /// <summary>The aiming mask is cut even with no prop enabled, because a tutorial may hand one out.</summary>
    protected override Steps CreateMask()
    {
        // Needs the page's cells to exist, because the mask is cut at their world positions.
        uiCover.SetPropMaskSprite(eliminatePage.Cells.Select(grid => grid.Node.WorldPosition));
        return base.CreateMask();
    }

    protected override void ReStartUI()
    {
        // This is the tutorial view's own method. The controller's method of the same name would
        // move on to the next wave.
        tutoral.TutoralFinish();
        uiCover.ReStart();
        gamingUI.ReStart();
    }

    protected override void ClearUI()
    {
        tutoral.TutoralFinish();
        gamingUI.Clear();
        uiCover.Clear();
    }

    /// <summary>
    /// Input is locked for the 0.2 seconds of the opening and unlocked before the phase is tested,
    /// so the lock is returned even if the run has ended meanwhile. The first wave is shown without
    /// advancing; with no waves, ShowTutoral goes directly to BeginPlay.
    /// </summary>
    protected override Steps PlayStartAnim()
    {
        EventManager.TriggerEvent(GameStartEvent);
        SetFreezeInteraction(true);
        PlayBackgroundMuslc();
        uiCover.ShowDogAnim();
        yield return Wait.Seconds(StartAnimSeconds);
        SetFreezeInteraction(false);
        if (gameData.IsGameNotFinish())
        {
            gameData.TutoralState();
            yield return Wait.For(ShowTutoral(isNext: false));
        }
    }

    protected override Vector2 GetTargetPosition(EliminateItemType targetType) => gamingUI.GetTargetPosition(targetType);

    protected override Vector2 GetUITopPosition() => gamingUI.GetInteractionCountDownPosition();

    /// <summary>A banner that has gone once stays out of the layout until the level ends.</summary>
    protected override void OnBannerAdStateChangeListener(bool isShow, int height)
    {
        // With room reserved, a banner that appears changes nothing, and one that goes clears the
        // flag and updates both views. If it then comes back, the flag is false and the base class
        // sends it away.
        if (!Setup.IsShowBannerView)
        {
            base.OnBannerAdStateChangeListener(isShow, height);
        }
        else if (!isShow)
        {
            Setup.IsShowBannerView = false;
            Setup.BannerViewHeight = height;
            ShowBannerRoom();
        }
    }

    /// <summary>
    /// The HUD and the cover get the same two values, so that their layouts agree.
    /// </summary>
    private void ShowBannerRoom()
    {
        gamingUI.SetBannerViewShow(Setup.IsShowBannerView, Setup.BannerViewHeight);
        uiCover.SetBannerViewShow(Setup.IsShowBannerView, Setup.BannerViewHeight);
    }
}
