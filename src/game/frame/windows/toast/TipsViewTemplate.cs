namespace Q.Framework.MatchGame;

/// <summary>A dark banner that drops in from above the screen and lets every click through.</summary>
public static class TipsViewTemplate
{
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// A notice rests in the strip between the screen's top and a tall window's title ribbon, so that the title and the
    /// close button stay in sight while it is read.
    /// </summary>
    private const float NoticeHeight = 116;

    private static readonly Vector2 OffScreen = new(0, 720);
    private static readonly Vector2 Resting = new(0, 470);
    private static readonly Vector2 NoticeResting = new(0, Screen.Height / 2 - 2 - NoticeHeight / 2);

    public static TipsView Build() => Build(Resting, 140);

    /// <summary>For a notice that stays long enough to be read, such as where to find a page that could not be opened.</summary>
    public static TipsView BuildNotice() => Build(NoticeResting, NoticeHeight);

    private static TipsView Build(Vector2 resting, float height)
    {
        var root = new Node { Order = WindowOrder.Toast, BlocksInput = false };
        var text = root.Plate(Tint.Navy, 640, height).OutlinedText(30, 580, y: 6, tint: Tint.Navy).Wrapped(height - 42);
        root.Add(new TipsAnimation(AnimationType.EnterAnimation)
        {
            startLocalPosition = OffScreen,
            endLocalPosition = resting,
            duration = SlideSeconds,
        });
        root.Add(new TipsAnimation(AnimationType.ExitAnimation) { endLocalPosition = OffScreen, duration = SlideSeconds });
        return root.Add(new TipsView { tipsText = text });
    }
}
