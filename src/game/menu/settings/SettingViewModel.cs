/*
 * Backs the settings window: texts, the two sound switches, the player's picture and a command for
 * each button. Show copies the login state, the switches and the head from the services, and the
 * window displays those copies. The switch commands change copy and service together. Commands
 * that lead to another window go through LeaveFor, which closes this one first. Login, logout and
 * the resuming of purchases have handlers of their own.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Sound, language, name, login and the ways to reach the makers.</summary>
public sealed partial class SettingViewModel : LoginViewModel
{
    private const int TitleId = 51;
    private const int LanguageId = 52;
    private const int RateId = 53;
    private const int ContactId = 54;
    private const int LogInId = 55;
    private const int PrivacyId = 56;
    private const int LogOutId = 57;
    private const int ChangeNameId = 58;
    private const int ResumeId = 59;
    private const int ResumedId = 60;
    private const int NotResumedId = 61;
    private const int AccountId = 2603;

    // As of the showing, so that the button does not change while the window closes.
    private bool isLoggedIn;
    /// <summary>
    /// Names the head asked for last; OnHeadLoaded compares every answer with it.
    /// </summary>
    private string shownHead = "";

    public string Title => this.GetLocalText(TitleId);

    public string LanguageText => this.GetLocalText(LanguageId);

    public string RateText => this.GetLocalText(RateId);

    public string ContactText => this.GetLocalText(ContactId);

    public string FacebookText => this.GetLocalText(isLoggedIn ? LogOutId : LogInId);

    public string AccountText => this.GetLocalText(AccountId);

    public string PrivacyText => this.GetLocalText(PrivacyId);

    public string ChangeNameText => this.GetLocalText(ChangeNameId);

    public string ResumeText => this.GetLocalText(ResumeId);

    public bool ContactEnable => true;

    /// <summary>This build's store restores purchases by itself.</summary>
    public bool ResumeEnable => false;

    [ObservableProperty]
    public partial Sprite? ChangeHeadSprite { get; private set; }

    [ObservableProperty]
    public partial bool IsOpenMusic { get; private set; }

    [ObservableProperty]
    public partial bool IsOpenSound { get; private set; }

    public ICommand CloseCommand => Click(Close);

    public ICommand MusicCommand => Click(OnClickMusicBtn);

    /// <summary>
    /// Assigns from right to left: the flag flips first, then the audio service receives the new
    /// value.
    /// </summary>
    public ICommand SoundCommand => Click(() => Root.AudioService.AudioAble = IsOpenSound = !IsOpenSound);

    public ICommand LanguageCommand => LeaveFor(Root.UIManager.OpenLanguageWindow);

    public ICommand RateCommand => Click(Root.SDKService.ShowRateApp);

    public ICommand ContactCommand => Click(SupportMail.Compose);

    public ICommand FacebookCommand => Click(OnClickFacebookBtn);

    public ICommand AccountCommand => LeaveFor(Root.UIManager.OpenAccountDeleteWindow);

    public ICommand PrivacyCommand => Click(() => WebLink.Open(MatchGameConst.PrivacyURL));

    public ICommand ControlCommand => LeaveFor(Root.UIManager.OpenControlWindow);

    public ICommand ChangeNameCommand => LeaveFor(() => Root.UIManager.OpenSetPlayerInfoWindow(null));

    public ICommand ResumeCommand => Click(OnClickResumeBtn);

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        isLoggedIn = PlayerManager.IsAccountLogn;
        (IsOpenMusic, IsOpenSound) = (Root.AudioService.MusicAble, Root.AudioService.AudioAble);
        shownHead = PlayerHeads.Own(PlayerManager);
        // The default picture stands in while the real one loads. It is set before the request, or
        // an answer that came at once would be overwritten by it.
        ChangeHeadSprite = LoadHeadUtil.Instance.DefaultHeadSprite;
        // The head is passed twice: once as what to load, once as the tag that comes back to
        // OnHeadLoaded.
        LoadHeadUtil.Instance.LoadHeadSprite(shownHead, shownHead, OnHeadLoaded);
    }

    // A login's picture may arrive after the window showed another head.
    private void OnHeadLoaded(Sprite? sprite, object? head)
    {
        // If head A is still loading when a new showing asks for B, the answer for A no longer
        // matches and is dropped.
        if (Equals(head, shownHead))
        {
            ChangeHeadSprite = sprite;
        }
    }

    /// <summary>
    /// Closes this window before the other opens, so the two are not requested on top of each
    /// other.
    /// </summary>
    private ICommand LeaveFor(Action openOther) => Click(() =>
    {
        Close();
        openOther();
    });

    private void OnClickMusicBtn()
    {
        // The new setting is stored before playback starts or stops, so the service already knows
        // it when called.
        Root.AudioService.MusicAble = IsOpenMusic = !IsOpenMusic;
        if (IsOpenMusic)
        {
            Root.AudioService.PlayBackgroundMusic();
        }
        else
        {
            Root.AudioService.StopMusic(fadeOut: false);
        }
    }

    private void OnClickFacebookBtn()
    {
        // Asks for the live state, not the copy in isLoggedIn, so the action fits the account as
        // it is at the click. Logging in returns here without closing the window; LogIn takes over
        // from there.
        if (!PlayerManager.IsAccountLogn)
        {
            LogIn(Root.SDKService.Authorize);
            return;
        }

        // Logging out drops the authorization first, then switches the player's data, then closes.
        // The button's text keeps the state of the last Show meanwhile.
        Root.SDKService.CleanAuthorization();
        PlayerManager.ChangeToDistinctData();
        Close();
    }

    private void OnClickResumeBtn()
    {
        // Input stays off until the callback turns it on again. Success and failure both pass
        // through there, so each closes the loading window and shows a tip, while only success
        // raises the remove-ads event.
        Interaction = false;
        Root.LoadingService.OpenLoadingWindow(isShowMask: true, isDelayHide: true);
        Root.InPayService.ResumePay(success =>
        {
            Root.LoadingService.CloseLoadingWindow();
            Interaction = true;
            if (success)
            {
                Root.AdsService.OnRemoveAdEvent();
            }

            Root.ShowTips(this.GetLocalText(success ? ResumedId : NotResumedId));
        });
    }
}
