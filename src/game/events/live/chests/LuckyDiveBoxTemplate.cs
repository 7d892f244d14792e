namespace Q.Framework.MatchGame;

/// <summary>The chests of the live events: one closed chest that opens on a reward or on nothing, and a row of them.</summary>
public static class LuckyDiveBoxTemplate
{
    public const string ClosedArt = "events/chest#closed";
    public const string OpenArt = "events/chest#open";

    /// <summary>Open with nothing inside: no glow, a cobweb in the lid.</summary>
    public const string EmptyArt = "events/chest#hollow";

    private const float OpenSeconds = 0.6f;
    private const float CloseSeconds = 0.4f;

    /// <summary>A row of chests, evenly spread over the width, with the highlight that marks the tapped one.</summary>
    public static LuckyDiveBoxEntry Row(Node parent, int count, float width, float size = 150, float x = 0, float y = 0)
    {
        var row = parent.Child("chests", x, y).Sized(width, size);
        var effect = row.Child("highlight").Hidden();
        effect.Rays(size * 1.8f);
        effect.Sparkles(size, size);
        var step = width / count;
        var boxes = new LuckyDiveBoxButton[count];
        for (var i = 0; i < count; i++)
        {
            boxes[i] = Button(row, size, x: -width / 2 + step * (i + 0.5f));
        }

        return row.Add(new LuckyDiveBoxEntry { boxButtons = boxes, effectGo = effect });
    }

    /// <summary>One chest, closed, with its content hidden inside.</summary>
    public static LuckyDiveBoxButton Button(Node parent, float size = 150, float x = 0, float y = 0)
    {
        var node = parent.Child("chest", x, y).Sized(size, size);
        var box = node.Icon(ClosedArt, size);
        box.Node.Name = "box";
        var content = node.Child("content", 0, size * 0.28f);
        var fail = content.Child("empty").Hidden();
        fail.Icon("ui/icon_close", size * 0.34f).Color = Color.Hex("#ffffffd0");
        var reward = content.Child("reward").Hidden();
        reward.Icon("ui/glow", size * 0.9f).Color = Color.Hex("#fff2a8");
        var icon = reward.Icon(null, size * 0.5f);
        var amount = reward.OutlinedText(size * 0.2f, size, y: -size * 0.26f);
        var animator = node.Add(new Animator(
            new Clip(LuckyDiveBoxButton.OpenClip, OpenSeconds)
                .Squash("box", (0, 1), (0.12f, 0.86f), (0.3f, 1.1f, Ease.OutBack), (OpenSeconds, 1))
                .Swap("box", (0, ClosedArt), (0.18f, OpenArt)),
            new Clip(LuckyDiveBoxButton.CloseClip, CloseSeconds)
                .Squash("box", (0, 1), (0.2f, 0.9f), (CloseSeconds, 1))
                .Swap("box", (0, OpenArt), (0.2f, ClosedArt)))
        { Enabled = false });
        return node.Add(new LuckyDiveBoxButton
        {
            openButton = node.Add(new Button()),
            boxAnimator = animator,
            boxImage = box,
            closeBoxSprite = Art.Get(ClosedArt),
            contentGo = content,
            failGo = fail,
            rewardGo = reward,
            rewardIcon = icon,
            rewardNumText = amount,
        });
    }
}
