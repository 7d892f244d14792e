/*
 * Binds the title, the close button and one toggle per language to the view model.
 */
namespace Q.Framework.MatchGame;

/// <summary>The list of the ten languages.</summary>
public sealed class LanguageWindow : GameWindow<LanguageViewModel>
{
    public required Label Title;
    public required Button CloseBtn;
    public required Dictionary<SystemLanguage, Toggle> Toggles;

    protected override void BindingSetWindow(Bindings<LanguageViewModel> bind)
    {
        bind.Text(Title, vm => vm.Title);
        bind.Click(CloseBtn, vm => vm.CloseCommand);
        foreach (var (language, toggle) in Toggles)
        {
            // Each pass has its own language variable, so every toggle compares with and chooses
            // its own language.
            bind.IsOn(toggle, vm => vm.Chosen == language);
            bind.Changed(toggle, vm => vm.LanguageCommand(language));
        }
    }
}
