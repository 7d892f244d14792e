namespace Q.Framework.MatchGame;

/// <summary>Turns the path of a template into a view or a window.</summary>
public sealed class BundleUIViewLocator
{
    /// <summary>The container for windows that are loaded without one.</summary>
    public WindowContainer DefaultWindowManager => field ??= Stage.Root.Find<WindowContainer>()
        ?? throw new KeyNotFoundException($"Not found the \"{nameof(WindowContainer)}\".");

    /// <summary>A new view, not yet in the scene; null when the template or its component is missing.</summary>
    public T? LoadView<T>(string name)
        where T : View => Assets.Load<Template>(name)?.Build().Get<T>();

    public T LoadWindow<T>(string name)
        where T : Window => LoadWindow<T>(null, name);

    public T LoadWindow<T>(WindowContainer? windowManager, string name)
        where T : Window
    {
        var window = LoadView<T>(name) ?? throw new InvalidOperationException($"无法加载window[{name}]");
        (windowManager ?? DefaultWindowManager).Add(window);
        return window;
    }

    public void LoadViewAsync<T>(string name, Action<T?> onLoaded)
        where T : View => LoadNextFrame(name, () => LoadView<T>(name), onLoaded);

    public void LoadWindowAsync<T>(string name, Action<T?> onLoaded)
        where T : Window => LoadWindowAsync(null, name, onLoaded);

    /// <summary>A failure is logged and answered with null.</summary>
    public void LoadWindowAsync<T>(WindowContainer? windowManager, string name, Action<T?> onLoaded)
        where T : Window => LoadNextFrame(name, () => LoadWindow<T>(windowManager, name), onLoaded);

    // A large template takes most of a frame to build, so what its opener does with it waits for the frame after.
    private static void LoadNextFrame<T>(string name, Func<T?> load, Action<T?> onLoaded)
        where T : View => MainThread.Post(() =>
    {
        T? view = null;
        try
        {
            view = load();
        }
        catch (Exception cause)
        {
            Log.Error($"{name} failed to load: {cause.Message}", cause);
        }

        MainThread.Post(() => onLoaded(view));
    });
}
