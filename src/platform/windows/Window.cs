namespace Tallowmere.Platform;

/// <summary>
/// A view that its container shows and hides. The notices come in this order: shown, show animation ended, activated;
/// passivated, hide started, hidden, and for a dismissal then dismissed.
/// </summary>
public abstract class Window : View
{
    public string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public WindowState State { get; private set; }

    /// <summary>The window was the last to be shown of those still open.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>The window has been shown at least once since it was created.</summary>
    public bool HasEntered { get; private set; }

    /// <summary>The frame in which the window last began to enter.</summary>
    internal int EnteredFrame { get; private set; }

    public WindowContainer Container { get; internal set; } = null!;

    public ViewAnimation? ActivationAnimation { get; set; }

    public ViewAnimation? PassivationAnimation { get; set; }

    /// <summary>Call once, after setting the data context.</summary>
    public void Create(object? bundle = null) => OnCreate(bundle);

    public void Show(bool animated = true) => Container.Show(this, animated);

    public void Hide(bool animated = true) => Container.Hide(this, animated);

    /// <summary>Hides the window if it is shown, and destroys it.</summary>
    public void Dismiss(bool animated = true) => Container.Dismiss(this, animated);

    /// <summary>Binds the view model. The window's components come to life later, just before its first show.</summary>
    protected abstract void OnCreate(object? bundle);

    protected virtual void OnShow()
    {
    }

    protected virtual void OnShowAnimFinish()
    {
    }

    /// <summary>After the show animation, and again whenever the window above this one has gone.</summary>
    protected virtual void OnActivated()
    {
    }

    protected virtual void OnHideStart()
    {
    }

    /// <summary>After the hide animation, with the window already out of sight.</summary>
    protected virtual void OnHide()
    {
    }

    protected virtual void DoDismiss() => Node.Destroy();

    internal IEnumerable<Wait> Enter(bool animated)
    {
        State = WindowState.Entering;
        EnteredFrame = GameTime.Frame;
        HasEntered = true;
        Node.BringToFront();
        Visible = true;
        Log.Guard(OnShow);
        if (animated && EnterAnimation is not null)
        {
            yield return EnterAnimation.PlayToEnd();
        }

        State = WindowState.Shown;
        Log.Guard(OnShowAnimFinish);
    }

    internal IEnumerable<Wait> SetActivated(bool activated)
    {
        if (activated == IsActivated)
        {
            yield break;
        }

        IsActivated = activated;
        if ((activated ? ActivationAnimation : PassivationAnimation) is { } animation)
        {
            yield return animation.PlayToEnd();
        }

        if (activated)
        {
            Log.Guard(OnActivated);
        }
    }

    internal IEnumerable<Wait> Leave(bool animated)
    {
        State = WindowState.Leaving;
        Log.Guard(OnHideStart);
        if (animated && ExitAnimation is not null)
        {
            yield return ExitAnimation.PlayToEnd();
        }

        State = WindowState.Hidden;
        Visible = false;
        Log.Guard(OnHide);
    }

    internal void End()
    {
        State = WindowState.Dismissed;
        Log.Guard(DoDismiss);
    }
}
