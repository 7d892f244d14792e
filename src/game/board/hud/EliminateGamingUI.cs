/*
 * Shows a level's state on the screen and passes taps on. InitialUI comes first, because
 * InitialTargets draws its icons from the resource manager stored there; InitialTargets then keeps
 * the level's data, writes the texts, fills the slots and ends in ReStart, which reads that same
 * data. During play the listener methods bring in new numbers: a score is turned by ScoreBar into
 * a bar value and a star count, which go to MoveBar and CheckStars. Taps leave through the
 * delegates or as EventManager events, and opening the settings locks play until the panel reports
 * that it has closed.
 */
namespace EliminateModule;

/// <summary>The HUD of a level. It holds no rules: the controller tells it what to show and hears of every tap.</summary>
public sealed partial class EliminateGamingUI : Component
{
    /// <summary>
    /// The ids are keys handed to GetLanguageFunc, which returns the text to show.
    /// </summary>
    private const int MovesTextId = 1501;
    private const int TargetsTextId = 1502;
    private const int SkipTextId = 1503;
    private const int LastFiveTextId = 1505;
    private const int CoinsTextId = 1511;
    private const int WinLogoTextId = 9200;
    private const int LevelTextId = 9201;
    private const int GoldRushTextId = 1254;

    /// <summary>Where on the score bar the first two stars stand.</summary>
    public const float OneStarShare = 0.26f;
    public const float TwoStarShare = 0.6f;

    public required Button setBtn;
    public required EliminateSettingUI settingUI;
    public required EliminateSlider slider;
    /// <summary>
    /// Paired with stars by index: CheckStars shows one node of each pair and hides the other, so
    /// this array must be at least as long as stars.
    /// </summary>
    public required Node[] lockStars;
    public required Node[] stars;
    public required Node moveBGRoot;
    public required Label moveTitle;
    public required Label interactionCountDownText;
    public required Node infiniteStepGo;
    public required Label levelTitle;
    public required Label levelText;
    public required Label targetTitle;
    public required Node targetBGRoot;
    public required TargetSlot[] targetSlots;
    public required EliminateMessager lastFiveObj;
    public required Label lastFiveText;
    public required Button headButton;
    public required BannerView[] bannerViews;

    public Action? OnClickExistEvent;
    /// <summary>
    /// Must be set before InitialTargets, which leaves the labels as they are when it is null.
    /// </summary>
    public Func<int, string>? GetLanguageFunc;
    public Action? OnClickHeadBtnEvent;

    private Camera uiCamera = null!;
    private EliminateGameData gameData = null!;
    private EliminateResourceManager resource = null!;
    /// <summary>
    /// Keeps a second InitialUI from adding the click handlers again, which would make one tap
    /// count twice.
    /// </summary>
    private bool isInit;

    /// <summary>Where the bar stays at the least: at the first star once the level is won.</summary>
    private float leastBarValue;

    /// <summary>What the score alone would show on the bar.</summary>
    private float barValue;

    protected override bool Ticks => false;

    public void InitialUI(EliminateResourceManager resource, Camera uiCamera)
    {
        this.resource = resource;
        this.uiCamera = uiCamera;
        // Stands before the guard, so it runs on every call, as do the two assignments above it.
        InitialLevelBox();
        if (isInit)
        {
            return;
        }

        isInit = true;
        // The lambda reads OnClickExistEvent at the moment of the tap, so the owner may set or
        // replace it after this call. The head button below works the same way.
        settingUI.onClickQuitEvent = () => OnClickExistEvent?.Invoke();
        settingUI.onHideEvent = OnSettingPanelHideEvent;
        settingUI.onPlaySoundEvent = PlaySound;
        setBtn.Clicked += OnClickSetBtn;
        winEndButton.Clicked += OnClickWinEndBtn;
        headButton.Clicked += () => OnClickHeadBtnEvent?.Invoke();
        // Switches the banner off when its slide is over. PlayLastFiveAnim starts the slide by
        // switching the node on, so a node left on could not be started again that way.
        lastFiveObj.SetCommonAnimaCallback(null, null, () => lastFiveObj.Node.Active = false);
    }

