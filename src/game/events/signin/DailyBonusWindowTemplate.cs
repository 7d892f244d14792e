/*
 * Builds the sign-in window's node tree in code and hands its parts to DailyBonusWindow, which
 * animates them. The day cards, the reward panel and the glow all start under the popup's body, so
 * fading the card panel out after a claim leaves the reward visible. Every card is built with the
 * looks of all its states; DailyBonusItemView.showItem later switches on the one that applies.
 */
namespace Q.Framework.MatchGame;

/// <summary>
/// Seven cards on the panel, four above and three below with the seventh day twice as wide; today's card is gold with
/// a glow behind its reward. After a claim the cards give way to the day's reward under rays, with the video and close.
/// </summary>
public static class DailyBonusWindowTemplate
{
    private const float CellWidth = 124;
    private const float CellHeight = 176;
    private const float Gap = 12;
    private const float TopRowY = 200;
    /// <summary>
    /// Works out to 200 - 176 - 12 - 10 = 2, which leaves 22 units between the two rows.
    /// </summary>
    private const float BottomRowY = TopRowY - CellHeight - Gap - 10;
    private const float IconSize = 84;
    private const float GlowSize = 190;

    public static DailyBonusWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 900);
        var panel = popup.Body.Child("days", 0, 0);
        // The order matters: the view model fills cell i with day i + 1, and the window opens the
        // cells in this order.
        var cells = new DailyBonusItemView[DailyBonusData.CycleDays];
        for (var i = 0; i < cells.Length; i++)
        {
            var (x, y, width) = Place(i);
            cells[i] = Cell(panel, x, y, width);
        }

        var tip = panel.Inset(540, 90, y: BottomRowY - CellHeight / 2 - 80).BodyText(26, 500, 80);
        tip.Localized(507);

        // The window hides this panel as its opening animation starts and shows it once the glow
        // has landed.
        var reward = RewardPanel(popup.Body);
        // Moves between parents: onto the claimable card, back to the body for the flight, then
        // under the reward's picture.
        var glow = popup.Body.Child("glow");
        glow.Rays(GlowSize * 1.4f);
        glow.Icon("ui/glow", GlowSize);
        glow.Sparkles(GlowSize * 0.8f, GlowSize * 0.6f);

        var claim = popup.Footer.Button(ButtonStyle.Primary, width: 360);
        return popup.Attach(new DailyBonusWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            continueBtn = claim,
            continueBtnText = claim.Caption,
            dailyBonusItemViews = cells,
            panelCanvasGroup = panel,
            rewardView = reward,
            bgTrans = popup.Body,
            rewardEffectGo = glow,
        });
    }

    /// <summary>Days 1 to 4 above; 5, 6 and the wide 7 below.</summary>
    private static (float X, float Y, float Width) Place(int index)
    {
        // Centres lie 136 apart, so the top row sits at -204, -68, 68 and 204.
        const float Step = CellWidth + Gap;
        if (index < 4)
        {
            return ((index - 1.5f) * Step, TopRowY, CellWidth);
        }

        if (index < 6)
        {
            return ((index - 4 - 1.5f) * Step, BottomRowY, CellWidth);
        }

        // Two cards and the gap between them make 260. Centred at 136, the card spans 6 to 266, so
        // its right edge meets that of day 4. An index above 6 would land on this same spot.
        return (Step, BottomRowY, CellWidth * 2 + Gap);
    }

    private static DailyBonusItemView Cell(Node panel, float x, float y, float width)
    {
        var cell = panel.Child("day", x, y).Sized(width, CellHeight);
        // The open and close animations scale and fade this inner node, while the outer one keeps
        // the card's place.
        var content = cell.Child("content").Sized(width, CellHeight);
        var later = content.Plate(Tint.Cream, width, CellHeight);
        var today = content.Plate(Tint.Yellow, width, CellHeight);
        today.Pulsing(1.04f);
        var title = content.Tag(Tint.Navy, Math.Min(width - 8, 116), y: CellHeight / 2 - 22);
        // Added before the icon, so that the glow parented here lies behind the reward's picture.
        var anchor = content.Child("glow", 0, 4);
        var icon = content.Icon(null, IconSize, y: 4);
        var amount = content.OutlinedText(28, width - 12, y: -CellHeight / 2 + 26);
        // Added after the title, icon and amount so that its translucent plate dims them. The tick
        // is a child of this node rather than of the plate, so it keeps full strength.
        var received = content.Child("received").Sized(width, CellHeight);
        received.Plate(Tint.Cream, width, CellHeight).Alpha = 0.6f;
        received.Icon("ui/tick", 72, y: 2);
        // Child of the plate for later days, so the lock appears and disappears with it.
        later.Icon("ui/lock", 34, x: width / 2 - 20, y: CellHeight / 2 - 52);
        return cell.Add(new DailyBonusItemView
        {
            dayTitle = [title],
            rewardNumText = amount,
            rewardImg = icon,
            unActivityObj = later,
            receivedObj = received,
            canReceiveObj = today,
            canvasGroup = content,
            activityRewardTrans = anchor,
        });
    }

    private static DailyBonusRewardView RewardPanel(Node body)
    {
        var node = body.Child("reward", 0, 40);
        node.Rays(420, y: 110);
        // The glow ends its flight here. The bobbing is on the picture's node, so the glow beneath
        // it stays still.
        var place = node.Child("place", 0, 110);
        var picture = place.Icon(null, 170);
        picture.Node.Bobbing(6, 2.4f);
        var amount = node.OutlinedText(54, 400, y: -40);
        var twice = node.Child("double", 0, -150).Pulsing().Button(ButtonStyle.Video, width: 360);
        var close = node.Button(ButtonStyle.Primary, width: 300, y: -270);
        return node.Add(new DailyBonusRewardView
        {
            doubleBtn = twice,
            doubleBtnText = twice.Caption,
            closeBtn = close,
            closeBtnText = close.Caption,
            rewardParent = place,
            rewardSpriteRenderer = picture,
            rewardText = amount,
        });
    }
}
