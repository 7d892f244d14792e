/*
 * Builds the window's node tree in code and attaches a FreeCoinsWindow that holds the parts it
 * needs. Build lays out the pop-up and calls Row once for each gift; Row returns an entry already
 * added to its plate.
 */
namespace Q.Framework.MatchGame;

/// <summary>A coin pile over the day's three gifts, each row with its video button, its cooldown or its tick.</summary>
public static class FreeCoinsWindowTemplate
{
    private const float RowWidth = 560;
    private const float RowHeight = 150;
    private const float RowGap = 14;

    public static readonly Palette Gold = new(Tint.Orange, Tint.Yellow);

    public static FreeCoinsWindow Build()
    {
        var popup = Kit.Popup(Gold, height: 1000);
        popup.Body.Showcase("shop/coin_pile#4", 190, y: 290);
        var target = popup.Body.BodyText(28, 520, 70, y: 140);
        var rows = new FreeCoinsRewardEntry[FreeCoinsData.RowCount];
        for (var i = 0; i < rows.Length; i++)
        {
            // Each row sits 164 below the last, its height plus the gap: 10, -154, -318.
            rows[i] = Row(popup.Body, y: 10 - i * (RowHeight + RowGap));
        }

        return popup.Attach(new FreeCoinsWindow
        {
            titleText = popup.Title,
            targetText = target,
            closeBtn = popup.CloseButton,
            rewardEntries = rows,
        });
    }

    private static FreeCoinsRewardEntry Row(Node body, float y)
    {
        var plate = body.Plate(Tint.Cream, RowWidth, RowHeight, y: y);
        var title = plate.Tag(Tint.Orange, 110, x: -210, y: 0);
        var cells = new FreeCoinsRewardItem[FreeCoinsData.CellsPerRow];
        for (var j = 0; j < cells.Length; j++)
        {
            // Cells stand 96 apart and are 92 wide, which leaves 4 between them: x is -70, 26,
            // 122.
            var cell = plate.Child($"gift{j}", -70 + j * 96, 8).Sized(92, 120);
            var icon = cell.Icon(null, 80, y: 14);
            var count = cell.OutlinedText(26, 92, y: -42);
            cells[j] = cell.Add(new FreeCoinsRewardItem { numberText = count, iconImage = icon });
        }

        // Button, countdown and tick share the place at x 190, as the view model shows at most one
        // of them in a row.
        var free = plate.Button(ButtonStyle.Video, width: 150, height: 84, x: 190);
        var countdown = plate.Tag(Tint.Blue, 130, x: 190);
        // The clock hangs on the tag's parent node, which is also countdownGo, so it shows and
        // hides together with the text.
        countdown.Node.Parent!.Icon("ui/clock", 44, x: -70);
        var tick = plate.Icon("ui/tick", 76, x: 190).Node;
        return plate.Add(new FreeCoinsRewardEntry
        {
            titleText = title,
            freeButton = free,
            freeButtonText = free.Caption,
            countdownGo = countdown.Node.Parent!,
            countdownText = countdown,
            getRewardGo = tick,
            rewardItems = cells,
        });
    }
}
