/*
 * Opens the account panel, which needs no input from its caller.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenSaveProgressWindow() => Open<SaveProgressWindow, SaveProgressViewModel>(UIWindowNameType.SaveProgressWindow);
}
