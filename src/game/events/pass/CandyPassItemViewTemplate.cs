namespace Q.Framework.MatchGame;

/// <summary>A step of the track: the free reward, a stepping stone with the step's price, and the golden reward.</summary>
public static class CandyPassItemViewTemplate
{
    private const float CellX = 196;
    private const float CellSize = 150;
    private const float IconY = 26;
    private const float ClaimY = -72;
    private const float Pulse = 1.04f;

    public static CandyPassItemView Build()
    {
        var row = new Node("step").Sized(Screen.Width, CandyPassWindowTemplate.RowHeight);
        var stone = row.Child("stone");
        var locked = stone.Child("locked");
        locked.Sliced("pass/rope", 34, CandyPassWindowTemplate.RowHeight + 2);
        locked.Icon("pass/stone#grey", 104);
        var lockedNum = locked.OutlinedText(38, 70, y: 4, tint: Tint.Grey);
        var lockedGift = locked.Icon("items/gift", 60, y: 6).Node;
        locked.Icon("ui/lock", 44, x: 34, y: -32);

        var unlocked = stone.Child("unlocked");
        unlocked.Sliced("pass/rope#lit", 34, CandyPassWindowTemplate.RowHeight + 2);
        unlocked.Icon("ui/glow", 150).Color = Color.Hex("#ffe27a");
        unlocked.Icon("pass/stone#yellow", 104);
        var unlockedNum = unlocked.OutlinedText(38, 70, y: 4, tint: Tint.Orange);
        var unlockedGift = unlocked.Icon("items/gift", 60, y: 6).Node;

        var filling = stone.Child("filling").Hidden();
        filling.Icon("pass/ring", 132).Node.Spinning(secondsPerTurn: 6);
        var next = row.Child("nextLock", 0, -CandyPassWindowTemplate.RowHeight / 2);
        var lockAnchor = stone.Child("lockAnchor");

        return row.Add(new CandyPassItemView
        {
            targetNumText = [lockedNum, unlockedNum],
            unlockObj = unlocked,
            lockObj = [locked],
            nextLockObj = next,
            unLockButtonObj = filling,
            freeRewardItem = Cell(row, -CellX, Tint.Cream),
            tokenRewardItem = Cell(row, CellX, Tint.Yellow),
            lockAnimTrans = lockAnchor,
            freeStepObj = [lockedGift, unlockedGift],
        });
    }

    private static CandyPassRewardItem Cell(Node row, float x, Tint tint)
    {
        var cell = row.Child("cell", x);
        var card = cell.Plate(tint, CellSize + 56, CellSize);
        var active = card.Child("active");
        active.Icon("ui/glow", CellSize * 1.3f, y: 20).Color = Color.Hex("#fff2a8");
        var icon = card.Icon(null, 100, y: IconY);
        var amount = card.OutlinedText(30, CellSize, y: -26, tint: tint);
        var claim = active.Tag(Tint.Green, 150, y: ClaimY);
        active.Pulsing(Pulse, 1);

        // The cell takes the tap over its card and over the Claim tag that hangs below the card's lower edge, as far as
        // the tag reaches at the top of its pulse; the cells of the next row start below that.
        var tag = claim.Node.Parent!;
        var reach = (tag.Size.Y / 2 - tag.Y) * Pulse - CellSize / 2;
        cell.Sized(CellSize + 56, CellSize + reach).Y = -reach / 2;
        card.Y = reach / 2;

        var locked = card.Child("locked");
        locked.Icon("ui/lock", 46, x: 78, y: 48);
        var received = card.Child("received");
        received.Sliced("ui/plate#grey", CellSize + 56, CellSize).Alpha = 0.55f;
        // The tick goes over the item, so that the amount below it stays readable.
        received.Icon("ui/tick", 84, y: IconY);
        return cell.Add(new CandyPassRewardItem
        {
            mainText = amount,
            mainButton = cell.Add(new Button()),
            mainImage = icon,
            lockObj = locked,
            receiveObj = received,
            activityObj = active,
            rewardBtnText = claim,
            rewardTrans = card,
        });
    }
}
