/*
 * Connects the settings panel's controls to SettingViewModel. BindingSetWindow ties each control
 * to a property or command, with Entry doing text and click together for the captioned buttons.
 * OnShow then sets which account buttons are visible at each showing.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The settings panel of the home screen.</summary>
public sealed class SettingWindow : GameWindow<SettingViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required KitButton languageBtn;
    public required KitButton rateBtn;
    public required KitButton contactBtn;
    public required KitButton facebookBtn;
    public required KitButton accountBtn;
    public required KitButton privacyBtn;
    public required KitButton changeNameBtn;
    public required KitButton resumeBtn;
    public required Image changeHeadImg;
    public required Toggle musicBtn;
    public required Toggle soundBtn;
    public required ContinuousButton continuousButton;

    protected override void BindingSetWindow(Bindings<SettingViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        Entry(languageBtn, vm => vm.LanguageText, vm => vm.LanguageCommand);
        Entry(rateBtn, vm => vm.RateText, vm => vm.RateCommand);
        Entry(contactBtn, vm => vm.ContactText, vm => vm.ContactCommand);
        Entry(facebookBtn, vm => vm.FacebookText, vm => vm.FacebookCommand);
        Entry(accountBtn, vm => vm.AccountText, vm => vm.AccountCommand);
        Entry(privacyBtn, vm => vm.PrivacyText, vm => vm.PrivacyCommand);
        Entry(changeNameBtn, vm => vm.ChangeNameText, vm => vm.ChangeNameCommand);
        Entry(resumeBtn, vm => vm.ResumeText, vm => vm.ResumeCommand);
        bind.Active(contactBtn, vm => vm.ContactEnable);
        bind.Active(resumeBtn, vm => vm.ResumeEnable);
        bind.Sprite(changeHeadImg, vm => vm.ChangeHeadSprite);
        bind.IsOn(musicBtn, vm => vm.IsOpenMusic);
        // MusicCommand and SoundCommand flip the view model's flag and take no value from the
        // toggle. Toggle and flag therefore agree only as long as one switch by the player runs
        // the command once.
        bind.Changed(musicBtn, vm => vm.MusicCommand);
        bind.IsOn(soundBtn, vm => vm.IsOpenSound);
        bind.Changed(soundBtn, vm => vm.SoundCommand);
        // The view model is looked up when the event fires, not here. The handler is added and not
        // removed, so binding the same window twice would run the command twice.
        continuousButton.ButtonContinuousClickEvent += () => viewModel.ControlCommand.Execute(null);

        void Entry(KitButton button, Func<SettingViewModel, string> text, Func<SettingViewModel, ICommand> command)
        {
            bind.Text(button.Caption, text);
            bind.Click(button, command);
        }
    }

    /// <summary>
    /// Sets both buttons outright at each showing, so neither keeps a state from earlier: the
    /// account button is hidden, the login button visible.
    /// </summary>
    protected override void OnShow()
    {
        (accountBtn.Node.Active, facebookBtn.Node.Active) = (false, true);
        base.OnShow();
    }
}
