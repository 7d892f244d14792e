/*
 * Builds the node tree of the pass window in code and returns the window component with its
 * required members filled. Build lays out the page from header to offer, with y growing upwards
 * from the centre, and calls Bank, Guide, LockOpening, LockClosing and ClaimFlyOut for the parts
 * that carry components or clips of their own. The nodes for the hand, glow, guide, fly-out and
 * lock effects start hidden, and it is left to the window and its view model to show them. Clip
 * lengths and the row height are shared with the window, so they must change together.
 */
namespace Q.Framework.MatchGame;

/// <summary>
/// A starry evening over the lake: the month's track climbs as a ribbon of stepping stones between the free rewards on
/// the left and the golden ones on the right, with the progress above and the coin bank and the golden offer below.
/// </summary>
public static class CandyPassWindowTemplate
{
    /// <summary>
    /// Reaches the view model through the window's rowHeight, where it sizes the list's content;
    /// the rows built for the list have to be this tall.
    /// </summary>
    public const float RowHeight = 176;

    private const float HeaderY = 548;
    private const float ListTop = 252;
    private const float ListBottom = -372;
    private const float GuideCard = 170;
    private const float GuideClaimY = 100;

    public static CandyPassWindow Build()
    {
        var (root, content) = Kit.Page();
        content.Picture("pass/sky");
        content.Child("stars", 0, 380).Add(new ParticleEmitter
        {
            Sprite = Art.Get("ui/sparkle"),
            Rate = 3,
            Area = new Vector2(Screen.Width, 300),
            Life = (1.2f, 2),
            Size = (14, 30),
            SizeOverLife = new Curve((0, 0), (0.5f, 1), (1, 0)),
        });

        var title = content.Plate(Tint.Purple, 380, 104, y: HeaderY);
        title.Icon("pass/token", 92, x: -190, y: 6).Node.Swaying(degrees: 6);
        var countdown = content.Counter("ui/clock", 230, y: HeaderY - 92);

        var progress = content.Plate(Tint.Cream, 670, 128, y: 356);
        var target = progress.Child("target", -262, 2);
        target.Icon("pass/token", 104);
        var targetNum = target.OutlinedText(38, 70, y: 2, tint: Tint.Orange);
        var coinTarget = progress.Child("coinTarget", -262, 2);
        coinTarget.Icon("pass/bank", 108);
        var bar = progress.Bar(440, 44, x: 50, y: 0, tint: Tint.Yellow);
        var rate = bar.Node.Parent!.OutlinedText(30, 300, y: 2);

        var freeTitle = content.Tag(Tint.Green, 220, x: -190, y: ListTop + 4);
        var tokenTitle = content.Tag(Tint.Orange, 220, x: 190, y: ListTop + 4);
        tokenTitle.Node.Parent!.Icon("pass/crown", 54, x: -96, y: 12).Node.Turned(-14);

        // The 30 units taken off leave room for the column tags at the top edge. The height is 252
        // + 372 - 30 = 594 and the centre is (222 - 372) / 2 = -75, so the track spans 222 down to
        // -372.
        var listHeight = ListTop - ListBottom - 30;
        var list = content.Child("track", 0, (ListTop - 30 + ListBottom) / 2)
            .Sized(Screen.Width, listHeight)
            .Scrolling(spacing: 0);
        list.Content.Get<Layout>()!.Padding = new Insets(0, 6, 0, 6);
        // The glow is a child of the scrolled content, not of the page, so it travels with the
        // rows.
        var light = list.Content.Child("light").Hidden();
        light.Icon("ui/glow", 150).Color = Color.Hex("#ffe27a");
        light.Pulsing(1.15f, 1);

        var bank = Bank(content.Child("bank", 0, -449));
        var buy = content.Child("buy", 0, -576).Pulsing(1.03f, 1.6f).Button(ButtonStyle.Primary, 380, 100).WithIcon("pass/crown");
        var hand = content.Child("hand", 150, -600).Hidden();
        hand.Icon("ui/hand", 96).Node.Turned(20).Bobbing(14, 0.8f);

        var header = content.Child("header", 0, HeaderY);
        var close = header.RoundButton("ui/icon_close", Tint.Teal, 84, x: 304);
        var rules = header.RoundButton("ui/icon_info", Tint.Blue, 84, x: -304);

        // Every required member must be set here, or the initializer does not compile; a new field
        // on the window therefore needs its node built above.
        return root.Add(new CandyPassWindow
        {
            titleText = title.OutlinedText(46, 260, x: 30, y: 7, tint: Tint.Purple),
            freeTitleText = freeTitle,
            tokenTitleText = tokenTitle,
            scrollRect = list,
            listView = list.Node.Add(new ListView { content = list.Content, itemTemplate = CandyPassItemViewTemplate.Build }),
            activityCountdownText = countdown,
            progressImage = bar,
            progressRateText = rate,
            targetNumText = targetNum,
            targetGo = target,
            coinTargetGo = coinTarget,
            buyBtn = buy,
            buyBtnText = buy.Caption,
            buyHandTipGo = hand,
            guidItemEntry = Guide(content.Child("guide").Filling().Hidden()),
            closeButton = close,
            ruleBtn = rules,
            nextLightEffectGo = light,
            lockOpenAnimGo = LockOpening(content),
            lockCloseAnimGo = LockClosing(content),
            getRewardEntry = ClaimFlyOut(content.Child("flyOut").Filling().Hidden()),
            bonusBankEntry = bank,
            rowHeight = RowHeight,
        });
    }

