/*
 * Opens the pass's three windows: the track, the rules and the purchase. Each method names the
 * window's type and stores the caller's callback in the view model's OnWindowHide; without an
 * argument that is set to null.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenCandyPassWindow(Action<CandyPassViewModel>? onWindowHide = null) =>
        Open<CandyPassWindow, CandyPassViewModel>(UIWindowNameType.CandyPassWindow, vm => vm.OnWindowHide = onWindowHide);

    public void OpenCandyPassRuleWindow(Action<CandyPassRuleViewModel>? onWindowHide = null) =>
        Open<CandyPassRuleWindow, CandyPassRuleViewModel>(
            UIWindowNameType.CandyPassRuleWindow, vm => vm.OnWindowHide = onWindowHide);

    public void OpenCandyPassBuyWindow(Action<CandyPassBuyTokenViewModel>? onWindowHide = null) =>
        Open<CandyPassBuyTokenWindow, CandyPassBuyTokenViewModel>(
            UIWindowNameType.CandyPassBuyTokenWindow, vm => vm.OnWindowHide = onWindowHide);
}
