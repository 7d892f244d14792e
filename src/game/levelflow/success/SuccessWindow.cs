namespace Q.Framework.MatchGame;

/// <summary>The window after a won level.</summary>
public sealed partial class SuccessWindow()
    : ResultWindow<SuccessViewModel>(slideDistance: 1.5f * Screen.Width, slideSeconds: 0.8f)
{
    /// <summary>How far the panel shrinks towards its foot while a part stands over it, and how quickly.</summary>
    private const float OverPanelRoomScale = 0.86f;
    private const float OverPanelRoomSeconds = 0.5f;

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
    public required SuccessPart[] parts;

    /// <summary>The panel, which makes room for a part above it.</summary>
    public required Node overPanelRoomGo;

    private float roomY;

    /// <summary>The displays of one, two and three stars. Each signals as its first, second and third star lands.</summary>
    public required EliminateMessager[] stars;

    protected override void BindingSetWindow(Bindings<SuccessViewModel> bind)
    {
        base.BindingSetWindow(bind);
        (viewModel.BonusLevel, viewModel.BonusLevelAnim) = (bonusLevel, bonusLevelAnim);
        viewModel.Parts = parts;
        foreach (var part in parts)
        {
            part.Bind(bind);
        }

        roomY = overPanelRoomGo.Y;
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
        bind.Value(vm => vm.OverPanelVisible, MakeRoomOverPanel);
        foreach (var display in stars)
        {
            display.SetCommonAnimaCallback(Sound("ui_star1"), Sound("ui_star2"), Sound("ui_star3"));
        }
    }

    /// <summary>The part of one feature, for callers that need it by name.</summary>
    public TPart Part<TPart>()
        where TPart : SuccessPart => parts.OfType<TPart>().Single();

    /// <summary>The part takes the top of the screen, and the banner's room below is free while it shows.</summary>
    private void MakeRoomOverPanel(bool isShown)
    {
        overPanelRoomGo.KillTweens();
        var scale = isShown ? OverPanelRoomScale : 1;
        var y = roomY - overPanelRoomGo.Size.Y / 2 * (1 - scale);
        if (isShown)
        {
            overPanelRoomGo.ScaleTo(scale, OverPanelRoomSeconds);
            overPanelRoomGo.MoveYTo(y, OverPanelRoomSeconds);
        }
        else
        {
            (overPanelRoomGo.Scale, overPanelRoomGo.Y) = (Vector2.One, y);
        }
    }

    private static Action Sound(string name) => () => GameStart.Instance.AudioService.PlayAudio(name);
}
