namespace Q.Framework.MatchGame;

/// <summary>The window after a won level.</summary>
public sealed class SuccessWindow() : ResultWindow<SuccessViewModel>(slideDistance: 1.5f * Screen.Width, slideSeconds: 0.8f)
{
    /// <summary>How far the panel shrinks towards its foot while the star strip stands over it, and how quickly.</summary>
    private const float StarRankRoomScale = 0.86f;
    private const float StarRankRoomSeconds = 0.5f;

    public required Node buttonParentGo;
    public required Button continueButton;
    public required Label continueText;
    public required Button doubleButton;
    public required Label doubleText;
    public required Button closeButton;
    public required Label hardLevelText;
    public required Label gameScoreTitleText;
    public required Label gameScoreText;
    public required Node ordinaryLevelObj;
    public required Node goldCoinLevelObj;
    public required Label gameGoldCoinText;
    public required Node activityCanvasGroup;
    public required SuccessViewServiceEntry bonusLevel;
    public required SuccessBonusLevelEntry bonusLevelAnim;
    public required SuccessViewServiceEntry dailyCollect;
    public required SuccessDailyActivityEntry dailyCollectReward;
    public required Node starRankGo;

    /// <summary>The evening's background and the festival's.</summary>
    public required Node[] starBackgroundGos;
    public required Label seafaringFestivalTitle;
    public required RecyclingList listView;
    public required SuccessStarRankMoveEntry starRankMoveEntry;
    public required SuccessStarRankItem myStarRankItem;

    /// <summary>The panel, which makes room for the star strip above it.</summary>
    public required Node starRankRoomGo;

    private float roomY;

    /// <summary>The displays of one, two and three stars. Each signals as its first, second and third star lands.</summary>
    public required EliminateMessager[] stars;

    protected override void BindingSetWindow(Bindings<SuccessViewModel> bind)
    {
        base.BindingSetWindow(bind);
        (viewModel.BonusLevel, viewModel.BonusLevelAnim) = (bonusLevel, bonusLevelAnim);
        (viewModel.DailyCollectActivity, viewModel.DailyCollectActivityReward) = (dailyCollect, dailyCollectReward);
        (viewModel.StarRankMoveEntry, viewModel.MyStarRankItem) = (starRankMoveEntry, myStarRankItem);
        viewModel.Init(listView);
        roomY = starRankRoomGo.Y;
        bind.Click(continueButton, vm => vm.CloseCommand);
        bind.Active(buttonParentGo, vm => vm.ContinueVisible);
        bind.Active(continueButton, vm => vm.ContinueVisible);
        bind.Text(continueText, vm => vm.ContinueText);
        bind.Click(doubleButton, vm => vm.DoubleCommand);
        bind.Text(doubleText, vm => vm.DoubleText);
        bind.Active(doubleButton, vm => vm.DoubleBtnVisible);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Active(closeButton, vm => vm.ContinueVisible);
        bind.Text(hardLevelText, vm => vm.HardLevelText);
        bind.Text(gameScoreTitleText, vm => vm.LevelScoreTitle);
        bind.Text(gameScoreText, vm => vm.LevelScore);
        bind.Active(stars[0], vm => vm.OneStar);
        bind.Active(stars[1], vm => vm.TwoStar);
        bind.Active(stars[2], vm => vm.ThreeStar);
        bind.Active(ordinaryLevelObj, vm => vm.OrdinaryLevelVisible);
        bind.Active(goldCoinLevelObj, vm => vm.GoldCoinLevelVisible);
        bind.Text(gameGoldCoinText, vm => vm.LevelGoldCoinNum);
        bind.Alpha(activityCanvasGroup, vm => vm.ActivityAlpha);
        bind.Active(starRankGo, vm => vm.StarRankVisible);
        bind.Active(starBackgroundGos[0], vm => !vm.IsSeafaringFestival);
        bind.Active(starBackgroundGos[1], vm => vm.IsSeafaringFestival);
        bind.Text(seafaringFestivalTitle, vm => vm.SeafaringFestivalTitle);
        bind.Value(vm => vm.StarRankVisible, MakeRoomForStarRank);
        foreach (var display in stars)
        {
            display.SetCommonAnimaCallback(Sound("ui_star1"), Sound("ui_star2"), Sound("ui_star3"));
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        starRankMoveEntry.SetStartPosition();
    }

    /// <summary>The strip takes the top of the screen, and the banner's room below is free while it shows.</summary>
    private void MakeRoomForStarRank(bool isShown)
    {
        starRankRoomGo.KillTweens();
        var scale = isShown ? StarRankRoomScale : 1;
        var y = roomY - starRankRoomGo.Size.Y / 2 * (1 - scale);
        if (isShown)
        {
            starRankRoomGo.ScaleTo(scale, StarRankRoomSeconds);
            starRankRoomGo.MoveYTo(y, StarRankRoomSeconds);
        }
        else
        {
            (starRankRoomGo.Scale, starRankRoomGo.Y) = (Vector2.One, y);
        }
    }

    private static Action Sound(string name) => () => GameStart.Instance.AudioService.PlayAudio(name);
}
