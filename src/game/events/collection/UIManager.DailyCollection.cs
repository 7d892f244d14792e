/*
 * Opens the daily collection's window, giving its view model the callback to invoke on hiding.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenTreasureWindow(Action? onWindowHide = null) =>
        Open<TreasureView, TreasureViewModel>(UIWindowNameType.TreasureView, vm => vm.OnWindowHide = onWindowHide);
}
