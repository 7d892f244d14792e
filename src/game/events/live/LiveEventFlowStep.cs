namespace Q.Framework.MatchGame;

/// <summary>
/// The home screen's step that opens a live event's window by itself, 0.4 s after its turn comes, and is done when the
/// window hides. If the player has opened that window first, the step ends when the player's window closes.
/// </summary>
public abstract class LiveEventFlowStep : FlowProcessor
{
    public const float OpenDelay = 0.4f;

    /// <summary>The event's window, which the step opens.</summary>
    protected abstract UIWindowNameType WindowKind { get; }

    public override bool NeedToProcess() => !isExceedOpenWindow && WantsWindow();

    public override void Process()
    {
        if (isExceedOpenWindow || !WantsWindow())
        {
            isDone = true;
            return;
        }

        BeforeOpen();
        VisionTimer.In(OpenDelay, () => OpenWindow(WindowKind, ui => Open(ui, OnProcessorFinish)));
    }

    /// <summary>Marks the step done; the window's on-hide callback calls it.</summary>
    public void OnProcessorFinish() => isDone = true;

    /// <summary>Whether the event has something to show now.</summary>
    protected abstract bool WantsWindow();

    /// <summary>Opens the window with a callback for its hiding.</summary>
    protected abstract void Open(UIManager ui, Action onWindowHide);

    /// <summary>Runs when the open is scheduled, such as to clear a request.</summary>
    protected virtual void BeforeOpen()
    {
    }
}
