namespace Q.Framework.MatchGame;

/// <summary>
/// Marks a window that lies over a shade, a pop-up or an overlay. Of those that are open, only the top one is seen: the
/// others fade out of sight beneath it, and back when it starts to close. A page, which fills the screen, has none.
/// </summary>
/// <param name="fadeSeconds">As long as the window takes to open, so that the two cross.</param>
public sealed class WindowCover(float fadeSeconds) : Component
{
    private bool isCovered;

    protected override bool Ticks => false;

    public bool IsCovered => isCovered;

    /// <summary>Fades the window out of sight, or back in.</summary>
    public void SetCovered(bool covered)
    {
        if (covered == isCovered)
        {
            return;
        }

        isCovered = covered;
        Tweens.Kill(this);
        Tweens.Float(Node.Alpha, covered ? 0 : 1, fadeSeconds, alpha => Node.Alpha = alpha, this);
    }

    /// <summary>A window that has gone is seen whole when it is shown again.</summary>
    public void Reset()
    {
        Tweens.Kill(this);
        (isCovered, Node.Alpha) = (false, 1);
    }
}
