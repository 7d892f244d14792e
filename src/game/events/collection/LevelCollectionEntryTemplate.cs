/*
 * Builds the daily collection's plate in code and returns a LevelCollectionEntry with its required
 * references filled in. The component sits on the outer node and switches the panel and the double
 * badge, two nodes nested below it. Pictures, counts and times get their values later, from the
 * component's Refresh.
 */
namespace Q.Framework.MatchGame;

/// <summary>
/// A cream plate below the level start window: the target in a glow, the bar with its count, the time left and the
/// double badge.
/// </summary>
public static class LevelCollectionEntryTemplate
{
    private const float EntryY = -498;
    private const int DailyCollectionTitleId = 2742;

    public static LevelCollectionEntry AddTo(Node root)
    {
        var entry = root.Child("dailyCollect", 0, EntryY);
        // Starts hidden, so nothing half filled shows before Refresh decides.
        var panel = entry.Child("panel").Hidden();
        panel.Plate(Tint.Cream, 600, 150);
        panel.Icon("ui/glow", 130, x: -236).Color = Color.Hex("#ffe27a80");
        // Has no sprite yet, because the target is drawn per run.
        var target = panel.Icon(null, 92, x: -236, y: 2);
        var title = panel.PlainText(28, 280, x: -36, y: 40);
        title.Localized(DailyCollectionTitleId);
        var bar = panel.Bar(260, 44, x: -36, y: -20, tint: Tint.Yellow);
        // Hangs on the fill's parent, which makes the count a sibling of the fill and not its
        // child.
        var rate = bar.Node.Parent!.OutlinedText(26, 200, y: 2);
        var countdown = panel.Tag(Tint.Purple, 170, x: 206, y: 30);
        var doubled = panel.Child("double", 206, -32).Hidden();
        doubled.Sliced("ui/pill#red", 176, 48);
        doubled.Icon("items/double_collection", 52, x: -64, y: 2);
        var doubleText = doubled.OutlinedText(24, 110, x: 18, y: 2);
        return entry.Add(new LevelCollectionEntry
        {
            panel = panel,
            activityCountdownText = countdown,
            progressImage = bar,
            progressRateText = rate,
            targetImage = target,
            doubleCountdownObj = doubled,
            doubleCountdownText = doubleText,
        });
    }
}
