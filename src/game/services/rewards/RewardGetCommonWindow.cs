/*
 * Ties the popup's widgets to its view model; RewardGetCommonWindowTemplate.Build creates the
 * widgets and fills the required fields.
 */
namespace Q.Framework.MatchGame;

/// <summary>The one popup that shows what the player has just received.</summary>
public sealed class RewardGetCommonWindow : GameWindow<RewardGetCommonViewModel>
{
    public required ListView listView;
    public required Button backgroundButton;
    public required Button closeButton;
    public required Label tapToContinueText;
    public required Button videoButton;
    public required Label videoBtnText;

    protected override void BindingSetWindow(Bindings<RewardGetCommonViewModel> bind)
    {
        bind.Value(vm => vm.KnapsackItemViewModels, items => listView.Items = items);
        bind.Click(backgroundButton, vm => vm.CloseCommand);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Text(tapToContinueText, vm => vm.TapToContinueText);
        // The background and the close button share one command and one flag, so neither can close
        // the popup until the view model's delay has passed or a video was watched.
        bind.Active(backgroundButton, vm => vm.CloseBtnVisible);
        bind.Active(closeButton, vm => vm.CloseBtnVisible);
        bind.Click(videoButton, vm => vm.VideoCommand);
        bind.Text(videoBtnText, vm => vm.VideoBtnText);
        bind.Active(videoButton, vm => vm.VideoBtnVisible);
    }
}
