/*
 * Binds the rating popup's labels, buttons and stars to RateViewModel, which holds all the state.
 */
namespace Q.Framework.MatchGame;

/// <summary>The request for a rating, after a won level.</summary>
public sealed class RateWindow : GameWindow<RateViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Button closeBtn;
    public required KitButton rateBtn;
    public required Button[] starBtns;
    public required Node[] starSelectGo;

    protected override void BindingSetWindow(Bindings<RateViewModel> bind)
    {
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.Tips);
        bind.Click(rateBtn, vm => vm.RateCommand);
        bind.Text(rateBtn.Caption, vm => vm.RateText);
        foreach (var (index, star) in starBtns.Index())
        {
            // A star lights when the count exceeds its index: a click on index 2 sets StarNum to 3
            // and lights 0, 1 and 2. Both arrays need the same order, and starSelectGo must not be
            // the shorter.
            bind.Active(starSelectGo[index], vm => vm.StarNum > index);
            bind.Click(star, vm => vm.StarCommand, index);
        }
    }
}
