/*
 * Builds the tray that shows a run's rewards: a title above it, faint placeholders, and the row
 * that LuckyDiveRewardEntry fills. Item is passed to the entry as its factory, so a new card is
 * built only when the entry's pool is empty. The entry also switches the placeholders, showing
 * them while the row holds nothing.
 */
namespace Q.Framework.MatchGame;

/// <summary>The row of banked rewards on a tray, each a card with its icon and count.</summary>
public static class LuckyDiveRewardEntryTemplate
{
    public const float ItemSize = 104;

    private const float TrayWidth = 520;
    private const float TrayHeight = 150;

    /// <summary>Faint places for the treasure to come, while there is none.</summary>
    private const int EmptySlots = 3;
    private const float EmptyAlpha = 0.35f;

    public static (Label Title, LuckyDiveRewardEntry Entry) Tray(
        Node parent, float y, bool titled = true, float width = TrayWidth)
    {
        // The title goes 26 above the tray's top edge: for a tray at y -100 that is -100 + 75 + 26
        // = 1.
        var title = parent.PlainText(28, width, y: y + TrayHeight / 2 + 26);
        // An untitled tray still builds its label and only turns it off, so the caller gets a
        // valid Title either way.
        title.Node.Active = titled;
        var tray = parent.Inset(width, TrayHeight, y: y);
        var empty = tray.Child("empty");
        for (var i = 0; i < EmptySlots; i++)
        {
            // Centres the places on the tray: with three of them x is (i - 1) * 114, giving -114,
            // 0 and 114. The gap of 10 equals the row's spacing.
            empty.Plate(Tint.Cream, ItemSize, ItemSize, x: (i - (EmptySlots - 1) / 2f) * (ItemSize + 10)).Alpha = EmptyAlpha;
        }

        empty.Icon(LuckyDiveBoxTemplate.ClosedArt, ItemSize * 0.8f).Alpha = EmptyAlpha;
        var row = tray.Row(width - 20, ItemSize, spacing: 10);
        return (title, tray.Add(new LuckyDiveRewardEntry { contentTrans = row, itemGo = Item, emptyGo = empty }));
    }

    private static LuckyDiveRewardItem Item()
    {
        var node = new Node("reward").Sized(ItemSize, ItemSize);
        // A node of its own, so that ContentVisible can hide the icon and count while the card
        // stays active in the row.
        var content = node.Child("content");
        var (icon, amount) = content.RewardCell(null, ItemSize);
        return node.Add(new LuckyDiveRewardItem { rewardIconImage = icon, rewardNumText = amount, contentGo = content });
    }
}
