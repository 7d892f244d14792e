namespace Q.Framework.MatchGame;

/// <summary>
/// A popup with the time left on top, then the target's plate (its picture, the bar with the count and the running
/// reward, and the double buff's badge while it runs), and below a grid of the chain's rewards, a cell for each sub-task.
/// </summary>
public static class TreasureViewTemplate
{
    public const float CellWidth = 160;
    public const float CellHeight = 168;
    public const int PerRow = 3;

    private const float Height = 1060;
    private const float PlateY = 236;
    private const float ListTop = 116;
    private const float ListBottom = -440;

    public static TreasureView Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, Height);
        var body = popup.Body;
        var countdown = body.Counter("ui/clock", 260, y: 396);

        var plate = body.Plate(Tint.Cream, 600, 180, y: PlateY);
        plate.Icon("ui/glow", 150, x: -222).Color = Color.Hex("#ffe27a80");
        var target = plate.Icon(null, 110, x: -222, y: 4);
        var bar = plate.Bar(300, 44, x: 6, y: 8, tint: Tint.Yellow);
        var rate = bar.Node.Parent!.OutlinedText(30, 280, y: 2);
        var reward = plate.Child("reward", 222, 8);
        reward.Icon("ui/round#yellow", 112);
        var rewardIcon = reward.Icon(null, 84, y: 6);
        var rewardNum = reward.OutlinedText(28, 120, y: -44);

        var doubled = plate.Child("double", 6, -58).Hidden();
        doubled.Sliced("ui/pill#red", 250, 52);
        doubled.Icon("items/double_collection", 58, x: -100, y: 2);
        var doubleText = doubled.OutlinedText(28, 170, x: 22, y: 2);

        var listHeight = ListTop - ListBottom;
        var list = body.Child("chain", 0, (ListTop + ListBottom) / 2).Sized(PerRow * CellWidth + 60, listHeight)
            .Scrolling(spacing: 10, perRow: PerRow);

        return popup.Attach(new TreasureView
        {
            titleText = popup.Title,
            listView = list.Node.Add(new ListView { content = list.Content, itemTemplate = TreasureItemViewTemplate.Build }),
            scrollRect = list,
            activityCountdownText = countdown,
            progressImage = bar,
            progressRateText = rate,
            targetImage = target,
            rewardImage = rewardIcon,
            rewardNumText = rewardNum,
            doubleCountdownObj = doubled,
            doubleCountdownText = doubleText,
            closeBtn = popup.CloseButton,
        });
    }
}
