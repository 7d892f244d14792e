namespace Q.Framework.MatchGame;

/// <summary>
/// Owns the window container, and loads, creates and shows windows by class. The infix <c>ff</c> goes before the class
/// name and picks a variant of the template: "Hard" for HardPauseWindow.
/// </summary>
public sealed class WindowService
{
    public WindowContainer WindowContainer { get; } = WindowContainer.Create("UIRoot");

    public BundleUIViewLocator UIViewLocator { get; private set; } = null!;

    /// <summary>The asset path of the template of that name.</summary>
    public static string PathOf(string name) => $"{MatchGameConst.Window}{name}.prefab";

    public static string PathOf(UIWindowNameType kind) => PathOf(kind.ToString());

    public void SetUIViewLocator(BundleUIViewLocator uiViewLocator) => UIViewLocator = uiViewLocator;

    public TWindow? FindWindow<TWindow>(string? name = null)
        where TWindow : Window => WindowContainer.Find<TWindow>(name);

    public TWindow OpenWindow<TWindow>(
        object? viewModelBase,
        string? path = null,
        object? bundle = null,
        bool newInstance = false,
        string ff = "")
        where TWindow : Window
    {
        var name = ff + typeof(TWindow).Name;
        if (!newInstance && FindWindow<TWindow>(name) is { } window)
        {
            window.DataContext = viewModelBase ?? window.DataContext;
        }
        else
        {
            window = UIViewLocator.LoadWindow<TWindow>(WindowContainer, path ?? PathOf(name));
            Create(window, name, viewModelBase, bundle);
        }

        window.Show();
        return window;
    }

    /// <summary>Reports the window and whether there is one, and then shows it.</summary>
    public void OpenWindowAsync<TWindow>(
        object? viewModelBase,
        object? bundle = null,
        bool newInstance = false,
        string ff = "",
        Action<TWindow?, bool>? onCompleted = null)
        where TWindow : Window
    {
        var name = ff + typeof(TWindow).Name;
        if (newInstance || FindWindow<TWindow>(name) is not { } found)
        {
            UIViewLocator.LoadWindowAsync<TWindow>(
                WindowContainer,
                PathOf(name),
                window => Complete(window is not null && TryCreate(window, name, viewModelBase, bundle) ? window : null));
        }
        else if (viewModelBase is not null)
        {
            found.DataContext = viewModelBase;
            Complete(found);
        }

        void Complete(TWindow? window)
        {
            onCompleted?.Invoke(window, window is not null);
            window?.Show();
        }
    }

    public void DismissAllWindow()
    {
        foreach (var window in WindowContainer.Windows)
        {
            window.Dismiss();
        }
    }

    /// <summary>A window whose creation throws counts as not loaded, so that its opener is still answered.</summary>
    private static bool TryCreate(Window window, string name, object? viewModel, object? bundle)
    {
        try
        {
            Create(window, name, viewModel, bundle);
            return true;
        }
        catch (Exception cause)
        {
            Log.Fault(cause);
            window.Dismiss();
            return false;
        }
    }

    private static void Create(Window window, string name, object? viewModel, object? bundle)
    {
        window.Name = name;
        window.DataContext = viewModel;
        window.Create(bundle);
    }
}
