/*
 * Builds the node tree of the buy-lives window in code and hands its parts to a BuyLifeWindow.
 * Build creates the popup, then the heart and status area, the footer buttons, the gift pack and
 * the letter, and finally assigns them to the window's fields. Parts that exclude each other are
 * built together; the window's bindings decide which are seen.
 */
namespace Q.Framework.MatchGame;

/// <summary>
/// A winged heart with the count on it, the jar of hearts on a card below the frame, and in the panel's upper corner,
/// under the ribbon and beside the wings, the letter of lives that team-mates sent.
/// </summary>
public static class BuyLifeWindowTemplate
{
    /// <summary>
    /// Text key for the orange tag above the refill button.
    /// </summary>
    private const int RefillId = 9421;
    private const float Height = 720;

    /// <summary>Where the letter stands in the frame: clear of the ribbon above and of the heart's wings beside it.</summary>
    private const float GiftsX = -(Kit.PopupWidth / 2) + 80;
    /// <summary>
    /// 720 / 2 - 166 puts the letter 194 above the frame's centre, and it moves with Height.
    /// </summary>
    private const float GiftsY = Height / 2 - 166;

    public static BuyLifeWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: Height);
        popup.Body.Rays(400, y: 144);
        var heart = popup.Body.Picture("shop/winged_heart", y: 152).Node.Bobbing();
        var status = popup.Body.Inset(500, 150, y: -52).Column(460, 134, spacing: 4);
        var tip = status.PlainText(32, 460);
        // Both counters go into the same column, and at most one is shown: the countdown needs a
        // stock that is not full, while unlimited lives set it to full.
        var countdown = status.Counter("ui/clock", 200);
        var unlimited = status.Counter("items/life_infinite", 360);

        // Video and refill share one width because they can stand side by side when no life is
        // left. The continue button replaces refill at full lives and keeps its default width.
        var video = popup.Footer.Button(ButtonStyle.Video, width: 252);
        video.Node.Add(new ButtonEffectLayer { effects = [new(video.Node.Sparkles(230, 12, y: 48))] });
        var refill = popup.Footer.Button(ButtonStyle.Primary, width: 252).WithIcon("items/coin");
        refill.Node.Tag(Tint.Orange, 160, y: 60).Localized(RefillId);
        var onward = popup.Footer.Button(ButtonStyle.Primary);

        // Measured from centres, the plate's top edge is at -516 + 145 = -371, just under the
        // frame's bottom edge at -360. Being a child of the frame, it rises with it when the
        // window lifts the frame.
        var pack = popup.Frame.Plate(Tint.Purple, Kit.PopupWidth, 290, y: -516);
        var shelf = pack.Plate(Tint.Cream, Kit.PopupWidth - 20, 176, y: 49);
        shelf.Icon("shop/heart_jar", 196, x: -204, y: 16).Node.Swaying(3);
        var goods = shelf.Row(400, 132, spacing: 12, x: 84, y: 4);
        var buy = pack.Button(ButtonStyle.Primary, width: 210, height: 90, x: 186, y: -82);

        // One sized node holds the letter's pictures, tag and badge, and receives the Button
        // itself, so a single node carries the click.
        var gifts = popup.Frame.Child("freeLife", GiftsX, GiftsY).Sized(104, 120);
        gifts.Icon(Tint.Blue.Of("ui/round"), 80, y: 14);
        gifts.Icon("teams/mail", 58, y: 17).Node.Swaying(degrees: 4);
        var giftsText = gifts.Tag(Tint.Blue, 104, y: -36);
        var giftsCount = gifts.Badge(x: 32, y: 44, size: 36);

        // The fields are required, so a new one must be assigned here too. Some nodes are created
        // right in the initializer, such as the life number and infinity sign on the heart. The
        // goods row serves as both the list's host and its content.
        return popup.Attach(new BuyLifeWindow
        {
            frame = popup.Frame,
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            lifeNumText = heart.OutlinedText(92, 130, y: 2, tint: Tint.Red),
            lifeInfiniteObj = heart.Picture(Tint.Red.Of("hud/infinity"), y: 2).Node,
            infiniteText = unlimited,
            lifeTipsText = tip,
            countdownText = countdown,
            videoButton = video,
            videoText = video.Caption,
            addLifeButton = refill,
            addStepCoinText = refill.Caption,
            continueButton = onward,
            continueText = onward.Caption,
            candyFavorGo = pack,
            candyFavorTitle = pack.OutlinedText(34, 350, x: -106, y: -78, tint: Tint.Purple).Aligned(Anchors.Left),
            candyFavorItems = goods.Add(new ListView { content = goods, itemTemplate = KnapsackItemViewTemplate.Build }),
            candyFavorBuyButton = buy,
            candyFavorBuyBtnText = buy.Caption,
            freeLifeButton = gifts.Add(new Button()),
            freeLifeText = giftsText,
            freeLifeGo = giftsCount.Node.Parent!,
            freeLifeNumText = giftsCount,
        });
    }
}
