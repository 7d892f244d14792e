namespace EliminateModule;

public sealed partial class EliminateGamingUI
{
    /// <summary>The lowest of the top panels.</summary>
    public required Node levelBadge;

    /// <summary>The frame of the prop buttons.</summary>
    public required Node propBar;

    /// <summary>The screen between the top panels and the prop bar, in screen pixels: the board's room, where the
    /// tutorial's dialog and button can go without covering a panel.</summary>
    public Rect GetOpenArea()
    {
        var camera = Camera.Showing(levelBadge);
        var top = camera.WorldToScreen(levelBadge.WorldBounds.Min).Y;
        var bottom = camera.WorldToScreen(propBar.WorldBounds.Max).Y;
        return new Rect(new Vector2(0, bottom), new Vector2(Screen.Width, top));
    }
}
