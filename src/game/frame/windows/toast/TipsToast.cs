namespace Q.Framework.MatchGame;

/// <summary>A short message that slides in, stays a while and leaves. Each has its own view and timer.</summary>
public sealed class TipsToast(TipsView view, Node viewGroup, string text, float duration)
{
    // A host that shows no picture for this long, as a window out of sight may, lets the toast come in unseen.
    private const float MostUnseenSeconds = 2;

    public static string ViewName => WindowService.PathOf(nameof(TipsView));

    /// <summary>The toast that rests above the windows' titles.</summary>
    public static string NoticeViewName => WindowService.PathOf("NoticeView");

    public TipsView View { get; } = view;

    public string Text { get; } = text;

    /// <summary>Seconds until it starts to leave.</summary>
    public float Duration { get; } = duration;

    public static Node GetCurrentViewGroup() => FrameServices.WindowService.WindowContainer.Node;

    public static TipsToast Show(string text, float duration) => Show(null, null, text, duration);

    public static TipsToast Show(string? viewName, Node? viewGroup, string text, float duration)
    {
        var path = string.IsNullOrEmpty(viewName) ? ViewName : viewName;
        var view = FrameServices.WindowService.UIViewLocator.LoadView<TipsView>(path)
            ?? throw new KeyNotFoundException("Not found the \"ToastView\".");
        var toast = new TipsToast(view, viewGroup ?? GetCurrentViewGroup(), text, duration);
        toast.Show();
        return toast;
    }

    public void Show()
    {
        viewGroup.Adopt(View.Node);
        View.Visible = true;
        View.tipsText.Text = Text;
        View.StartRoutine(Staying());
    }

    public void Cancel()
    {
        if (!View.IsDestroyed)
        {
            View.StopRoutines();
            Routines.Start(Leaving());
        }
    }

    /// <summary>
    /// The steps go on while the host holds its pictures back, as in the long frames that build a screen: the toast
    /// waits off the screen until a picture after the one it was put up in has been shown, and only then comes in and
    /// counts its time, so that the player sees all of it.
    /// </summary>
    private Steps Staying()
    {
        var (put, unseenBound) = (GameTime.Frame, GameTime.FramesFor(MostUnseenSeconds));
        yield return Wait.Until(() => GameTime.SeenFrame > put || GameTime.Frame - put >= unseenBound);
        View.EnterAnimation?.Play();
        yield return Wait.Seconds(Duration);
        Cancel();
    }

    private Steps Leaving()
    {
        if (View is { Visible: true, ExitAnimation: { } exit })
        {
            yield return exit.PlayToEnd();
        }

        View.Node.Destroy();
    }
}
