/*
 * Shows lives, coins and hints from MainMenuTopViewModel and sends the button clicks to its
 * commands. InitialView connects the two, after which the bindings do the work. Three pairs of
 * opposite conditions keep overlapping parts from showing together. The buttons and the video dot
 * are optional, so one class serves the bar with and without them.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The bar with lives, coins and settings. The shop and the chapter list carry one too, without its buttons.</summary>
public sealed class MainMenuTopView : View<MainMenuTopViewModel>
{
    public required Label LifeMenu_Count;
    public required Node LifeMenu_finite;
    public required Node LifeMenu_Infinite;
    /// <summary>
    /// Shows the view model's LifeFull text, which says either full or unlimited, in place of the
    /// countdown.
    /// </summary>
    public required Label LifeMenu_Descr;
    public required Label LifeMenu_Time;
    public required Label CoinMenu_Count;
    public required Node CoinMenu_Icon;

    /// <summary>The count of lives that team-mates sent, on the heart.</summary>
    public required Node LifeMenu_Tip;
    public required Label LifeMenu_TipNum;
    /// <summary>
    /// The buttons and the video dot stay null on a bar built without buttons, so check them before
    /// use.
    /// </summary>
    public Button? LifeMenu_AddBtn;
    public Button? CoinMenu_AddBtn;
    public Button? SetBtn;

    /// <summary>The dot on the coins' button while the shop's free video can be watched.</summary>
    public Node? shopVideoTipGo;

    public void InitialView(MainMenuTopViewModel viewModel)
    {
        // Gives the view model the coin icon's node, since it has no other access to the place
        // where flying coins land.
        viewModel.CoinIconTrans = CoinMenu_Icon;
        DataContext = viewModel;
    }

    protected override void Bind(Bindings<MainMenuTopViewModel> bind)
    {
        bind.Text(LifeMenu_Count, vm => vm.Life);
        // The count and its heart both go while lives are infinite, and the infinite heart takes
        // their place.
        bind.Active(LifeMenu_Count, vm => !vm.LifeInifite);
        bind.Active(LifeMenu_Infinite, vm => vm.LifeInifite);
        bind.Active(LifeMenu_finite, vm => !vm.LifeInifite);
        bind.Active(LifeMenu_Descr, vm => vm.LifeDescrEnable);
        bind.Text(LifeMenu_Descr, vm => vm.LifeFull);
        // LifeTimeEnable is the negation of LifeDescrEnable, so exactly one of the two texts is
        // on.
        bind.Active(LifeMenu_Time, vm => vm.LifeTimeEnable);
        bind.Text(LifeMenu_Time, vm => vm.LifeTime);
        // The size follows the countdown's length: a text of 5 characters such as "09:59" gets 30,
        // one of 7 such as "1:09:59" gets 25.
        bind.Value(vm => vm.FontSize, size => LifeMenu_Time.FontSize = size);
        bind.Active(LifeMenu_Tip, vm => vm.LifeTipVisible);
        bind.Text(LifeMenu_TipNum, vm => vm.LifeTipNumber);
        bind.Text(CoinMenu_Count, vm => vm.Coin);
        // Covers the whole bar, so the owner of the view model can switch all its clicks at once.
        bind.Interactable(Node, vm => vm.Interaction);
        if (shopVideoTipGo is not null)
        {
            bind.Active(shopVideoTipGo, vm => vm.ShopVideoTipEnable);
        }

        ClickIfPresent(LifeMenu_AddBtn, vm => vm.AddLifeCommand);
        ClickIfPresent(CoinMenu_AddBtn, vm => vm.AddCoinCommand);
        ClickIfPresent(SetBtn, vm => vm.SetCommand);

        // Binds a click only where the bar was built with that button.
        void ClickIfPresent(Button? button, Func<MainMenuTopViewModel, ICommand> command)
        {
            if (button is not null)
            {
                bind.Click(button, command);
            }
        }
    }
}
