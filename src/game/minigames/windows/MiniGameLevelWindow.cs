/*
 * Binds the start window to its view model and shows the one picture that belongs to the offered
 * level. The template supplies the controls and the pictures.
 */
namespace Q.Framework.MatchGame;

/// <summary>The start window of the mini-games.</summary>
public sealed class MiniGameLevelWindow : GameWindow<MiniGameLevelViewModel>
{
    public required Label titleText;
    public required Label buttonText;
    public required Button playButton;
    public required Button closeButton;

    /// <summary>A picture for each mini-game, in level order.</summary>
    public required Node[] backgrounds;

    protected override void BindingSetWindow(Bindings<MiniGameLevelViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(buttonText, vm => vm.ButtonText);
        bind.Click(playButton, vm => vm.PlayCommand);
        bind.Click(closeButton, vm => vm.CloseCommand);
        // Indexes count from 0 and levels from 1, so level 3 shows backgrounds[2]. Each pass has
        // its own index, which its lambda keeps.
        foreach (var (index, background) in backgrounds.Index())
        {
            bind.Active(background, vm => vm.Level == index + 1);
        }
    }
}
