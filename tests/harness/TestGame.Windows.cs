namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    /// <summary>The windows on the screen, the one shown last at the end.</summary>
    public List<Window> OpenWindows =>
        [.. Root.WindowService.WindowContainer.Node.FindAll<Window>().Where(window => window.Visible)];

    /// <summary>The window of that class if it is on the screen.</summary>
    public T? OpenWindow<T>()
        where T : Window => OpenWindows.OfType<T>().LastOrDefault();

    /// <summary>Steps until a window of that class has finished its show animation.</summary>
    public T UntilShown<T>(float seconds = 30)
        where T : Window
    {
        RunUntil(() => OpenWindow<T>()?.State == WindowState.Shown, seconds, $"{typeof(T).Name} is shown");
        return OpenWindow<T>()!;
    }

    public void UntilHidden<T>(float seconds = 30)
        where T : Window => RunUntil(() => OpenWindow<T>() is null, seconds, $"{typeof(T).Name} is hidden");

    /// <summary>Steps until every window that was asked for has loaded, shown or hidden.</summary>
    public void SettleWindows()
    {
        var idleFrames = 0;
        RunUntil(
            () => (idleFrames = Root.WindowService.WindowContainer.IsIdle ? idleFrames + 1 : 0) > 2, what: "windows are at rest");
    }

    /// <summary>The texts of the toasts on the screen.</summary>
    public List<string> Toasts() => [.. Stage.Root.FindAll<TipsView>().Select(toast => toast.tipsText.Text)];
}
