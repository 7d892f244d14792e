namespace Q.Framework.MatchGame;

/// <summary>
/// Under the lake: light falls through the water onto the sand, bubbles rise, the jackpot waits at the top, the depth
/// track runs across, four chests sit in a row, and the treasure of the run lies on a tray below.
/// </summary>
public static class LuckyDiveWindowTemplate
{
    public const int Markers = 5;

    private const float HeaderY = 560;
    private const float ChestSize = 136;

    /// <summary>The row stays within the tray below it, clear of the screen's edges.</summary>
    private const float ChestRowWidth = 600;
    private const float MarkerSpan = 540;

    public static LuckyDiveWindow Build()
    {
        var (root, content) = Kit.Page();
        content.Picture("events/sea");
        content.Child("bubbles", 0, -500).Add(new ParticleEmitter
        {
            Sprite = Art.Get("events/bubble"),
            Rate = 2,
            Area = new Vector2(Screen.Width, 40),
            Life = (3, 5),
            Speed = (60, 120),
            Size = (14, 34),
            SizeOverLife = new Curve((0, 0.6f), (1, 1)),
            Direction = (80, 100),
        });

        var title = content.Plate(Tint.Blue, 420, 104, y: HeaderY);
        title.Icon(LuckyDiveHomeEntry.Art, 96, x: -210, y: 6).Node.Swaying(degrees: 6);
        var close = content.RoundButton("ui/icon_close", Tint.Red, 84, x: 304, y: HeaderY);

        var jackpot = content.Plate(Tint.Cream, 560, 120, y: 420);
        jackpot.Rays(170, x: -210).Node.Spinning(12);
        jackpot.Icon("items/coins", 110, x: -210, y: 4);
        var jackpotTitle = jackpot.PlainText(30, 360, x: 50, y: 26);
        var jackpotNum = jackpot.OutlinedText(44, 360, x: 50, y: -22, tint: Tint.Orange);

        var progress = Track(content.Child("depth", 0, 250));
        var tip = content.OutlinedText(38, 600, y: 110, tint: Tint.Blue);
        var chests = LuckyDiveBoxTemplate.Row(content, 4, ChestRowWidth, ChestSize, y: -30);
        var (bankedTitle, banked) = LuckyDiveRewardEntryTemplate.Tray(content, y: -330, width: 640);
        bankedTitle.Color = Color.Hex("#fffaf0");
        var collect = content.Child("collect", 0, -520).Pulsing(1.03f, 1.6f).Button(ButtonStyle.Primary, 360, 100);

        return root.Add(new LuckyDiveWindow
        {
            closeBtn = close,
            titleText = title.OutlinedText(46, 310, x: 36, y: 7, tint: Tint.Blue),
            rewardTitle = bankedTitle,
            boxTipText = tip,
            getRewardBtn = collect,
            getRewardBtnText = collect.Caption,
            jackportTtitle = jackpotTitle,
            jackportNumText = jackpotNum,
            progressEntry = progress,
            rewardEntry = banked,
            boxEntry = chests,
        });
    }

    /// <summary>A rope of five depth markers with the current depth above it; the lit one is the stage to open.</summary>
    private static LuckyDiveProgressEntry Track(Node node)
    {
        node.Sliced("ui/bar_track#grey", MarkerSpan + 40, 22, y: -20).Alpha = 0.8f;
        var depth = node.Sliced(Tint.Orange.Of("ui/pill"), 180, 64, y: 70).Node.OutlinedText(38, 150, y: 3, tint: Tint.Orange);
        var markers = new LuckyDiveProgressItem[Markers];
        var step = MarkerSpan / (Markers - 1);
        for (var i = 0; i < Markers; i++)
        {
            var marker = node.Child("marker", -MarkerSpan / 2 + step * i, -20).Sized(96, 96);
            var off = marker.Child("off");
            off.Icon("ui/round#blue", 78);
            var offNumber = off.OutlinedText(32, 70, y: 2);
            var on = marker.Child("on").Hidden();
            on.Icon("ui/glow", 130).Color = Color.Hex("#fff2a8");
            on.Icon("ui/round#yellow", 96);
            var onNumber = on.OutlinedText(40, 84, y: 2, tint: Tint.Orange);
            markers[i] = marker.Add(
                new LuckyDiveProgressItem { numberTexts = [offNumber, onNumber], selectGo = on, notSelectGo = off });
        }

        return node.Add(new LuckyDiveProgressEntry { curProgressText = depth, items = markers });
    }
}
