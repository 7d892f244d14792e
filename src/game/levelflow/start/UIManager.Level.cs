/*
 * Opens the start window for a level and chooses its kind: the gold-coin window, the hard look or
 * the common look. The hard and common looks share one window class and view model and differ only
 * in the window name they are opened under.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenLevelWindow(int levelId, int hardLevelType, Action? onWindowHide = null)
    {
        // Tested first, so a gold-coin level gets its own window even with a hardLevelType above
        // 0.
        if (MatchGameUtil.GetLevelTypeByLevelId(levelId) == EliminateLevelType.GoldCoinLevel)
        {
            OpenGoldLevelWindow(levelId, onWindowHide);
        }
        else if (hardLevelType > 0)
        {
            OpenHardLevelWindow(levelId, onWindowHide);
        }
        else
        {
            OpenCommonLevelWindow(levelId, onWindowHide);
        }
    }

    public void OpenCommonLevelWindow(int levelId, Action? onWindowHide) => Open<LevelWindow, LevelViewModel>(
        UIWindowNameType.NormalLevelWindow, vm => (vm.levelID, vm.OnWindowHide) = (levelId, onWindowHide));

    public void OpenHardLevelWindow(int levelId, Action? onWindowHide) => Open<LevelWindow, LevelViewModel>(
        UIWindowNameType.HardLevelWindow, vm => (vm.levelID, vm.OnWindowHide) = (levelId, onWindowHide));
}
