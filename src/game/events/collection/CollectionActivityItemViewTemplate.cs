namespace Q.Framework.MatchGame;

/// <summary>
/// A treasure chest on a purple button with the target's picture on it, its bar and the time left; a small gift beside it
/// opens a bubble with the running reward.
/// </summary>
public static class CollectionActivityItemViewTemplate
{
    private const float BubbleShift = 28;

    public static CollectionActivityItemView Build(Node column)
    {
        var entry = column.Child("dailyCollection").Sized(126, 150);
        var body = entry.Child("body").Filling();
        body.Icon("ui/round#purple", 116, y: 14);
        body.Icon(LuckyDiveBoxTemplate.ClosedArt, 88, y: 24).Node.Swaying(degrees: 3);
        var target = body.Icon(null, 52, x: 34, y: -2);
        var bar = body.Bar(108, 26, y: -26, tint: Tint.Yellow);
        var rate = bar.Node.Parent!.OutlinedText(20, 100, y: 1);
        var label = body.Tag(Tint.Purple, 136, y: -56);

        var open = body.Child("rewardButton", -46, 60).Sized(52, 52);
        open.Icon("items/gift", 48).Node.Pulsing(1.08f, 1.4f);
        // The bubble stands over the entry, its tail on the gift; when the entry heads its column the bar above would
        // cover it, and it stands beside the gift instead. The entry stands at the screen's edge: the bubble leans inwards.
        var bubble = entry.Child("bubble").Hidden();
        var above = bubble.Child("above", BubbleShift, 128);
        above.Bubble(150, 96, tailX: -30 - BubbleShift);
        var beside = bubble.Child("beside", 150, 24);
        var tail = beside.Bubble(150, 96).Children[^1];
        (tail.Anchor, tail.Position, tail.Rotation) = (Anchors.Left, new Vector2(-5, 30), -90);

        var getButton = entry.Add(new Button());
        return entry.Add(new CollectionActivityItemView
        {
            activityCountdownText = label,
            progressImage = bar,
            progressRateText = rate,
            targetImage = target,
            getButton = getButton,
            openRewardButton = open.Add(new Button()),
            rewardGo = bubble,
            rewardAbove = above,
            rewardBeside = beside,
            rewardIcon = [Icon(above), Icon(beside)],
            rewardNum = [Count(above), Count(beside)],
        });

        static Image Icon(Node place) => place.Icon(null, 60, x: -30, y: 6);

        static Label Count(Node place) => place.OutlinedText(26, 80, x: 34, y: 6);
    }
}
