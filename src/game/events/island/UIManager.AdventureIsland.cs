/*
 * Opens the island's two windows, setting the optional hide callback on the view model through the
 * lambda given to Open.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenAdventureIslandWindow(Action<AdventureIslandViewModel>? onWindowHide = null) =>
        Open<AdventureIslandWindow, AdventureIslandViewModel>(
            UIWindowNameType.AdventureIslandWindow, vm => vm.OnWindowHide = onWindowHide);

    /// <summary>
    /// The island's window passes a callback here that turns its own Interaction back on.
    /// </summary>
    public void OpenAdventureIslandRuleWindow(Action<AdventureIslandRuleViewModel>? onWindowHide = null) =>
        Open<AdventureIslandRuleWindow, AdventureIslandRuleViewModel>(
            UIWindowNameType.AdventureIslandRuleWindow, vm => vm.OnWindowHide = onWindowHide);
}
