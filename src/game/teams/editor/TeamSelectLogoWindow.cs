/*
 * Shows the logos as toggles and binds each by its place in logoToggles. That place is the view
 * model's SelectLogoIndex, so the array must keep the order of the logo numbers, starting from the
 * lowest.
 */
namespace Q.Framework.MatchGame;

/// <summary>The shields in a grid; the one in use is marked.</summary>
public sealed class TeamSelectLogoWindow : GameWindow<TeamSelectLogoViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required Toggle[] logoToggles;

    protected override void BindingSetWindow(Bindings<TeamSelectLogoViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        foreach (var (index, toggle) in logoToggles.Index())
        {
            bind.IsOn(toggle, vm => vm.SelectLogoIndex == index);
            bind.Changed(toggle, vm => vm.ChooseCommand(index));
        }
    }
}
