/*
 * Binds the lost-level popup to its view model. On top of the base result window's bindings come
 * the title, the close, retry and video buttons, the panel's fade and the booster shelf.
 * FailureWindowTemplate fills in the controls, and the commands and texts come from the view
 * model.
 */
namespace Q.Framework.MatchGame;

/// <summary>The window after a lost level.</summary>
public sealed class FailureWindow() : ResultWindow<FailureViewModel>(slideDistance: Screen.Width, slideSeconds: 0.5f)
{
    public required Button closeBtn;
    public required Label hardLevelText;
    public required Button tryAgainBtn;
    public required Label tryAgainText;
    public required Button videoButton;
    public required Label videoText;
    public required Node[] videoRewardGos;
    public required ToolView[] toolBtns;

    protected override void BindingSetWindow(Bindings<FailureViewModel> bind)
    {
        base.BindingSetWindow(bind);
        bind.Text(hardLevelText, vm => vm.HardLevelText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(tryAgainBtn, vm => vm.RePlayCommand);
        bind.Active(tryAgainBtn, vm => vm.RePlayBtnState);
        bind.Text(tryAgainText, vm => vm.RePlayText);
        bind.Click(videoButton, vm => vm.VideoCommand);
        bind.Text(videoText, vm => vm.VideoText);
        bind.Active(videoButton, vm => vm.VideoBtnVisible);
        bind.Alpha(Node, vm => vm.PanelAlpha);
        ToolView.BindAll(bind, toolBtns, vm => vm.Tools);
        // The bonus pictures lie on one spot, so VideoRewardIndex picks the one to show: 1
        // activates the second and switches the others off, and an index that matches none hides
        // them all.
        foreach (var (index, bonus) in videoRewardGos.Index())
        {
            bind.Active(bonus, vm => vm.VideoRewardIndex == index);
        }
    }
}
