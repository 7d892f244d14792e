namespace Q.Framework.MatchGame;

/// <summary>Runs one transition job while the loading window is up, and then hides the window.</summary>
public sealed partial class GameLoadingViewModel : WindowViewModel
{
    private const int LoadingId = 9002;

    /// <summary>Null once the window has hidden.</summary>
    public IGameLoadingProcessor? Processor { get; set; }

    public GameLoadingAnimator? GameLoadingAnimator { get; set; }

    public Action? OnWindowHide { get; set; }

    public string LoadingText => this.GetLocalText(LoadingId);

    [ObservableProperty]
    public partial float Process { get; set; }

    [ObservableProperty]
    public partial float BgAlhpa { get; set; }

    /// <summary>The window is transparent and only keeps clicks away.</summary>
    [ObservableProperty]
    public partial bool IsHide { get; set; }

    public override void Show()
    {
        GameLoadingAnimator?.Node.Active = !IsHide;
        if (!IsHide)
        {
            GameLoadingAnimator?.PlayAnim();
        }

        BgAlhpa = IsHide ? 0 : 1;
        if (Processor is not null)
        {
            Routines.Start(RunJob(Processor, HideRequest.Raise));
        }
    }

    public override void Hide()
    {
        Processor = null;
        if (!IsHide)
        {
            GameLoadingAnimator?.Clear();
        }

        OnWindowHide?.Invoke();
    }

    /// <summary>The scene changes even with no window to cover it.</summary>
    public override void ReleaseOpener() => Routines.Start(RunJob(Processor!, Hide));

    private Steps RunJob(IGameLoadingProcessor job, Action close)
    {
        Process = 0;
        job.OnEnter();
        yield return Wait.Frame;

        job.Start();
        while (!job.IsDone())
        {
            Process = job.Process;
            yield return Wait.Frame;
        }

        Process = 1;
        yield return Wait.Frame;

        job.OnExit();
        close();
    }
}