    private static CandyPassBonusBankView Bank(Node node)
    {
        // Tall enough for the two lines of its tip above the rim, and still clear of the track above and the button below.
        var plate = node.Plate(Tint.Cream, 680, 150);
        var icon = plate.Child("icon", -268, 4);
        icon.Icon("pass/bank", 124);
        // Placed relative to the bank's icon, so it stays on the icon's lower right corner
        // wherever that is moved.
        var locked = icon.Icon("ui/lock", 54, x: 40, y: -34).Node;
        var title = plate.PlainText(30, 300, x: -40, y: 48).Aligned(Anchors.Left);
        // Set last, so the title's X is 20 and not the -40 passed on creation.
        title.Node.X = 20;
        var fill = plate.Bar(430, 40, x: 60, y: 8, tint: Tint.Yellow);
        var value = fill.Node.Parent!.OutlinedText(26, 300, y: 2);
        // Has the size of the bar and sits on the bar's parent, so it covers the whole track; at
        // 0.7 alpha the fill still shows through.
        var mask = fill.Node.Parent!.Sliced("ui/bar_track#grey", 430, 40).Node;
        mask.Alpha = 0.7f;
        var tip = plate.BodyText(21, 450, 50, x: 60, y: -38);
        var flight = node.Child("coins").Filling().Hidden();
        return node.Add(new CandyPassBonusBankView
        {
            titleText = title,
            tipText = tip,
            iconTrans = icon,
            fillAmount = fill,
            fillValueText = value,
            lockGo = locked,
            maskGo = mask,
            coinFlyParentGo = flight,
            coinFlyItemGo = () =>
            {
                // Each call makes a new coin without a sprite, so a flight can have as many coins
                // as it asks for, and whoever calls this must set the picture.
                var coin = new Node("coin").Sized(56, 56).Add(new Image { KeepAspect = true });
                return coin.Node.Add(new MainMenuFlyAnimItem { iconImg = coin });
            },
            coinFlyStartPoint = plate.Child("coinStart", 60, 80),
        });
    }

    private static CandyPassGuidItemEntry Guide(Node node)
    {
        node.Blocker(Kit.Shade);
        // The copy takes the tap over the card and the Claim tag below it, where the hand points.
        var copy = node.Child("reward", 0, 0).Sized(GuideCard + 10, 2 * (GuideClaimY + 25));
        var (icon, amount) = copy.RewardCell(null, GuideCard);
        var card = icon.Node.Parent!;
        // Index 0 puts the rays before the card's other children, although they are added after
        // the icon and amount.
        card.Rays(300).Node.SiblingIndex = 0;
        var claim = card.Tag(Tint.Green, 140, y: -GuideClaimY);
        var hand = copy.Child("hand", 70, -120);
        hand.Icon("ui/hand", 110).Node.Turned(20).Bobbing(16, 0.8f);
        return node.Add(new CandyPassGuidItemEntry
        {
            rewardTrans = copy,
            iconImage = icon,
            rewardNumText = amount,
            titleText = claim,
            claimButton = copy.Add(new Button()),
        });
    }

    private static Node LockOpening(Node content)
    {
        var node = content.Child("lockOpen").Hidden();
        var lockIcon = node.Icon("ui/lock", 96).Node;
        // The clip below finds its target by this name, so the node and the tracks must be renamed
        // together.
        lockIcon.Name = "lock";
        node.Sparkles(140, 140);
        // The lock shakes until 1.5 s, swells to 1.4 by 2.1 s, then shrinks and rises, fading out
        // from 2.4 to 3.2 s. The last 0.3 s show no lock, and the window hides the node at 3.5 s.
        node.Add(new Animator(new Clip("open", 3.5f)
            .Rotate("lock", (0, 0), (0.3f, -14), (0.6f, 14), (0.9f, -10), (1.2f, 8), (1.5f, 0))
            .Scale("lock", (0, 1), (1.5f, 1), (2.1f, 1.4f, Ease.OutBack), (3.2f, 0.4f))
            .MoveY("lock", (0, 0), (2.1f, 10), (3.2f, 60))
            .Fade("lock", (0, 1), (2.4f, 1), (3.2f, 0)))
        { Default = "open" });
        return node;
    }

    private static Node LockClosing(Node content)
    {
        var node = content.Child("lockClose").Hidden();
        var lockIcon = node.Icon("ui/lock", 80).Node;
        lockIcon.Name = "lock";
        // The lock drops from 1.8 to its normal size by 0.35 s and is opaque from 0.2 s, which
        // leaves 0.15 s at rest before the window swaps in the row's own lock.
        node.Add(new Animator(new Clip("close", 0.5f)
            .Scale("lock", (0, 1.8f), (0.35f, 1, Ease.OutBack))
            .Fade("lock", (0, 0), (0.2f, 1)))
        { Default = "close" });
        return node;
    }

    private static CandyPassGetRewardView ClaimFlyOut(Node node) =>
        node.Add(new CandyPassGetRewardView { contentTrans = node, itemGo = RewardFlyOut.RewardIcon });
}
