/*
 * Opens the piggy bank window and hands the optional hide callback to its view model.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenPiggyBankWindow(Action<PiggyBankViewModel>? onWindowHide = null) =>
        Open<PiggyBankWindow, PiggyBankViewModel>(UIWindowNameType.PiggyBankWindow, vm => vm.OnWindowHide = onWindowHide);
}
