/*
 * Binds the bundle's controls to TimeBundleViewModel: texts and reward list follow its properties,
 * and the two buttons run its commands. It holds no state of its own beyond the controls, which
 * the template must supply.
 */
namespace Q.Framework.MatchGame;

/// <summary>The bundle's window: its picture, the time left, the rewards and the price.</summary>
public sealed class TimeBundleWindow : GameWindow<TimeBundleViewModel>
{
    public required Label titleText;
    public required Label countdownText;
    public required ListView listView;
    public required Button ClosePanelBtn;
    public required Button ContinueBtn;
    public required Label ContinueBtnText;

    protected override void BindingSetWindow(Bindings<TimeBundleViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(countdownText, vm => vm.CountdownText);
        // Switches the label's parent, the capsule with its clock icon, so that no empty capsule
        // remains when the offer is closed. The label must therefore have a parent.
        bind.Active(countdownText.Node.Parent!, vm => vm.CountdownText != "");
        bind.Value(vm => vm.Items, items => listView.Items = items);
        bind.Click(ClosePanelBtn, vm => vm.CloseBtnCommand);
        bind.Click(ContinueBtn, vm => vm.ContinueBtnCommand);
        bind.Text(ContinueBtnText, vm => vm.ContinueBtnText);
    }
}