    /// <summary>
    /// Takes over a level's data. Call it after InitialUI, and again for each new level; for
    /// another run of the same level ReStart is enough.
    /// </summary>
    public void InitialTargets(EliminateGameData gameData)
    {
        this.gameData = gameData;
        var isGoldCoin = gameData.LevelSetupInfo.LevelType == EliminateLevelType.GoldCoinLevel;
        if (GetLanguageFunc is { } text)
        {
            moveTitle.Text = text(MovesTextId);
            targetTitle.Text = text(isGoldCoin ? CoinsTextId : TargetsTextId);
            winTipText.Text = text(SkipTextId);
            lastFiveText.Text = text(LastFiveTextId);
            winLogoText.Text = text(WinLogoTextId);
            levelTitle.Text = text(isGoldCoin ? GoldRushTextId : LevelTextId);
        }

        // A gold-coin level's number in the tables means nothing to the player, who is shown its place among them.
        var level = gameData.LevelSetupInfo.Level;
        // The first gold-coin level is shown as 1, and the one four places after it as 5.
        levelText.Text = $"{(isGoldCoin ? level - MatchGameUtil.FirstGoldCoinLevel + 1 : level)}";
        // Goes through all the slots, not just those about to be filled, so that a level with two
        // targets does not keep the third icon of the level before. Icons go back to the resource
        // manager before new ones are fetched.
        foreach (var slot in targetSlots)
        {
            resource.ReleaseInstance(slot.Icon);
            slot.Hide();
        }

        // Zip stops at the shorter side: spare slots stay hidden, and targets beyond the last slot
        // are not shown.
        foreach (var (slot, target) in targetSlots.Zip(gameData.LevelData.targets))
        {
            slot.Show(target, resource.GetTargetInstance(target.targetType));
        }

        ReStart();
    }

    /// <summary>Back to the start of the run, with nothing of the last one left open or selected.</summary>
    public void ReStart()
    {
        (leastBarValue, barValue) = (0, 0);
        CheckStars(0);
        // Sets the bar directly instead of through MoveBar, so it is empty at once and a glide
        // from the last run is stopped.
        slider.SetValue(0);
        OnStepNumChangeListener(gameData.InteractionLeftCount);
        SetInfiniteState(gameData.IsInfiniteStep);
        foreach (var (slot, target) in targetSlots.Zip(gameData.LevelData.targets))
        {
            slot.ReStart(target.Count);
        }

        settingUI.SetSoundState(gameData.MuteMusic, gameData.MuteSound);
        InitialPropButtons();
        Clear();
    }

    /// <summary>Closes whatever lies over the level. The target icons belong to the engine's pools.</summary>
    public void Clear()
    {
        settingUI.Hide();
        setBtn.Node.Active = true;
        lastFiveObj.Node.Active = false;
        CloseLevelBoxAnim();
        HideRushGiftBox();
        HideWinUI();
    }

    public void OnStepNumChangeListener(int count) => interactionCountDownText.Text = $"{count}";

    /// <summary>The stars lit on the score bar.</summary>
    public int LitStars => stars.Count(star => star.Active);

    /// <summary>
    /// Takes the running score with the level's three star marks. Below the first mark the stars
    /// are left untouched; ReStart is what puts them out.
    /// </summary>
    public void OnScoreChangedListener(float score, float oneStar, float twoStar, float threeStar)
    {
        var (value, lit) = ScoreBar(score, oneStar, twoStar, threeStar);
        if (lit > 0)
        {
            CheckStars(lit);
        }

        MoveBar(value);
    }

    /// <summary>
    /// The final score of a won level, with the stars its result gives: one at least, even below the first mark.
    /// </summary>
    public void ShowResult(EliminateStatisticsData result)
    {
        var (value, _) = ScoreBar(result.totalScore, result.oneStarScore, result.twoStarScore, result.threeStarScore);
        // The stars come from the result and not from the bar, whose count is dropped above. A
        // score below the first mark would leave the bar short of the star that is lit, hence the
        // floor of OneStarShare in the next step.
        CheckStars(result.GetStarNum());
        MoveBar(Math.Max(value, OneStarShare));
    }

    public void OnTargetChangeListener(EliminateItemType itemType, int count)
    {
        // Slots that share a type are all updated, and a type without a slot is ignored.
        foreach (var slot in targetSlots.Where(slot => slot.Type == itemType))
        {
            slot.Change(count);
        }
    }

