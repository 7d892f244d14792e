/*
 * Ties the labels, icon and button to the view model and holds no state of its own. The button
 * only closes the window, since the prop and its stock were already granted when it was shown.
 */
namespace Q.Framework.MatchGame;

/// <summary>The window that presents a newly unlocked in-level prop.</summary>
public sealed class PropTutoralWindow : GameWindow<PropTutoralViewModel>
{
    public required Label titleText;
    public required Label propTipText;
    public required Label propNumText;
    public required Label propNameText;
    public required Image propIcon;
    public required Button getButton;
    public required Label getButtonText;

    protected override void BindingSetWindow(Bindings<PropTutoralViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(propTipText, vm => vm.PropTips);
        // A PropNum of 3 reads "x3".
        bind.Text(propNumText, vm => $"x{vm.PropNum}");
        bind.Text(propNameText, vm => vm.PropName);
        bind.Sprite(propIcon, vm => vm.PropIcon);
        bind.Click(getButton, vm => vm.ClaimCommand);
        bind.Text(getButtonText, vm => vm.ClaimStr);
    }
}
