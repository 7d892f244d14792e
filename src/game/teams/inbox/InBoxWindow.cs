/*
 * Binds the inbox labels, close button and letter list to the view model, then hands it two
 * callbacks, so that it can start the reward flight and ask where a claim button stands without
 * holding any view itself.
 */
namespace Q.Framework.MatchGame;

/// <summary>The letters of lives sent by team-mates.</summary>
public sealed class InBoxWindow : GameWindow<InBoxViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Button closeBtn;
    public required ListView listView;
    public required RewardFlyOut getRewardView;

    protected override void BindingSetWindow(Bindings<InBoxViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(tipText, vm => vm.TipText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Items(listView, vm => vm.Items);
        viewModel.OnGetRewardAnim = (reward, at) => getRewardView.GetReward([reward], at);
        // A letter that has no row view at the moment yields Vector2.Zero, so the caller gets a
        // position in either case.
        viewModel.ClaimButtonPosition = row =>
            listView.Views.FirstOrDefault(view => view.DataContext == row) is InBoxEmailItem item
                ? item.getButton.Node.WorldPosition
                : Vector2.Zero;
    }
}
