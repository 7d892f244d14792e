/*
 * Builds the node tree of the success window in code and hands its nodes to a new SuccessWindow,
 * whose bindings later decide what shows. The body holds two alternative scenes, "ordinary" and
 * "gold", plus an activity area with the progress entry. ProgressEntry and ChestReveal make the
 * two bonus-level displays that the view model receives through the window. The parts come from
 * GameFeatures and are added in two groups, with the chest reveal created between them, so the
 * order of calls in Build sets the order of nodes that share a parent.
 */
namespace Q.Framework.MatchGame;

/// <summary>
/// Stars over the dancing dog, and the way to the next gold-coin level. The features' parts have room below the frame,
/// and above it.
/// </summary>
public static class SuccessWindowTemplate
{
    private const float SceneY = 84;
    private const float EntryY = -146;
    /// <summary>
    /// Leaves 10 units above and below the 130-unit chest. The gold purse and the progress entry
    /// share this height and EntryY, so either fills the same strip under the scene.
    /// </summary>
    private const float EntryHeight = 150;
    private const float ChestSize = 130;
    private const float ChestX = 182;

    public static SuccessWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 880, y: 40);
        var ordinary = popup.Body.Child("ordinary");
        var fair = ordinary.Scene("fair", Palette.Ordinary, SceneY);
        fair.Dog(DogSkeleton.Victory, Palette.Ordinary, x: -128, scale: 0.56f);
        var score = fair.Plate(Tint.Orange, 240, 132, x: 110, y: -40);

        var gold = popup.Body.Child("gold");
        var cave = gold.Scene("cave", Palette.Ordinary, SceneY);
        cave.Scenery("shop/hoard", 0.85f, 100, -30);
        cave.Dog(DogSkeleton.Victory, Palette.Ordinary, x: -128, scale: 0.56f);
        cave.Sparkles(260, 150, x: 100, y: -20);
        var purse = gold.Inset(Postcard.Width, EntryHeight, y: EntryY).Row(460, 130, spacing: 16);
        purse.Icon("items/coins", 116);

        var activity = popup.Body.Child("activity", y: EntryY);
        // The stars hang on the frame, which is also overPanelRoomGo, so they shrink and move with
        // the panel when a part needs room above it. The chest reveal hangs on the root and keeps
        // its size.
        var stars = StarDisplayTemplate.AddTo(popup.Frame.Child("stars", y: 268));
        var twice = popup.Footer.Button(ButtonStyle.Video, width: 252);
        var onward = popup.Footer.Button(ButtonStyle.Primary, width: 252);
        // A feature without a SuccessPart yields null, which OfType drops. ToArray matters: a lazy
        // query would invoke the factories again on each pass, and the window would then bind
        // other parts than those added to the popup.
        var parts = GameFeatures.All.Select(feature => feature.SuccessPart?.Invoke()).OfType<SuccessPart>().ToArray();
        AddParts(parts.Where(part => part.IsOverPanel), popup);
        var chest = ChestReveal(popup.Root);
        AddParts(parts.Where(part => !part.IsOverPanel), popup);
        return popup.Attach(new SuccessWindow
        {
            bgGo = popup.Frame.Parent!,
            bottomLayerImage = popup.Root.Find<Image>()!,
            hardLevelText = popup.Title,
            closeButton = popup.CloseButton,
            stars = stars,
            ordinaryLevelObj = ordinary,
            gameScoreTitleText = score.OutlinedText(28, 200, y: 38, tint: Tint.Orange),
            gameScoreText = score.OutlinedText(52, 210, y: -12, tint: Tint.Orange),
            goldCoinLevelObj = gold,
            gameGoldCoinText = purse.OutlinedText(72, 0, tint: Tint.Orange),
            activityCanvasGroup = activity,
            bonusLevel = ProgressEntry(activity),
            bonusLevelAnim = chest,
            buttonParentGo = popup.Footer.PoppingIn(),
            doubleButton = twice,
            doubleText = twice.Caption,
            continueButton = onward,
            continueText = onward.Caption,
            parts = parts,
            overPanelRoomGo = popup.Frame,
        });
    }

    private static void AddParts(IEnumerable<SuccessPart> parts, Popup popup)
    {
        foreach (var part in parts)
        {
            part.AddTo(popup);
        }
    }

    /// <summary>
    /// Leaves targetImage and rewardNumText unset, so TargetPosition falls back to the chest icon
    /// and RewardNumStr reads as empty. The entry starts hidden.
    /// </summary>
    private static SuccessViewServiceEntry ProgressEntry(Node activity)
    {
        var entry = activity.Inset(Postcard.Width, EntryHeight).Hidden();
        var bar = entry.Bar(380, 50, x: -42, y: -26, tint: Tint.Yellow);
        var chest = entry.Icon("levelflow/chest", ChestSize, ChestX);
        chest.Node.Swaying(3);
        return entry.Add(new SuccessViewServiceEntry
        {
            titleText = entry.PlainText(28, 340, x: -56, y: 36),
            progressImage = bar,
            numText = entry.OutlinedText(26, 200, x: -52, y: -24),
            rewardImage = chest,
        });
    }

    /// <summary>
    /// Builds the full-screen chest scene, hidden at first, and the clip that animates it. The
    /// times chain from LeapSeconds: the chest lands then, opens 0.5 s later, and the clip runs 0.9
    /// s more, so changing LeapSeconds shifts all that follows.
    /// </summary>
    private static SuccessBonusLevelEntry ChestReveal(Node root)
    {
        const float landed = SuccessBonusLevelEntry.LeapSeconds;
        const float opened = landed + 0.5f;
        const float length = opened + 0.9f;
        var entry = root.Child("chest reveal").Filling().Hidden();
        var shade = entry.Blocker(Kit.Shade);
        var box = entry.Child("box");
        var content = box.Child("content");
        var chest = content.Child("chest");
        var open = chest.Child("open").Hidden();
        open.Rays(ChestSize * 1.7f);
        open.Icon("shop/chest", ChestSize);
        CoinFountain(open);
        chest.Child("shut").Icon("levelflow/chest", ChestSize);
        // The clip finds its targets by node name, so "chest", "shut" and "open" must match the
        // children created above. The chest rises to 150 by half the leap and falls back while
        // growing to 3 times its size. The shut chest then rattles by 8 degrees and is upright
        // again at the moment it is swapped for the open one, which pops from 2.7 to 3.4 in 0.25
        // s.
        var clip = new Clip(SuccessBonusLevelEntry.Animation, length)
            .MoveY("chest", (0, 0), (landed / 2, 150, Ease.OutQuad), (landed, 0, Ease.InQuad))
            .Scale("chest", (0, 1), (landed, 3), (opened, 2.7f), (opened + 0.25f, 3.4f, Ease.OutBack))
            .Rotate("shut", (landed, 0), (landed + 0.12f, 8), (landed + 0.25f, -8), (landed + 0.38f, 8), (opened, 0))
            .Show("shut", (opened, false))
            .Show("open", (opened, true));
        return entry.Add(new SuccessBonusLevelEntry
        {
            bgImage = shade,
            winBoxTrans = box,
            contentTrans = content,
            spineAnim = content.Add(new Skeleton(clip)),
        });
    }

    /// <summary>
    /// The emitter is a child of the "open" node, so the coins stay out of sight until the clip
    /// shows that node.
    /// </summary>
    private static void CoinFountain(Node chest) => chest.Child("coins", y: 16).Add(new ParticleEmitter
    {
        Sprite = Art.Get("items/coin"),
        Burst = 12,
        Rate = 24,
        Duration = 0.5f,
        Life = (0.8f, 1.1f),
        Speed = (170, 300),
        Direction = (60, 120),
        Size = (14, 22),
        Spin = (-300, 300),
        Gravity = 480,
    });
}