    public void PlayLastFiveAnim() => lastFiveObj.Node.Active = true;

    public void SetBannerViewShow(bool isShow, int height) => bannerViews.ShowRoom(isShow, height);

    /// <summary>In board coordinates; zero for a type that no slot shows.</summary>
    public Vector2 GetTargetPosition(EliminateItemType itemType) =>
        Array.Find(targetSlots, slot => slot.Type == itemType) is { } slot ? OnBoard(slot.targetHook) : Vector2.Zero;

    public Vector2 GetInteractionCountDownPosition() => OnBoard(interactionCountDownText.Node);

    public Node? GetTutoralTarget(TutoralType tutoralType) => tutoralType switch
    {
        TutoralType.Target => targetBGRoot,
        TutoralType.Hammer => uiHammer.Node,
        TutoralType.Cross => uiCross.Node,
        TutoralType.Filter => uiFilter.Node,
        TutoralType.Step => moveBGRoot,
        _ => null,
    };

    /// <summary>
    /// Turns a score into a bar value from 0 to 1 and a star count. Each stretch is measured from
    /// zero against the next mark. With marks at 1000, 2000 and 3000, a score of 500 gives 0.13 and
    /// no star, 1500 gives 0.45 and one, 2400 gives 0.8 and two, and 3000 or more gives a full bar
    /// and three. A score equal to a mark has reached it. For scores of zero or more the divisor is
    /// above zero, since the score has just been found smaller than it.
    /// </summary>
    private static (float Value, int Lit) ScoreBar(float score, float oneStar, float twoStar, float threeStar) =>
        score < oneStar ? (score / oneStar * OneStarShare, 0)
        : score < twoStar ? (score / twoStar * TwoStarShare, 1)
        : score < threeStar ? (score / threeStar, 2)
        : (1, 3);

    private void MoveBar(float value)
    {
        // Keeps the value before the floor is applied, while the slider gets the larger of the
        // two.
        barValue = value;
        slider.SetValueWithAnimation(Math.Max(value, leastBarValue));
    }

    private static void PlaySound(EliminateSoundType type, Vector2 position) =>
        EventManager.TriggerEvent(EliminateEventConst.GamePlaySoundEvent, type, position);

    private void PlayClick() => PlaySound(EliminateSoundType.ButtonClicked, Node.WorldPosition);

    /// <summary>
    /// The HUD and the board are seen by different cameras, so the point goes through screen
    /// coordinates: out by the HUD's camera, back in by the main one.
    /// </summary>
    private Vector2 OnBoard(Node node) => Camera.Main.ScreenToWorld(uiCamera.WorldToScreen(node.WorldPosition));

    /// <summary>
    /// The infinity picture and the count take turns on the same tile, so exactly one is on.
    /// </summary>
    private void SetInfiniteState(bool isInfinite)
    {
        infiniteStepGo.Active = isInfinite;
        interactionCountDownText.Node.Active = !isInfinite;
    }

    /// <summary>
    /// With star = 2, the first two places show the lit star and the rest the grey one; 0 puts all
    /// of them out.
    /// </summary>
    private void CheckStars(int star)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Active = i < star;
            lockStars[i].Active = i >= star;
        }
    }

    /// <summary>
    /// The click is heard even when the game is not open to interaction; the panel then stays shut.
    /// The gear is hidden because the panel brings its own in the same place.
    /// </summary>
    private void OnClickSetBtn()
    {
        PlayClick();
        if (gameData.IsInteraction())
        {
            setBtn.Node.Active = false;
            settingUI.PlayShowAnim();
            EventManager.TriggerEvent(EliminateEventConst.GameLockInteractEvent);
        }
    }

    /// <summary>
    /// The other half of OnClickSetBtn: brings the gear back and releases the lock taken there.
    /// Clear closes the panel without this callback, so it restores the gear itself and raises no
    /// unlock event.
    /// </summary>
    private void OnSettingPanelHideEvent()
    {
        setBtn.Node.Active = true;
        EventManager.TriggerEvent(EliminateEventConst.GameUnLockInteractEvent);
    }
}
