/*
 * Binds the shop's view parts to ShopViewModel and puts the list back to its start on each show.
 * ShopWindowTemplate fills the required parts, the features' cards among them.
 */
namespace Q.Framework.MatchGame;

/// <summary>The full-screen shop.</summary>
public sealed partial class ShopWindow : GameWindow<ShopViewModel>
{
    public required MainMenuTopView topView;
    public required ListView listView;
    public required ScrollArea scrollArea;
    public required Label titleText;
    public required Button closeButton;
    public required ShopCard[] cards;

    protected override void BindingSetWindow(Bindings<ShopViewModel> bind)
    {
        topView.InitialView(viewModel.TopViewModel);
        // Show, Hide and the slides go through this list, so the cards must be handed over before
        // the first show.
        viewModel.Cards = cards;
        bind.Value(vm => vm.Items, items => listView.Items = items);
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Active(closeButton, vm => vm.CloseBtnVisible);
    }

    /// <summary>The card of one feature, for callers that need it by name.</summary>
    public TCard Card<TCard>()
        where TCard : ShopCard => cards.OfType<TCard>().Single();

    protected override void OnShow()
    {
        base.OnShow();
        // Without this, a shop opened again would stand where the player last scrolled it.
        scrollArea.Offset = 0;
    }
}
