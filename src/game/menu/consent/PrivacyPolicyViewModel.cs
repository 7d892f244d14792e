/*
 * Supplies the consent window's translated texts and its commands. Agreeing stores the consent and
 * closes the window, while the close button ends the application; the two links open web pages and
 * leave the window up.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Asks for consent before the game goes on. Agreeing stores it; closing ends the application.</summary>
public sealed class PrivacyPolicyViewModel : WindowViewModel<PrivacyPolicyViewModel>
{
    private const int TitleId = 101;
    private const int TipsId = 102;
    private const int PrivacyId = 103;
    private const int ServicesId = 104;
    private const int AgreeId = 105;

    public string Title => this.GetLocalText(TitleId);

    public string Tips => this.GetLocalText(TipsId);

    public string PrivacyText => this.GetLocalText(PrivacyId);

    public string ServicesText => this.GetLocalText(ServicesId);

    public string AgreeText => this.GetLocalText(AgreeId);

    public ICommand CloseCommand => Click(Quit);

    public ICommand PrivacyCommand => Click(() => WebLink.Open(MatchGameConst.PrivacyURL));

    public ICommand ServicesCommand => Click(() => WebLink.Open(MatchGameConst.ServicesURL));

    public ICommand AgreeCommand => Click(Agree);

    /// <summary>
    /// The opener is told here, after the base class has done its own hiding.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void Agree()
    {
        // Stored before closing, so that the opener finds the consent recorded when it is told.
        GameStart.Instance.PlayerManager.SetUserPrivacyPolicyState(true);
        Close();
    }

    private void Quit()
    {
        // Input is switched off first, so that no further click is taken while the application
        // shuts down.
        Interaction = false;
        Stage.Shell.Quit();
    }
}
