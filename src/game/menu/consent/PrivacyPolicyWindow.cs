/*
 * Connects the consent window's labels and buttons to PrivacyPolicyViewModel, which holds all the
 * decisions.
 */
namespace Q.Framework.MatchGame;

/// <summary>The consent window, which a player in Europe sees before anything else.</summary>
public sealed class PrivacyPolicyWindow : GameWindow<PrivacyPolicyViewModel>
{
    public required Label titleText;
    public required Label tipText;
    /// <summary>
    /// This and the next two labels are the captions of buttons, so their texts are bound apart
    /// from the clicks.
    /// </summary>
    public required Label privacyText;
    public required Label servicesText;
    public required Label agreeText;
    public required Button closeBtn;
    public required Button privacyBtn;
    public required Button servicesBtn;
    public required Button agreeBtn;

    protected override void BindingSetWindow(Bindings<PrivacyPolicyViewModel> bind)
    {
        // Unlike an ordinary close button this one leads to Quit, so it must not be treated as a
        // way past the question.
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.Tips);
        bind.Click(privacyBtn, vm => vm.PrivacyCommand);
        bind.Text(privacyText, vm => vm.PrivacyText);
        bind.Click(servicesBtn, vm => vm.ServicesCommand);
        bind.Text(servicesText, vm => vm.ServicesText);
        bind.Click(agreeBtn, vm => vm.AgreeCommand);
        bind.Text(agreeText, vm => vm.AgreeText);
    }
}
