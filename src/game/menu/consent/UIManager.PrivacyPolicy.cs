/*
 * Opens the consent window; the callback receives the view model when the window hides.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenPrivacyPolicyWindow(Action<PrivacyPolicyViewModel>? onWindowHide) =>
        Open<PrivacyPolicyWindow, PrivacyPolicyViewModel>(
            UIWindowNameType.PrivacyPolicyWindow,
            vm => vm.OnWindowHide = onWindowHide);
}
