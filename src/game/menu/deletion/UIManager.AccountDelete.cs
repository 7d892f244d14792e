/*
 * Opens the account deletion window with its view model under its window name.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenAccountDeleteWindow() =>
        Open<AccountDeleteWindow, AccountDeleteViewModel>(UIWindowNameType.AccountDeleteWindow);
}
