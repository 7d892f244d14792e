namespace Q.Framework.MatchGame;

/// <summary>The elements that both first panels of the chain have, and how they are built.</summary>
public sealed class MovesOfferPanel
{
    public const float PopupHeight = 820;
    public const float SceneY = 160;

    private const float TipY = -80;
    private const float BadgeX = 110;

    /// <summary>The offer lies over the scene that <paramref name="dress"/> adds to its slide.</summary>
    public MovesOfferPanel(Palette palette, Action<Node, Palette> dress)
    {
        Popup = Kit.Popup(palette, PopupHeight, y: 20);
        Peek = BoardPeek.AddTo(Popup);
        PlayerCoinText = Peek.Panel.Purse();

        var slides = Popup.Body.Child("slides").Sized(540, 680);
        slides.Add(new ClipArea());
        AddStepTipsObj = slides.Child("offer");
        var offer = AddStepTipsObj.Child("scene", 0, SceneY);
        dress(offer, palette);
        AddStepAnimEntry = Badge(offer.Child("badge", BadgeX, 34));
        var props = offer.Row(240, 80, spacing: 0, x: BadgeX, y: -84);
        RewardPropGos = Array.ConvertAll(["items/rocket", "items/bomb", "items/colour_ball"], art => props.Icon(art, 76).Node);
        AddStepTipText = Tip(AddStepTipsObj);

        GiftTipsObj = slides.Child("warning").Hidden();
        CrownIconGos = OutOfMovesScenes.Cliff(GiftTipsObj.Child("scene", 0, SceneY), palette).Crowns(190, y: 66);
        GiftTipText = Tip(GiftTipsObj);
    }

    public Popup Popup { get; }

    public BoardPeek Peek { get; }

    public Label PlayerCoinText { get; }

    public Node AddStepTipsObj { get; }

    public AddStepAnimEntry AddStepAnimEntry { get; }

    public Node[] RewardPropGos { get; }

    public Label AddStepTipText { get; }

    public Node GiftTipsObj { get; }

    public Node[] CrownIconGos { get; }

    public Label GiftTipText { get; }

    /// <summary>The words under the scene, alike in every window of the chain.</summary>
    public static Label Tip(Node parent) => parent.Inset(512, 120, y: TipY).BodyText(30, 480, 104);

    /// <summary>Add it after the other way to go on, so that it stands on the right.</summary>
    public KitButton CoinButton() => Popup.Footer.Button(ButtonStyle.Primary, 256).WithIcon("items/coin");

    private static AddStepAnimEntry Badge(Node node)
    {
        node.Rays(250);
        var icons = node.Child("icons").Pulsing().MovesBadges(170);
        var effect = node.Icon(null, 130);
        return node.Add(new AddStepAnimEntry
        {
            addStepIcons = icons,
            effectImage = effect,
            effectGo = effect.Node.Hidden(),
            movePosition = new Vector2(-130, 56),
            endEffectGo = node.Child("burst").Hidden().Add(new ParticleEmitter
            {
                Sprite = Art.Get("ui/sparkle"),
                Burst = 18,
                Life = 0.5f,
                Speed = (240, 460),
                Size = (30, 56),
            }).Node,
        });
    }
}
