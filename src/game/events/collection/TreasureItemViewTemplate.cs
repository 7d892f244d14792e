namespace Q.Framework.MatchGame;

/// <summary>
/// A sub-task's cell: its number on a badge, its reward and count; a tick once paid, a glow while it runs, a lock
/// ahead.
/// </summary>
public static class TreasureItemViewTemplate
{
    public static TreasureItemView Build()
    {
        var cell = new Node("subTask").Sized(TreasureViewTemplate.CellWidth, TreasureViewTemplate.CellHeight);
        var running = cell.Child("running");
        running.Icon("ui/glow", 200).Color = Color.Hex("#ffe27a");
        running.Child("rays").Rays(190);

        var plates = cell.Child("plates");
        var lit = plates.Child("lit");
        lit.Plate(Tint.Yellow, 144, 160);
        var ahead = plates.Child("ahead");
        ahead.Plate(Tint.Cream, 144, 160);
        var paid = plates.Child("paid");
        paid.Plate(Tint.Green, 144, 160);

        var icon = cell.Icon(null, 84, y: 12);
        var amount = cell.OutlinedText(28, 130, y: -48);
        var number = cell.Badge(x: -50, y: 60, tint: Tint.Purple, size: 44);

        // The marks sit in the top corner facing the number badge, clear of the count below.
        var lockMark = cell.Child("lock");
        lockMark.Icon("ui/lock", 40, x: 50, y: 60);
        var tick = cell.Child("tick");
        tick.Icon("ui/tick", 50, x: 48, y: 58);

        return cell.Add(new TreasureItemView
        {
            ReceivedObjs = [paid, tick],
            UnavailableObjs = [ahead, lockMark],
            ActivityObjs = [lit, running],
            TaskIdTexts = [number],
            RewardNumText = [amount],
            RewardIconImg = icon,
        });
    }
}
