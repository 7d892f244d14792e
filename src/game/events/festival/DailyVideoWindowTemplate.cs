/*
 * Builds the daily box window in code and returns it attached to its popup. Build lays out the
 * frame, the hint, the boxes and the footer buttons, then hands these controls to the window's
 * required fields; Box makes one chest with its hidden reward.
 */
namespace Q.Framework.MatchGame;

/// <summary>Three chests on the festival's sand under the shell, the hint above them and the two buttons below.</summary>
public static class DailyVideoWindowTemplate
{
    private const int BoxCount = 3;
    private const float BoxSize = 150;

    public static DailyVideoWindow Build()
    {
        var popup = Kit.Popup(StarRankLook.Festival.Palette, height: 760);
        popup.Title.Localized(StarRankTexts.FestivalTitle);
        // The popup's own close button is switched off, which leaves the footer's neutral button,
        // whose visibility the view model controls.
        popup.CloseButton.Node.Active = false;
        var emblem = popup.Frame.Child("emblem", -popup.Frame.Size.X / 2 + 74, 380 - 6);
        emblem.Rays(190).Color = Color.Hex("#bfe8ff");
        emblem.Icon("starrank/shell", 112).Node.Bobbing(5, 2.2f);

        var tips = popup.Body.BodyText(28, 500, 90, y: 210);
        var sand = popup.Body.Inset(540, 280, y: 20);
        var boxes = new DailyVideoBoxView[BoxCount];
        for (var i = 0; i < BoxCount; i++)
        {
            // Centres fall at -180, 0 and 180. Boxes 150 wide leave gaps of 30, and the outer
            // edges at 255 stay inside the sand's half width of 270.
            boxes[i] = Box(sand, -180 + i * 180);
        }

        var video = popup.Footer.Button(ButtonStyle.Video, width: 250);
        var close = popup.Footer.Button(ButtonStyle.Neutral, width: 250);
        return popup.Attach(new DailyVideoWindow
        {
            tipsText = tips,
            closeBtn = close,
            closeBtnText = close.Caption,
            videoBtn = video,
            videoText = video.Caption,
            boxEntrys = boxes,
        });
    }

    private static DailyVideoBoxView Box(Node parent, float x)
    {
        // A box starts hidden, and so does the reward inside it, so each has to be activated
        // separately.
        var node = parent.Child("box", x, -30).Sized(BoxSize, BoxSize).Hidden();
        var box = node.Icon(LuckyDiveBoxTemplate.ClosedArt, BoxSize);
        // An empty node that only marks a position, 110 above the box's centre.
        var end = node.Child("end", 0, 110);
        var reward = node.Child("reward").Hidden();
        reward.Icon("ui/glow", 110).Color = Color.Hex("#fff2a8");
        var icon = reward.Icon(null, 70);
        var count = reward.OutlinedText(26, 130, y: -44, tint: Tint.Orange);
        return node.Add(new DailyVideoBoxView
        {
            rewardGo = reward,
            rewardIcon = icon,
            rewardNum = count,
            endPosition = end,
            boxImage = box,
            clickBtn = node.Add(new Button()),
        });
    }
}
