/*
 * Opens the gold level's start window with its level id and hide callback.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenGoldLevelWindow(int levelId, Action? onWindowHide) => Open<GoldLevelWindow, GoldLevelViewModel>(
        UIWindowNameType.GoldLevelWindow, vm => (vm.levelID, vm.OnWindowHide) = (levelId, onWindowHide));
}
