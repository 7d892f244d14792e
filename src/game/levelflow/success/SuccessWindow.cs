namespace Q.Framework.MatchGame;

/// <summary>The window after a won level.</summary>
public sealed class SuccessWindow() : ResultWindow<SuccessViewModel>(slideDistance: 1.5f * Screen.Width, slideSeconds: 0.8f)
{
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

    /// <summary>The displays of one, two and three stars. Each signals as its first, second and third star lands.</summary>
    public required EliminateMessager[] stars;

    protected override void BindingSetWindow(Bindings<SuccessViewModel> bind)
    {
        base.BindingSetWindow(bind);
        (viewModel.BonusLevel, viewModel.BonusLevelAnim) = (bonusLevel, bonusLevelAnim);
        (viewModel.DailyCollectActivity, viewModel.DailyCollectActivityReward) = (dailyCollect, dailyCollectReward);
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
        foreach (var display in stars)
        {
            display.SetCommonAnimaCallback(Sound("ui_star1"), Sound("ui_star2"), Sound("ui_star3"));
        }
    }

    private static Action Sound(string name) => () => GameStart.Instance.AudioService.PlayAudio(name);
}
