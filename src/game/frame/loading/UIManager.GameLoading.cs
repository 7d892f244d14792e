namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    private GameLoadingViewModel? gameLoading;
    private (IGameLoadingProcessor Processor, bool IsHide)? waitingJob;

    /// <summary>
    /// False, and the job is dropped, while another job is under way. A job that comes while the window is only closing
    /// after its last one runs once it has hidden.
    /// </summary>
    public bool OpenGameLoadingWindow(IGameLoadingProcessor processor, bool isHide)
    {
        if (gameLoading?.Processor is { } current)
        {
            if (!current.IsDone() || waitingJob is not null)
            {
                return false;
            }

            waitingJob = (processor, isHide);
            return true;
        }

        gameLoading = Open<GameLoadingWindow, GameLoadingViewModel>(UIWindowNameType.GameLoadingWindow, vm =>
        {
            vm.Processor = processor;
            vm.IsHide = isHide;
            vm.OnWindowHide = RunWaitingJob;
        });
        return gameLoading is not null;
    }

    private void RunWaitingJob()
    {
        if (waitingJob is var (processor, isHide))
        {
            waitingJob = null;
            OpenGameLoadingWindow(processor, isHide);
        }
    }
}
