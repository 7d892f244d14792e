namespace Q.Framework.MatchGame;

/// <summary>Lays an overlay over everything while the game waits for a purchase, a login or the server.</summary>
public sealed class LoadingService
{
    public const int DelayHideTime = 30;

    private readonly UIManager uiManager;
    private readonly VisionTimer.Handle delayHandle = new();
    private bool isOpenLoadingWindow;
    private Color maskColor;

    /// <summary>Null while the service is open but the overlay of an earlier wait has yet to go.</summary>
    private LoadingViewModel? viewModel;

    public LoadingService(UIManager uiManager)
    {
        this.uiManager = uiManager;
        uiManager.WindowHidden += OnWindowHidden;
    }

    /// <summary>With <paramref name="isDelayHide"/> the overlay closes by itself if no answer comes.</summary>
    public void OpenLoadingWindow(bool isShowMask, bool isDelayHide)
    {
        delayHandle.Cancel();
        maskColor = isShowMask ? Color.White : Color.Clear;
        if (isOpenLoadingWindow)
        {
            viewModel?.MaskColor = maskColor;
        }
        else
        {
            isOpenLoadingWindow = true;
            viewModel = uiManager.OpenLoadingWindow(maskColor);
        }

        if (isDelayHide)
        {
            VisionTimer.In(DelayHideTime, CloseLoadingWindow, delayHandle);
        }
    }

    public void CloseLoadingWindow()
    {
        delayHandle.Cancel();
        if (isOpenLoadingWindow)
        {
            isOpenLoadingWindow = false;
            viewModel?.TriggerHideListener();
        }
    }

    private void OnWindowHidden(UIWindowNameType kind)
    {
        if (kind == UIWindowNameType.LoadingWindow && isOpenLoadingWindow)
        {
            viewModel ??= uiManager.OpenLoadingWindow(maskColor);
        }
    }
}
