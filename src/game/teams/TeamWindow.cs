namespace Q.Framework.MatchGame;

/// <summary>The team window's four panels; only the one the view model names is shown.</summary>
public sealed partial class TeamWindow : GameWindow<TeamViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required RewardFlyOut getRewardView;

    /// <summary>Where the member list stood when the kick view was laid over a row.</summary>
    private float kickScrollOffset;

    protected override void BindingSetWindow(Bindings<TeamViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Value(vm => vm.InputResets, _ => ResetFields());
        viewModel.OnGetRewardAnim = (reward, at) => getRewardView.GetReward([reward], at);
        BindSearch(bind);
        BindCreate(bind);
        BindDetail(bind);
        BindChat(bind);
    }

    /// <summary>A kick view left behind by a scrolling list would lie over another member: it closes instead.</summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (viewModel?.KickTarget is not null && memberScroll.Offset != kickScrollOffset)
        {
            viewModel.KickTarget = null;
        }
    }

    private void ResetFields()
    {
        foreach (var field in new[] { teamNameInput, createNameInput, createDescribeInput, chatInput })
        {
            field.Text = "";
        }
    }
}
