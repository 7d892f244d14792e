/*
 * Opens the three video offers and passes each view model the callback for its closing.
 * AfterFreeGift decides whether the gift offer comes before the flow goes on.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenMoreStepsWindow(int hardLevelType, Action<MoreStepsViewModel>? onWindowHide) =>
        Open<MoreStepsWindow, MoreStepsViewModel>(
            LevelLooks.Choose(hardLevelType, UIWindowNameType.MoreStepsWindow, UIWindowNameType.HardMoreStepsWindow),
            vm => vm.OnWindowHide = onWindowHide);

    public void OpenFreeRewardWindow(Action<FreeRewardViewModel>? onWindowHide) =>
        Open<FreeRewardWindow, FreeRewardViewModel>(UIWindowNameType.FreeRewardWindow, vm => vm.OnWindowHide = onWindowHide);

    public void OpenFreeGiftsWindow(Action<FreeGiftsViewModel>? onWindowHide) =>
        Open<FreeGiftsWindow, FreeGiftsViewModel>(UIWindowNameType.FreeGiftsWindow, vm => vm.OnWindowHide = onWindowHide);

    /// <summary>At a level's end, a gift that was left unopened is offered once more, unless a video bought moves.</summary>
    public void AfterFreeGift(int continueVideos, Action goOn)
    {
        // With one continue video, no present, a used present or no service, goOn runs at once.
        // With no continue video and an unused present, it waits until the gift window hides,
        // whether or not the video was watched.
        if (continueVideos <= 0 && GameStart.Instance.FreeToolService is { HavePresent: true, IsUsedPresent: false })
        {
            OpenFreeGiftsWindow(_ => goOn());
        }
        else
        {
            goOn();
        }
    }
}
