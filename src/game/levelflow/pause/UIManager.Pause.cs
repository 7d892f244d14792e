/*
 * Opens the pause window in its normal or hard look, chosen by the level's hard type, with game
 * data and callback set on its view model.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenPauseWindow(EliminatePauseData gameData, Action<PauseViewModel>? onWindowHide) =>
        Open<PauseWindow, PauseViewModel>(
            LevelLooks.Choose(gameData.hardLevelType, UIWindowNameType.PauseWindow, UIWindowNameType.HardPauseWindow),
            vm => (vm.GameData, vm.OnWindowHide) = (gameData, onWindowHide));
}
