namespace Q.Framework.MatchGame;

/// <summary>
/// The sign-in window: the seven days appear one after another with a glow on today's; a claim closes them and flies
/// the glow onto the reward panel.
/// </summary>
public sealed class DailyBonusWindow : GameWindow<DailyBonusViewModel>
{
    public const float FirstCellDelay = 0.1f;
    public const float CellStep = 0.05f;
    private const float GlowScaleOnCell = 0.6f;
    private const float PanelFadeSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float FlightWait = 0.7f;
    private const float CloseButtonDelay = 2f;
    /// <summary>How far the glow's curve rises, in world units.</summary>
    private const float CornerRise = 1;

    public required Label titleText;
    public required Button closeBtn;
    public required Button continueBtn;
    public required Label continueBtnText;
    public required DailyBonusItemView[] dailyBonusItemViews;
    public required Node panelCanvasGroup;
    public required DailyBonusRewardView rewardView;
    public required Node bgTrans;
    public required Node rewardEffectGo;

    private Routine? openRoutine;

    /// <summary>Days opened by this showing, in template order.</summary>
    private int openedCells;

    protected override void BindingSetWindow(Bindings<DailyBonusViewModel> bind)
    {
        viewModel.DailyBonusItemViews = dailyBonusItemViews;
        viewModel.RewardView = rewardView;
        bind.Request(vm => vm.ShowRewardRequest, () => StartRoutine(PlayClaimAnim()));
        bind.Text(titleText, vm => vm.Title);
        bind.Text(continueBtnText, vm => vm.GetRewardBtnText);
        bind.Click(closeBtn, vm => vm.CloseBtnCommand);
        bind.Click(continueBtn, vm => vm.GetRewardCommand);
        bind.Click(rewardView.closeBtn, vm => vm.RewardViewCloseCommand);
        bind.Click(rewardView.doubleBtn, vm => vm.RewardViewDoubleCommand);
    }

    protected override void OnShow()
    {
        rewardEffectGo.Active = false;
        base.OnShow();
        openRoutine = StartRoutine(PlayOpenAnim());
    }

    /// <summary>
    /// The days appear 0.05 s apart. Clicks are taken from the first day on, and set only that once, so that a claim
    /// made while the later days still appear keeps the window locked.
    /// </summary>
    private Steps PlayOpenAnim()
    {
        viewModel.Interaction = false;
        panelCanvasGroup.Alpha = 1;
        rewardView.Visible = false;
        continueBtn.Node.Active = true;
        Array.ForEach(dailyBonusItemViews, cell => cell.CanvasGroup.Alpha = 0);
        openedCells = 0;
        yield return Wait.Seconds(FirstCellDelay);
        while (openedCells < dailyBonusItemViews.Length)
        {
            OpenNextCell();
            yield return Wait.Seconds(CellStep);
            if (openedCells == 1)
            {
                viewModel.Interaction = true;
            }
        }
    }

    /// <summary>Opens the next day, and puts the glow on it when it is the one to claim.</summary>
    private void OpenNextCell()
    {
        var cell = dailyBonusItemViews[openedCells++];
        cell.PlayOpenItemAnim();
        if (cell.IsActivity)
        {
            rewardEffectGo.SetParent(cell.ActivityRewardTrans);
            rewardEffectGo.Position = Vector2.Zero;
            rewardEffectGo.Scale = new Vector2(GlowScaleOnCell);
            rewardEffectGo.Active = true;
        }
    }

    /// <summary>
    /// A claim made while the days still appear opens the rest at once, so that the glow sits on today's day before it
    /// flies and no later day takes it back from the flight.
    /// </summary>
    private void FinishOpening()
    {
        openRoutine?.Stop();
        while (openedCells < dailyBonusItemViews.Length)
        {
            OpenNextCell();
        }
    }

    private Steps PlayClaimAnim()
    {
        FinishOpening();
        viewModel.Interaction = false;
        rewardView.CloseBtnVisible = false;
        rewardEffectGo.SetParent(bgTrans, keepWorld: true);
        foreach (var cell in dailyBonusItemViews)
        {
            cell.PlayCloseItemAnim();
            yield return Wait.Seconds(CellStep);
        }

        panelCanvasGroup.FadeTo(0, PanelFadeSeconds);
        var start = rewardEffectGo.WorldPosition;
        var end = rewardView.RewardParent.WorldPosition;
        var corner = new Vector2((start.X + end.X) / 2, start.Y + CornerRise);
        var path = EliminateModule.Bezier.BezierPath(start, corner, end, out _);
        rewardEffectGo.MoveAlong(path, FlightSeconds).Eased(Ease.Linear);
        rewardEffectGo.ScaleTo(1, FlightSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(FlightWait);

        // Behind the reward's picture from here on.
        rewardEffectGo.SetParent(rewardView.RewardParent, keepWorld: true);
        rewardEffectGo.SiblingIndex = 0;
        rewardView.Visible = true;
        continueBtn.Node.Active = false;
        viewModel.Interaction = true;
        yield return Wait.Seconds(CloseButtonDelay);
        rewardView.CloseBtnVisible = true;
    }
}
