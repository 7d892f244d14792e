namespace Q.Framework.MatchGame;

/// <summary>A step of the main menu's flow: it shows what it has to show, if anything, and says when it is done.</summary>
public abstract class FlowProcessor : IFlowProcessor
{
    protected bool isDone;

    /// <summary>The pass has already shown as many pop-ups as a player should get in a row.</summary>
    protected bool isExceedOpenWindow;

    protected bool isAddCount = true;

    public virtual bool IsDone => isDone;

    /// <summary>Whether running this step counts as a pop-up.</summary>
    public virtual bool IsAddCount => isAddCount;

    public virtual void SetExceedOpenWindow(bool isExceed) => isExceedOpenWindow = isExceed;

    public virtual void SetIsAddCount(bool isAddCount) => this.isAddCount = isAddCount;

    public virtual void Initialize()
    {
        isDone = false;
        isAddCount = true;
    }

    public virtual bool NeedToStopFlowProcess() => false;

    public virtual bool NeedToProcess() => false;

    public abstract void Process();

    /// <summary>
    /// How a step opens a window whose callback ends it. If the player got to that window first, the request would be
    /// ignored and the callback never come; the step then ends when the player's window closes.
    /// </summary>
    protected void OpenWindow(UIWindowNameType kind, Action<UIManager> open)
    {
        var manager = FrameServices.UIManager;
        if (manager.IsWindowDisplaying(kind))
        {
            Routines.Start(EndAfterWindow(manager, kind));
        }
        else
        {
            open(manager);
        }
    }

    private Steps EndAfterWindow(UIManager manager, UIWindowNameType kind)
    {
        yield return Wait.Until(() => !manager.IsWindowDisplaying(kind));
        isDone = true;
    }
}
