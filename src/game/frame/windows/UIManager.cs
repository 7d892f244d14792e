namespace Q.Framework.MatchGame;

/// <summary>
/// The only way to open a window. Each kind has one instance, which is hidden when it closes and shown again with new
/// arguments. Every feature adds its own open operations in a partial file.
/// </summary>
public sealed partial class UIManager(WindowService windowService, IResourcesManager resourcesManager)
{
    /// <summary>Kinds from their open request until their show notice, so that no second request gets in between.</summary>
    private readonly HashSet<UIWindowNameType> loadingWindowDic = [];
    private readonly Dictionary<UIWindowNameType, MatchGameWindowBase> showWindowDic = [];
    private readonly Dictionary<UIWindowNameType, MatchGameWindowBase> hideWindowDic = [];

    /// <summary>A kind has hidden. Its view model hears of it afterwards.</summary>
    public event Action<UIWindowNameType>? WindowHidden;

    public bool IsWindowDisplaying(UIWindowNameType windowType) =>
        loadingWindowDic.Contains(windowType) || showWindowDic.ContainsKey(windowType);

    public MatchGameWindowBase? FindWindowInHideDictionary(UIWindowNameType windowType) =>
        hideWindowDic.GetValueOrDefault(windowType);

    public MatchGameWindowBase? FindWindowInShowDictionary(UIWindowNameType windowType) =>
        showWindowDic.GetValueOrDefault(windowType);

    /// <summary>How many pop-ups are shown.</summary>
    public int GetShowNormalWindow()
    {
        // A loop rather than a query, whose code for this map would be compiled as the first window opens.
        var count = 0;
        foreach (var window in showWindowDic.Values)
        {
            count += window.UIWindowType == UIWindowType.NormalWindow ? 1 : 0;
        }

        return count;
    }

    public void HideAllWindow()
    {
        ShownBesideGameLoading().ForEach(window => window.Hide());
        resourcesManager.RemoveUnusedAssets();
    }

    public void DismissAllWindow()
    {
        ShownBesideGameLoading().ForEach(window => window.Dismiss());
        hideWindowDic.Values.ToList().ForEach(window => window.Dismiss());
        resourcesManager.RemoveUnusedAssets();
    }

    public TView LoadView<TView>(Node parent)
        where TView : View
    {
        var path = WindowService.PathOf(typeof(TView).Name);
        var view = windowService.UIViewLocator.LoadView<TView>(path)
            ?? throw new KeyNotFoundException($"Not found the \"{path}\".");
        var node = view.Node.Turned(0).Scaled(1);
        (node.Position, node.Margin) = (default, default);
        parent.Adopt(node);
        return view;
    }

    /// <summary>The first load of a kind. The callback gets the window before it is shown, or null on failure.</summary>
    public void OpenWindow<TWindow>(UIWindowNameType windowType, object viewModel, Action<TWindow?>? onCallback = null)
        where TWindow : MatchGameWindowBase
    {
        loadingWindowDic.Add(windowType);
        windowService.OpenWindowAsync<TWindow>(viewModel, ff: VariantOf<TWindow>(windowType), onCompleted: (window, _) =>
        {
            if (window is null)
            {
                loadingWindowDic.Remove(windowType);
                (viewModel as WindowViewModel)?.ReleaseOpener();
            }
            else
            {
                window.SetWindowNameType(windowType);
                window.OnWindowShowEvent = OnWindowShowListener;
                window.OnWindowHideEvent = OnWindowHideListener;
                window.OnWindowDismissEvent = OnWindowDismissListener;
            }

            onCallback?.Invoke(window);
        });
    }

    /// <summary>
    /// What every open operation does: writes the arguments into the kind's view model and shows its window. Gives null,
    /// and does nothing, while the kind is displaying. HardPauseWindow is a PauseWindow built from another template.
    /// </summary>
    private TViewModel? Open<TWindow, TViewModel>(
        UIWindowNameType kind,
        Action<TViewModel>? setArguments = null,
        Action<TWindow?>? onCallback = null)
        where TWindow : MatchGameWindowBase
        where TViewModel : class, new()
    {
        if (IsWindowDisplaying(kind))
        {
            return null;
        }

        var hidden = (TWindow?)FindWindowInHideDictionary(kind);
        var viewModel = (TViewModel?)hidden?.DataContext ?? new TViewModel();
        setArguments?.Invoke(viewModel);
        if (hidden is null)
        {
            OpenWindow(kind, viewModel, onCallback);
        }
        else
        {
            loadingWindowDic.Add(kind);
            hidden.Show();
            onCallback?.Invoke(hidden);
        }

        return viewModel;
    }

    /// <summary>What the kind's name has before the class name.</summary>
    private static string VariantOf<TWindow>(UIWindowNameType kind)
    {
        var (kindName, className) = (kind.ToString(), typeof(TWindow).Name);
        return kindName.EndsWith(className, StringComparison.Ordinal) ? kindName[..^className.Length] : "";
    }

    private List<MatchGameWindowBase> ShownBesideGameLoading() =>
        [.. showWindowDic.Values.Where(window => window.UIWindowNameType != UIWindowNameType.GameLoadingWindow)];

    private void OnWindowShowListener(MatchGameWindowBase window)
    {
        loadingWindowDic.Remove(window.UIWindowNameType);
        hideWindowDic.Remove(window.UIWindowNameType);
        showWindowDic.TryAdd(window.UIWindowNameType, window);
        EventManager.TriggerEvent(MatchEventConst.GameWindowOpenEvent);
    }

    private void OnWindowHideListener(MatchGameWindowBase window)
    {
        showWindowDic.Remove(window.UIWindowNameType);
        hideWindowDic.TryAdd(window.UIWindowNameType, window);
        EventManager.TriggerEvent(MatchEventConst.GameWindowCloseEvent);
        WindowHidden?.Invoke(window.UIWindowNameType);
    }

    private void OnWindowDismissListener(MatchGameWindowBase window)
    {
        loadingWindowDic.Remove(window.UIWindowNameType);
        showWindowDic.Remove(window.UIWindowNameType);
        hideWindowDic.Remove(window.UIWindowNameType);
        EventManager.TriggerEvent(MatchEventConst.GameWindowCloseEvent);
    }
}
