/*
 * Turns the uncovered part of the screen, given in pixels, into insets in the parent's units and
 * fills the parent less those insets. A side gets an inset only when padding names it and Adapts
 * allows it; otherwise it reaches the parent's edge. If the safe area is as large as the screen,
 * UpdateRect goes back to a plain fill.
 */
namespace screen.AutoScreen;

/// <summary>Stretches a panel over its parent, clear of the screen's notch and rounded corners.</summary>
public sealed class SafeArea : SafeAreaBase
{
    private const float TopBandShare = 0.5f;

    [EnumFlags] public AdaptationPlatform _adaptationPlatform = AdaptationPlatform.Android | AdaptationPlatform.IOS;

    [Flags]
    public enum Padding
    {
        Top = 1,
        Bottom = 2,
        Left = 4,
        Right = 8,
    }

    [Flags]
    public enum AdaptationPlatform
    {
        Android = 1,
        IOS = 2,
    }

    [EnumFlags] public Padding padding { get; set; } = Padding.Top | Padding.Bottom | Padding.Left | Padding.Right;

    /// <summary>
    /// The flags can switch the insets off only on Android and iOS; on other platforms they apply
    /// regardless.
    /// </summary>
    private bool Adapts => OperatingSystem.IsAndroid()
        ? _adaptationPlatform.HasFlag(AdaptationPlatform.Android)
        : !OperatingSystem.IsIOS() || _adaptationPlatform.HasFlag(AdaptationPlatform.IOS);

    public override void ResetRect()
    {
        base.ResetRect();
        Node.Filling();
    }

    public override void UpdateRect(Rect safeArea, float width, float height)
    {
        if (safeArea.Width == width && safeArea.Height == height)
        {
            ResetRect();
            return;
        }

        var unitsPerPixel = (Node.Parent?.Size ?? Screen.Size) / new Vector2(width, height);
        Node.Position = Vector2.Zero;
        // Pixels count from the bottom, so the covered top band is height less Max.Y, and only
        // half of it is kept clear. With a height of 2400, Max.Y at 2300 and a parent 1200 units
        // high, the top inset is 100 * 0.5 * 0.5 = 25 units.
        Node.Filling(new Insets(
            Inset(Padding.Left, safeArea.Min.X) * unitsPerPixel.X,
            Inset(Padding.Top, (height - safeArea.Max.Y) * TopBandShare) * unitsPerPixel.Y,
            Inset(Padding.Right, width - safeArea.Max.X) * unitsPerPixel.X,
            Inset(Padding.Bottom, safeArea.Min.Y) * unitsPerPixel.Y));
    }

    private float Inset(Padding side, float pixels) => Adapts && padding.HasFlag(side) ? pixels : 0;
}
