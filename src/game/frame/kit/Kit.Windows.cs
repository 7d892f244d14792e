namespace Q.Framework.MatchGame;

// The shells of windows, each with its blocker and its open and close animations.
public static partial class Kit
{
    public const float PopupWidth = 620;

    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.15f;
    private const string ShadeBone = "blocker";
    private const string ContentBone = "content";

    private static readonly Insets PanelMargin = new(28, 60, 28, 44);

    /// <summary>A framed panel with a title ribbon and a close button, over a shade.</summary>
    public static Popup Popup(Palette palette, float height, float width = PopupWidth, float y = -20)
    {
        var (root, content) = Overlay();
        var frame = content.Sliced(palette.Frame.Of("ui/frame"), width, height, y: y).Node;
        var body = frame.Picture(palette.Frame.Of("ui/panel")).Node.Filling(PanelMargin);
        return new Popup
        {
            Root = root,
            Frame = frame,
            Body = body,
            Footer = body.Row(body.Size.X - 40, ButtonHeight, spacing: 20, y: 82).Anchored(Anchors.Bottom),
            Title = frame.Ribbon(palette.Ribbon, width - 70, y: height / 2 - 18),
            CloseButton = frame.CloseButton(width / 2 - 22, height / 2 - 66),
        };
    }

    /// <summary>
    /// A shade with no frame, whose screen-sized content pops: for rewards. The window goes on the root. It hides the
    /// pop-ups and overlays beneath it while it is open.
    /// </summary>
    public static (Node Root, Node Content) Overlay()
    {
        var (root, content) = Shell(
            new Clip(UIAnimator.Open, OpenSeconds)
                .Scale(ContentBone, (0, 0.7f), (OpenSeconds, 1, Ease.OutBack))
                .Fade(ContentBone, (0, 0), (OpenSeconds / 3, 1)),
            new Clip(UIAnimator.Close, CloseSeconds)
                .Scale(ContentBone, (0, 1), (CloseSeconds, 0.8f, Ease.InBack))
                .Fade(ContentBone, (CloseSeconds / 3, 1), (CloseSeconds, 0)));
        root.Add(new WindowCover(OpenSeconds));
        return (root, content);
    }

    /// <summary>A full-screen page that slides up: give its content a backdrop. The window goes on the root.</summary>
    public static (Node Root, Node Content) Page() => Shell(
        new Clip(UIAnimator.Open, OpenSeconds).MoveY(ContentBone, (0, -Screen.Height), (OpenSeconds, 0, Ease.OutCubic)),
        new Clip(UIAnimator.Close, OpenSeconds).MoveY(ContentBone, (0, 0), (OpenSeconds, -Screen.Height, Ease.InCubic)));

    private static (Node Root, Node Content) Shell(Clip open, Clip close)
    {
        var root = new Node { Size = Screen.Size };
        root.Blocker(Shade);
        var content = root.Child(ContentBone).Filling();
        UIAnimator.AddTo(root, open.Fade(ShadeBone, (0, 0), (open.Length, 1)), close.Fade(ShadeBone, (0, 1), (close.Length, 0)));
        return (root, content);
    }
}
