/*
 * Backs the account panel, where the same two buttons log in or out. Show records the login state,
 * from which the captions and the buttons' visibility are derived, while the clicks ask
 * PlayerManager for the current state. Logging in runs through the base class, which blocks input
 * and closes the window on success.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The account panel of the cloud save: log in, log out, or go on to delete the account.</summary>
public sealed class SaveProgressViewModel : LoginViewModel
{
    private const int TitleId = 62;
    private const int TipId = 2601;
    private const int LogInId = 55;
    private const int LogOutId = 57;
    private const int AppleLogInId = 2602;
    private const int AppleLogOutId = 2608;
    private const int DeleteId = 2603;

    // As of the showing, so that the buttons do not change while the window closes.
    private bool isLoggedIn;
    /// <summary>
    /// Counts only while isLoggedIn is true; logged out, both buttons show whatever it holds.
    /// </summary>
    private bool isApple;

    public string Title => this.GetLocalText(TitleId);

    public string TipText => this.GetLocalText(TipId);

    public string FacebookText => this.GetLocalText(isLoggedIn ? LogOutId : LogInId);

    public string AppleText => this.GetLocalText(isLoggedIn ? AppleLogOutId : AppleLogInId);

    public string DeleteText => this.GetLocalText(DeleteId);

    /// <summary>
    /// Logged out, both ways in are offered. Logged in, only the button of the login in use
    /// remains, and it logs out.
    /// </summary>
    public bool FacebookVisible => !isLoggedIn || !isApple;

    public bool AppleVisible => !isLoggedIn || isApple;

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    public ICommand FacebookCommand => Click(OnClickFacebookBtn);

    public ICommand AppleCommand => Click(OnClickAppleBtn);

    public ICommand DeleteCommand => Click(OnClickDeleteBtn);

    private static SDKService Sdk => GameStart.Instance.SDKService;

    public override void Show()
    {
        // Both fields are read before base.Show, so that whatever it displays already finds this
        // showing's state.
        isLoggedIn = PlayerManager.IsAccountLogn;
        isApple = PlayerManager.IsAppleLogin();
        base.Show();
    }

    /// <summary>
    /// Fits Apple's answer to the form LogIn expects. An account is made even on failure, with an
    /// empty id if none came; LogIn looks at success first and then ignores it.
    /// </summary>
    private static void AuthorizeWithApple(Action<bool, PlayerAccountInfo?> answer) =>
        Sdk.AppleLogin((success, id) => answer(success, new PlayerAccountInfo { account_id = id ?? "", isAppleLogin = true }));

    private void OnClickCloseBtn() => Close();

    private void OnClickFacebookBtn()
    {
        if (PlayerManager.IsAccountLogn)
        {
            // The SDK's own authorization is dropped as well, before the player's data changes.
            Sdk.CleanAuthorization();
            LogOut();
        }
        else
        {
            LogIn(Sdk.Authorize);
        }
    }

    private void OnClickAppleBtn()
    {
        if (PlayerManager.IsAccountLogn)
        {
            LogOut();
        }
        else
        {
            LogIn(AuthorizeWithApple);
        }
    }

    private void OnClickDeleteBtn()
    {
        // The panel makes way first, so the deletion window does not open on top of it.
        Close();
        GameStart.Instance.UIManager.OpenAccountDeleteWindow();
    }

    /// <summary>
    /// Both buttons end here. The captions still say log out while the window closes, as they read
    /// the state recorded at Show.
    /// </summary>
    private void LogOut()
    {
        PlayerManager.ChangeToDistinctData();
        Close();
    }
}
