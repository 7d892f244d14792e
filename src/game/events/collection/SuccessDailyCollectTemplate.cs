/*
 * Builds the two hidden node trees that the daily collection adds to the success window, and
 * returns each as a component whose fields point at the nodes that change later.
 * SuccessDailyCollectionPart calls both with the popup's root: Entry makes the panel with target,
 * bar and reward, Flight the layer over which pieces and rewards move. Icons created with null and
 * the labels get their content from that part.
 */
namespace Q.Framework.MatchGame;

/// <summary>The daily collection's entry below the success window's frame, and the shade its pieces fly over.</summary>
public static class SuccessDailyCollectTemplate
{
    private const float EntryY = -484;
    private const float EntryHeight = 150;

    public static SuccessViewServiceEntry Entry(Node root)
    {
        var entry = root.Child("dailyCollect", 0, EntryY).Hidden();
        entry.Inset(Postcard.Width, EntryHeight);
        entry.Icon("ui/glow", 130, x: -250).Color = Color.Hex("#ffe27a80");
        // Starts without a sprite; the part sets the current target's picture, and the flight
        // later copies it from here.
        var target = entry.Icon(null, 92, x: -250, y: 2);
        var bar = entry.Bar(300, 46, x: -10, y: -26, tint: Tint.Yellow);
        var reward = entry.Child("reward", 236, 6);
        reward.Icon("ui/round#yellow", 104);
        var rewardIcon = reward.Icon(null, 76, y: 6);
        var rewardNum = reward.OutlinedText(26, 120, y: -44);
        return entry.Add(new SuccessViewServiceEntry
        {
            titleText = entry.PlainText(28, 300, x: -10, y: 36),
            numText = entry.OutlinedText(26, 200, x: -10, y: -24),
            progressImage = bar,
            rewardImage = rewardIcon,
            targetImage = target,
            rewardNumText = rewardNum,
        });
    }

    public static SuccessDailyActivityEntry Flight(Node root)
    {
        var entry = root.Child("dailyCollectFlight").Filling().Hidden();
        // The shade comes first, so the pieces added after it fly over it.
        var mask = entry.Blocker(Kit.Shade).Node;
        // Hidden separately from the layer, as are the double badge and the merge sparkles, so
        // showing the shade reveals none of them.
        var reward = entry.Child("reward").Hidden();
        reward.Icon("ui/glow", 200).Color = Color.Hex("#ffe27a");
        var icon = reward.Icon(null, 130);
        var num = reward.OutlinedText(48, 160, y: -84, tint: Tint.Orange);
        var doubled = entry.Child("double").Hidden();
        doubled.Icon("items/double_collection", 120);
        var effect = entry.Child("merge").Hidden();
        effect.Sparkles(220, 220);
        return entry.Add(new SuccessDailyActivityEntry
        {
            maskImage = mask,
            numText = num,
            rewardImage = icon,
            rewardGo = reward,
            doubleGo = doubled,
            effectGo = effect,
        });
    }
}
