namespace Q.Framework.MatchGame;

/// <summary>A dark banner that drops in from above the screen and lets every click through.</summary>
public static class TipsViewTemplate
{
    private const float SlideSeconds = 0.3f;

    private static readonly Vector2 OffScreen = new(0, 720);
    private static readonly Vector2 Resting = new(0, 470);

    public static TipsView Build()
    {
        var root = new Node { Order = WindowOrder.Toast, BlocksInput = false };
        var text = root.Plate(Tint.Navy, 640, 140).OutlinedText(30, 580, y: 6, tint: Tint.Navy).Wrapped(98);
        root.Add(new TipsAnimation(AnimationType.EnterAnimation)
        {
            startLocalPosition = OffScreen,
            endLocalPosition = Resting,
            duration = SlideSeconds,
        });
        root.Add(new TipsAnimation(AnimationType.ExitAnimation) { endLocalPosition = OffScreen, duration = SlideSeconds });
        return root.Add(new TipsView { tipsText = text });
    }
}
