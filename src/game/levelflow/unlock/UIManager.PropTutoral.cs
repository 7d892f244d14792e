/*
 * Opens the prop window, passing the prop and the closing callback to its view model through the
 * setup lambda.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenPropTutoralWindow(KnapsackItemType propType, Action<PropTutoralViewModel>? onWindowHide) =>
        Open<PropTutoralWindow, PropTutoralViewModel>(
            UIWindowNameType.PropTutoralWindow, vm => (vm.PropType, vm.OnWindowHide) = (propType, onWindowHide));
}
