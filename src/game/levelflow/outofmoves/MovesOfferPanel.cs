namespace Q.Framework.MatchGame;

/// <summary>The elements that both first panels of the chain have, and how they are built.</summary>
public sealed class MovesOfferPanel
{
    private const float BadgeY = 60;

    public MovesOfferPanel(Palette palette)
    {
        Popup = Kit.Popup(palette, height: 800, y: 20);
        Peek = BoardPeek.AddTo(Popup);
        PlayerCoinText = Peek.Panel.Purse();

        var slides = Popup.Body.Child("slides", 0, 80).Sized(540, 500);
        slides.Add(new ClipArea());
        AddStepTipsObj = slides.Child("offer");
        AddStepTipsObj.Rays(400, 110, BadgeY);
        DogSkeleton.Build(AddStepTipsObj, scale: 0.56f, x: -150, y: -70, DogSkeleton.Nervous, palette.IsHard);
        AddStepAnimEntry = Badge(AddStepTipsObj.Child("badge", 110, BadgeY));
        var props = AddStepTipsObj.Row(240, 80, spacing: 0, x: 110, y: -46);
        RewardPropGos = Array.ConvertAll(["items/rocket", "items/bomb", "items/colour_ball"], art => props.Icon(art, 76).Node);
        AddStepTipText = AddStepTipsObj.Inset(512, 130, y: -168).BodyText(32, 480, 112);

        GiftTipsObj = slides.Child("warning").Hidden();
        GiftTipsObj.Rays(400, y: BadgeY + 10);
        CrownIconGos = GiftTipsObj.Child("crown", 0, BadgeY + 10).Swaying().Crowns(220);
        GiftTipText = GiftTipsObj.Inset(512, 130, y: -168).BodyText(32, 480, 112);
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

    /// <summary>Add it after the other way to go on, so that it stands on the right.</summary>
    public KitButton CoinButton() => Popup.Footer.Button(ButtonStyle.Primary, 256).WithIcon("items/coin");

    private static AddStepAnimEntry Badge(Node node) => node.Add(new AddStepAnimEntry
    {
        badgeText = node.MovesBadge(190),
        effectText = node.Child("effect").Hidden().MovesBadge(130),
        effectGo = node.At("effect")!,
        movePosition = new Vector2(-130, 110),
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
