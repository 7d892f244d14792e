/*
 * Binds the lose window's labels and buttons to its view model. The template must fill each
 * required control before the bindings are set, and the close command is the one inherited from
 * the shared result view model.
 */
namespace Q.Framework.MatchGame;

/// <summary>The lose window of the mini-games.</summary>
public sealed class MiniGameFailureWindow : GameWindow<MiniGameFailureViewModel>
{
    public required Label titleText;
    public required Label buttonText;
    public required Button reStartButton;
    public required Button closeButton;

    protected override void BindingSetWindow(Bindings<MiniGameFailureViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(buttonText, vm => vm.ButtonText);
        bind.Click(reStartButton, vm => vm.ReStartCommand);
        bind.Click(closeButton, vm => vm.CloseCommand);
    }
}
