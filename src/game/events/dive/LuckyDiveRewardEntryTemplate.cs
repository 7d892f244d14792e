namespace Q.Framework.MatchGame;

/// <summary>The row of banked rewards on a tray, each a card with its icon and count.</summary>
public static class LuckyDiveRewardEntryTemplate
{
    public const float ItemSize = 104;

    private const float TrayWidth = 520;
    private const float TrayHeight = 150;

    public static (Label Title, LuckyDiveRewardEntry Entry) Tray(Node parent, float y, bool titled = true, float width = TrayWidth)
    {
        var title = parent.PlainText(28, width, y: y + TrayHeight / 2 + 26);
        title.Node.Active = titled;
        var tray = parent.Inset(width, TrayHeight, y: y);
        var row = tray.Row(width - 20, ItemSize, spacing: 10);
        return (title, tray.Add(new LuckyDiveRewardEntry { contentTrans = row, itemGo = Item }));
    }

    private static LuckyDiveRewardItem Item()
    {
        var node = new Node("reward").Sized(ItemSize, ItemSize);
        var content = node.Child("content");
        var (icon, amount) = content.RewardCell(null, ItemSize);
        return node.Add(new LuckyDiveRewardItem { rewardIconImage = icon, rewardNumText = amount, contentGo = content });
    }
}
