/*
 * Binds the gold level's start popup to GoldLevelViewModel: play, close, title, booster tip and
 * booster shelf.
 */
namespace Q.Framework.MatchGame;

/// <summary>The start window of a gold-coin level.</summary>
public sealed class GoldLevelWindow : GameWindow<GoldLevelViewModel>
{
    public required Button playBtn;
    public required Button closeBtn;
    public required Label hardLevelText;
    public required Label selectPropText;
    public required Label playText;
    public required ToolView[] toolBtns;

    protected override void BindingSetWindow(Bindings<GoldLevelViewModel> bind)
    {
        // An exception from a binding is logged here and does not reach the caller. The bindings
        // made before it stay, and those after it are not made.
        try
        {
            bind.Click(playBtn, vm => vm.PlayCommand);
            bind.Click(closeBtn, vm => vm.CloseCommand);
            bind.Text(hardLevelText, vm => vm.HardLevelText);
            bind.Text(selectPropText, vm => vm.SelectPropTip);
            bind.Text(playText, vm => vm.PlayText);
            ToolView.BindAll(bind, toolBtns, vm => vm.Tools);
        }
        catch (Exception cause)
        {
            Log.Error($"绑定过程发生异常\n{cause.Message}\n{cause.StackTrace}");
        }
    }
}
