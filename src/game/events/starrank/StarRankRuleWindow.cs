/*
 * Binds the rules window's labels and buttons to StarRankRuleViewModel, which supplies the texts
 * and the close command. The fields are required, so whoever builds the window must set them all
 * before the bindings run.
 */
namespace Q.Framework.MatchGame;

/// <summary>The competition's rules.</summary>
public sealed class StarRankRuleWindow : GameWindow<StarRankRuleViewModel>
{
    public required Label titleText;
    public required Label tipText1;
    public required Label tipText2;
    public required Label tipText3;
    public required Label tipText4;
    public required Button closeBtn;
    public required Button continueBtn;

    protected override void BindingSetWindow(Bindings<StarRankRuleViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText1, vm => vm.Tip1);
        bind.Text(tipText2, vm => vm.Tip2);
        bind.Text(tipText3, vm => vm.Tip3);
        bind.Text(tipText4, vm => vm.Tip4);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        // Continue does the same as the close button; there is no further page.
        bind.Click(continueBtn, vm => vm.CloseCommand);
    }
}
