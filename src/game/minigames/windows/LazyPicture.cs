namespace Q.Framework.MatchGame;

/// <summary>
/// Builds its node's content when it is first shown, so that art nobody sees is never loaded. It builds a frame later: the
/// window fades in from nothing, so the wait is never seen, and the window's first frame has work enough of its own.
/// </summary>
public sealed class LazyPicture(Action<Node> draw) : Component
{
    private bool isBuilt;

    protected override bool Ticks => false;

    // A node hidden again before the frame was over ends the routine; it starts anew when the node is next shown.
    protected override void OnEnable()
    {
        if (!isBuilt)
        {
            StartRoutine(Building());
        }
    }

    private IEnumerable<Wait> Building()
    {
        yield return Wait.Frame;
        isBuilt = true;
        draw(Node);
    }
}
