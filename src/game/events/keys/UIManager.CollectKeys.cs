/*
 * Opens the keys window, handing the caller's hide callback, or null, to its view model.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenCollectKeyWindow(Action<CollectKeyViewModel>? onWindowHide = null) =>
        Open<CollectKeyWindow, CollectKeyViewModel>(UIWindowNameType.CollectKeyWindow, vm => vm.OnWindowHide = onWindowHide);
}
