namespace Q.Framework.MatchGame;

// Of the pop-ups and overlays that are open, only the top one is seen, so that one window at a time reads as open.
public abstract partial class MatchGameWindowBase
{
    /// <summary>Windows whose hide animation is under way: the one beneath comes back as it plays.</summary>
    private static readonly HashSet<MatchGameWindowBase> Leaving = [];

    private WindowCover? Cover => Node.Get<WindowCover>();

    /// <summary>Covers every stacked pop-up but the highest that stays, and uncovers that one.</summary>
    private static void ShowOnlyTheTop()
    {
        MatchGameWindowBase? top = null;
        foreach (var window in TopOrders.Keys)
        {
            if (window.Cover is not null && !Leaving.Contains(window) && (top is null || window.Node.Order > top.Node.Order))
            {
                top = window;
            }
        }

        // A window on its way out keeps its looks, covered or not, to the end of its animation.
        foreach (var window in TopOrders.Keys)
        {
            if (!Leaving.Contains(window))
            {
                window.Cover?.SetCovered(window != top);
            }
        }
    }

    private void Leave()
    {
        Leaving.Remove(this);
        Cover?.Reset();
        ShowOnlyTheTop();
    }
}
