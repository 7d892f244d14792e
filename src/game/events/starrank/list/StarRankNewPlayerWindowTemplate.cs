/*
 * Builds the first competition's window in the fixed star look. One loop makes the gift, its
 * button and its hidden preview for each milestone, and the arrays keep that order because the
 * window binds them by index. The list and its pinned row come from the shared parts, with the
 * same row size the view model's list reports.
 */
namespace Q.Framework.MatchGame;

/// <summary>A first competition: the bar toward three gift milestones above the list, each gift opening its preview.</summary>
public static class StarRankNewPlayerWindowTemplate
{
    private const float Height = 1130;
    private const float BarWidth = 440;
    private const float RulesX = 220;

    /// <summary>Where the milestones sit along the bar, as a share of it.</summary>
    private static readonly float[] MilestonePlaces = [0.31f, 0.645f, 1];

    /// <summary>
    /// One entry for each milestone, in the order of MilestonePlaces. The pictures are fixed here,
    /// not read from the rewards the service pays, so the two have to be kept in step by hand.
    /// </summary>
    private static readonly string[][] PreviewArt =
    [
        ["items/life_infinite", "items/hammer"],
        ["items/life_infinite", "items/rocket_infinite", "items/bomb_infinite", "items/colour_ball_infinite"],
        ["items/life_infinite", "items/coins", "items/hammer", "items/cross"],
    ];

    public static StarRankNewPlayerWindow Build()
    {
        var look = StarRankLook.Stars;
        var popup = Kit.Popup(look.Palette, Height, width: 660, y: -30);
        StarRankWindowParts.Emblem(popup, look, Height);
        var countdown = popup.Body.Counter("ui/clock", 300, y: 446);

        var track = popup.Body.Plate(Tint.Cream, 580, 150, y: 320);
        track.Icon(look.PointArt, 64, x: -250, y: -8);
        var bar = track.Bar(BarWidth, 36, x: 20, y: -24, tint: Tint.Yellow);
        var buttons = new Button[MilestonePlaces.Length];
        var previews = new Node[MilestonePlaces.Length];
        for (var i = 0; i < MilestonePlaces.Length; i++)
        {
            // The bar's centre is at 20, so its left end is at -200: the places 0.31, 0.645 and 1
            // land at about -64, 84 and 240.
            var x = 20 - BarWidth / 2 + BarWidth * MilestonePlaces[i];
            var gift = track.Child($"milestone{i + 1}", x, 30);
            gift.Icon("items/gift", 62).Node.Bobbing(4, 1.6f + i * 0.2f);
            gift.OutlinedText(22, 60, y: -58, tint: look.Accent).Text = $"{MatchGameConst.StarRankNewPlayerRewardLevel[i]}";
            buttons[i] = gift.Add(new Button());
            gift.Sized(70, 70);
            previews[i] = Preview(popup.Body, PreviewArt[i], x, 186).Hidden();
        }

        var (list, pinned) = StarRankWindowParts.List(popup.Body, StarRankNewPlayerRewardViewModel.RowSize, look, 560, -60);
        var rules = popup.Body.RoundButton("ui/icon_info", Tint.Blue, 64, x: RulesX, y: 446);
        var go = popup.Footer.Button(ButtonStyle.Primary, width: 380);
        return popup.Attach(new StarRankNewPlayerWindow
        {
            titleText = popup.Title,
            countdownText = countdown,
            continueBtnText = go.Caption,
            closeBtn = popup.CloseButton,
            continueBtn = go,
            ruleBtn = rules,
            progressImg = bar,
            rewardBtns = buttons,
            rewardGos = previews,
            listView = list,
            myRankingItem = pinned,
        });
    }

    /// <summary>A bubble below a milestone with its rewards.</summary>
    private static Node Preview(Node parent, string[] art, float x, float y)
    {
        // Each picture takes 70 and the ends share 30: two pictures give 170, four give 310.
        var width = 70 * art.Length + 30;
        // Keeps the bubble within 280 of the middle: four pictures allow -125 to 125, so the third
        // milestone's bubble moves from 240 to 125.
        var bubble = parent.Bubble(width, 96, x: Math.Clamp(x, -280 + width / 2, 280 - width / 2), y: y);
        // The bubble is turned over and its pictures are turned again, which leaves them upright.
        bubble.Turned(180);
        for (var i = 0; i < art.Length; i++)
        {
            bubble.Icon(art[i], 58, x: -width / 2 + 50 + i * 70, y: -4).Node.Turned(180);
        }

        return bubble;
    }
}
