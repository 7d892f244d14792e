/*
 * Opens the windows of the out-of-moves chain. Each method passes the pause data and the result
 * callback to OpenContinue, which picks the ordinary or the hard look and sets both on the view
 * model. The view models call back in here to go a step further, so one callback travels along
 * until a window answers it.
 */
using static Q.Framework.MatchGame.UIWindowNameType;

namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenGoldCoinAddStepWindow(EliminatePauseData gameData, ContinueResult? onWindowHide) =>
        OpenContinue<AddStepCountWindow, AddStepCountViewModel>(
            UIWindowNameType.AddStepCountWindow, HardAddStepCountWindow, gameData, onWindowHide);

    public void OpenVideoAddStepWindow(EliminatePauseData gameData, ContinueResult? onWindowHide) =>
        OpenContinue<NotStepWindow, NotStepViewModel>(UIWindowNameType.NotStepWindow, HardNotStepWindow, gameData, onWindowHide);

    /// <summary>
    /// Reached from NotStepViewModel once its video has been watched.
    /// </summary>
    public void OpenVideoRewardStepWindow(EliminatePauseData gameData, ContinueResult? onWindowHide) =>
        OpenContinue<VideoStepWindow, VideoStepViewModel>(
            UIWindowNameType.VideoStepWindow, HardVideoStepWindow, gameData, onWindowHide);

    /// <summary>
    /// Reached from VideoStepViewModel after the second video.
    /// </summary>
    public void OpenVideoRewardStepFinishWindow(EliminatePauseData gameData, ContinueResult? onWindowHide) =>
        OpenContinue<VideoStepNextWindow, VideoStepNextViewModel>(
            UIWindowNameType.VideoStepNextWindow, HardVideoStepNextWindow, gameData, onWindowHide);

    /// <summary>With no pack to sell, the offer is skipped and the level is given up.</summary>
    public void OpenNotGiveUpGiftWindow(EliminatePauseData gameData, ContinueResult? onWindowHide)
    {
        // Checked before opening, since Buy relies on an offer being there. The callback is still
        // called, so that the level gets its result.
        if (NotGiveUpGiftViewModel.CurrentOffer() is null)
        {
            Log.Error("The don't-give-up pack or its product is missing from the tables");
            onWindowHide?.Invoke(false, 0, 0, null);
            return;
        }

        // The pack has a single look, so the same name stands for ordinary and hard.
        const UIWindowNameType Kind = UIWindowNameType.NotGiveUpGiftWindow;
        OpenContinue<NotGiveUpGiftWindow, NotGiveUpGiftViewModel>(Kind, Kind, gameData, onWindowHide);
    }

    /// <summary>
    /// The view model's Show works out AddStepNum from GameData, so the lambda has to run before
    /// it.
    /// </summary>
    private void OpenContinue<TWindow, TViewModel>(
        UIWindowNameType ordinary, UIWindowNameType hard, EliminatePauseData gameData, ContinueResult? onWindowHide)
        where TWindow : MatchGameWindowBase
        where TViewModel : ContinueViewModel, new() =>
        Open<TWindow, TViewModel>(
            LevelLooks.Choose(gameData.hardLevelType, ordinary, hard),
            vm => (vm.GameData, vm.OnWindowHide) = (gameData, onWindowHide));
}
