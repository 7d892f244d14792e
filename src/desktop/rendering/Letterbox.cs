/*
 * Centres the logical screen, whose Y counts upward, in the window at one uniform scale, and maps
 * points both ways through the same corner and scale.
 */
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tallowmere.Desktop;

/// <summary>Where the portrait screen lies in a window, whose pixels count from the top left corner.</summary>
public readonly struct Letterbox
{
    private readonly Vector2 lowerLeft;

    public Letterbox(int windowWidth, int windowHeight)
    {
        // A window of zero size would make Scale zero, and ToScreen would divide by it.
        Window = new Vector2(Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        Scale = Math.Min(Window.X / Screen.Width, Window.Y / Screen.Height);
        // The bottom edge has the larger Y: a 100 by 200 screen in a 300 by 200 window gives (100,
        // 200).
        lowerLeft = Vector2.Round((Window + new Vector2(-Screen.Width, Screen.Height) * Scale) / 2);
    }

    public Vector2 Window { get; }

    /// <summary>Window pixels per logical pixel.</summary>
    public float Scale { get; }

    public Vector2 ToWindow(Vector2 screen) => lowerLeft + screen * new Vector2(Scale, -Scale);

    public Vector2 ToScreen(Vector2 window) => (window - lowerLeft) / new Vector2(Scale, -Scale);

    public Rectangle ToWindow(Rect screen)
    {
        var from = Vector2.Round(ToWindow(screen.At(Anchors.TopLeft)));
        // Rounding both corners, not the size, lets rectangles that share an edge meet without a
        // gap.
        var size = Vector2.Round(ToWindow(screen.At(Anchors.BottomRight))) - from;
        return new Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
    }
}
