using Q.Framework.MatchGame.Map;

namespace Q.Framework.MatchGame;

/// <summary>The bar on top, a column of features down each side and the play button below, with the map between.</summary>
public static class MainMenuWindowTemplate
{
    /// <summary>
    /// The side buttons are drawn smaller, so that a column fits in the strip that the map's road leaves at the screen's
    /// edge: where the road swings out furthest, its level buttons stand a little inside the bend to stay clear of it.
    /// </summary>
    private const float EntryScale = 0.62f;

    /// <summary>An entry with its label and the buttons on its shoulders, before it is scaled.</summary>
    private const float ColumnWidth = 144;

    private const float EdgeGap = 4;
    private const float ColumnX = Screen.Width / 2 - EdgeGap - ColumnWidth * EntryScale / 2;

    /// <summary>Pixels from each edge of the screen to the inner side of that edge's column.</summary>
    public const float SideColumnReach = EdgeGap + ColumnWidth * EntryScale;

    /// <summary>From the screen's middle: under the top bar, and over the bottom bar's buttons with a banner below.</summary>
    private const float ColumnTop = 520;
    private const float ColumnBottom = -428;
    private const float EntrySpacing = 22;
    private const float SlideDistance = 170;
    private const int PlayId = 9500;

    public static MainMenuWindow Build()
    {
        var root = new Node { Size = Screen.Size, Order = 0 };
        var center = root.Child("center").Filling();
        var (left, right) = (SideColumn(center, -1), SideColumn(center, 1));
        return root.Add(new MainMenuWindow
        {
            UIWindowType = UIWindowType.MainWindow,
            IsChangeCanvasLayer = false,
            moveEntrys = [left, right],
            centerView = center.Add(new MainMenuCenterView { entries = Entries(left.Node, right.Node) }),
            topMapHead = MapTemplate.EdgeHead(root, top: true, 0, 440),
            bottomMapHead = MapTemplate.EdgeHead(root, top: false, 0, -330),
            topView = MainMenuTopTemplate.AddTo(root, withButtons: true),
            bottomView = Bottom(root),
            flyAnimEntry = FlyAnim(root.Child("fly").Hidden()),
            propRewardEntry = PropReward(root.Child("propReward").Filling().Hidden()),
        });
    }

    private static MainMenuMoveEntry SideColumn(Node parent, int side)
    {
        var holder = parent.Child(side < 0 ? "left" : "right", side * ColumnX, (ColumnTop + ColumnBottom) / 2).Scaled(EntryScale);
        var column = holder.Column(ColumnWidth, (ColumnTop - ColumnBottom) / EntryScale, spacing: EntrySpacing);
        column.Get<Layout>()!.Align = Anchors.Top;
        return column.Add(new MainMenuMoveEntry
        {
            moveTrans = holder,
            startPosition = holder.Position,
            endPosition = holder.Position + new Vector2(side * SlideDistance, 0),
        });
    }

    /// <summary>Each feature's button, built into its column in the order of the slots.</summary>
    private static HomeEntry[] Entries(Node left, Node right)
    {
        var entries = GameFeatures.All
            .Select(feature => feature.HomeEntry?.Invoke())
            .OfType<HomeEntry>()
            .OrderBy(entry => entry.Slot)
            .ToArray();
        GameFeatures.ThrowOnRepeat("home slot", entries.Select(entry => entry.Slot));
        foreach (var entry in entries)
        {
            entry.BuildInto(entry.IsOnTheLeft ? left : right);
        }

        return entries;
    }

    private static MainMenuBottomView Bottom(Node root)
    {
        var stack = root.Column(Screen.Width, 400, spacing: 0, y: 200).Anchored(Anchors.Bottom);
        stack.Get<Layout>()!.Align = Anchors.Bottom;
        var bar = stack.Child("bar").Sized(Screen.Width, 150);
        bar.Plate(Tint.Teal, Screen.Width + 60, 260, y: -90).Add(new HitArea());

        var play = bar.Child("play", 0, 14).Pulsing(1.03f, 1.6f).Button(ButtonStyle.Primary, 320, 132);
        play.Caption.Node.Sized(250, 44).Y = 36;
        play.Caption.FontSize = 28;
        play.Node.Add(new LocalizedText(play.Caption, PlayId));
        var banner = stack.Child("banner").Sized(Screen.Width, 0).Hidden();
        return stack.Add(new MainMenuBottomView
        {
            ChapterBtn = play,
            ChapterText = play.Node.OutlinedText(54, 250, y: -10, tint: Tint.Green),
            RankingBtn = bar.TileButton("ranking/trophy", Tint.Blue, 108, -262, 4),
            TeamBtn = bar.TileButton(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex), Tint.Blue, 108, 262, 4),
            bannerView = banner.Add(new BannerView { rectTransform = banner }),
        });
    }

    private static MainMenuFlyAnimEntry FlyAnim(Node node) => node.Add(new MainMenuFlyAnimEntry
    {
        startPoint = node.Child("start"),
        endEffectGo = Landing(node),
        itemGo = () =>
        {
            var icon = new Node("icon").Sized(84, 84).Add(new Image { KeepAspect = true });
            return icon.Node.Add(new MainMenuFlyAnimItem { iconImg = icon });
        },
    });

    private static MainMenuPropRewardEntry PropReward(Node node)
    {
        var mask = node.Blocker(Kit.Shade);
        mask.Node.Rays(760, y: 40);
        return node.Add(new MainMenuPropRewardEntry
        {
            maskImg = mask,
            rewardIcons = [node.Icon(null, 190, -200), node.Icon(null, 190, 0, 70), node.Icon(null, 190, 200)],
            effectGo = Landing(node),
        });
    }

    private static Node Landing(Node parent) => parent.Child("landing").Hidden().Add(new ParticleEmitter
    {
        Sprite = Art.Get("ui/sparkle"),
        Burst = 12,
        Rate = 20,
        Duration = 0.25f,
        Life = (0.3f, 0.4f),
        Speed = (160, 320),
        Size = (28, 54),
        SizeOverLife = Curve.Between(1, 0.2f),
    }).Node;
}
