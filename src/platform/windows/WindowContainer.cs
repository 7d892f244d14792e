namespace Tallowmere.Platform;

/// <summary>
/// The canvas that holds the windows. Their transitions run one at a time, first in, first out, and never inside the
/// call that asked for them.
/// </summary>
public sealed class WindowContainer : Component
{
    private readonly Queue<IEnumerable<Wait>> transitions = [];
    private readonly List<Window> windows = [];
    private readonly List<Window> shown = [];
    private Routine? running;

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Window> Windows => windows;

    public bool IsIdle => transitions.Count == 0 && running?.IsDone != false;

    public static WindowContainer Create(string name)
    {
        var node = Stage.Root.Child(name);
        node.Add(new Canvas());
        return node.Add(new WindowContainer());
    }

    /// <summary>Takes in a hidden window, which fills the screen.</summary>
    public void Add(Window window)
    {
        window.Container = this;
        windows.Add(window);
        Node.Adopt(window.Node.Hidden().Filling());
    }

    public T? Find<T>(string? name = null)
        where T : Window => windows.OfType<T>().FirstOrDefault(window => name is null || window.Name == name);

    internal void Show(Window window, bool animated) => transitions.Enqueue(Showing(window, animated));

    internal void Hide(Window window, bool animated) => transitions.Enqueue(Hiding(window, animated));

    internal void Dismiss(Window window, bool animated) => transitions.Enqueue(Dismissing(window, animated));

    protected override void OnUpdate()
    {
        // Only those that were waiting: a transition asked for by a transition takes a later frame.
        for (var waiting = transitions.Count; waiting > 0 && running?.IsDone != false; waiting--)
        {
            running = StartRoutine(transitions.Dequeue());
        }
    }

    private IEnumerable<Wait> Showing(Window window, bool animated)
    {
        if (window.State != WindowState.Hidden)
        {
            yield break;
        }

        // Creating a window and bringing its components to life each take a few milliseconds: not in the same frame.
        if (!window.HasEntered)
        {
            yield return Wait.Frame;
            if (window.State != WindowState.Hidden)
            {
                yield break;
            }
        }

        if (shown is [.., var covered])
        {
            yield return Wait.For(covered.SetActivated(false));
        }

        shown.Add(window);
        yield return Wait.For(window.Enter(animated));
        yield return Wait.For(window.SetActivated(true));
    }

    private IEnumerable<Wait> Hiding(Window window, bool animated)
    {
        if (!shown.Remove(window))
        {
            yield break;
        }

        yield return Wait.For(window.SetActivated(false));
        yield return Wait.For(window.Leave(animated));
        if (shown is [.., var uncovered])
        {
            yield return Wait.For(uncovered.SetActivated(true));
        }
    }

    private IEnumerable<Wait> Dismissing(Window window, bool animated)
    {
        yield return Wait.For(Hiding(window, animated));
        if (windows.Remove(window))
        {
            window.End();
        }
    }
}
