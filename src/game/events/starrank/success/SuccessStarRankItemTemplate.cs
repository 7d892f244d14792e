namespace Q.Framework.MatchGame;

/// <summary>
/// A standing card of the success window's star strip: the head under its place badge, the name, and the points with
/// their star, or with their shell in the festival's look. The player's own card is gold.
/// </summary>
public static class SuccessStarRankItemTemplate
{
    private const string Bone = "bg";
    private const float CardWidth = 120;
    private const float CardHeight = 168;
    private const float OutSeconds = 0.6f;
    private const float BackSeconds = 0.5f;
    private const float Lift = 4;
    private const float Raised = 1.06f;

    /// <summary>The place's badge or medal sits on the head's upper left.</summary>
    private const float BadgeX = -36;
    private const float BadgeY = 54;
    private const float BadgeSize = 44;

    private static readonly string[] Medals = ["ranking/medal#yellow,1", "ranking/medal#grey,2", "ranking/medal#orange,3"];

    /// <summary>The gleam behind each medal, from gold to bronze.</summary>
    private static readonly string[] Gleams = ["#ffe27a", "#e4ecf5", "#ffc08a"];

    public static SuccessStarRankItem Build(Vector2 size)
    {
        var card = new Node(nameof(SuccessStarRankItem)) { Size = size };
        var body = card.Child(Bone);
        var effect = Effect(body);
        var other = body.Plate(Tint.Cream, CardWidth, CardHeight);
        var own = body.Plate(Tint.Yellow, CardWidth, CardHeight);
        var head = body.Icon(null, 74, y: 22);
        var looks = new[] { Look(body, StarRankLook.Stars), Look(body, StarRankLook.Festival) };
        var medals = new List<Node>();
        foreach (var (place, art) in Medals.Index())
        {
            var gleam = body.Icon("ui/glow", 72, BadgeX, BadgeY);
            gleam.Color = Color.Hex(Gleams[place]);
            medals.Add(gleam.Node);
            medals.Add(body.Picture(art, BadgeX, BadgeY).Node.Scaled(0.56f));
        }

        var animator = card.Add(new Animator(Lifting(), Settling()) { Enabled = false });
        return card.Add(new SuccessStarRankItem
        {
            bgTrans = body,
            otherPlayerBg = other,
            selfPlayerBg = own,
            headImg = [head],
            RankNumText = Array.ConvertAll(looks, look => look.Rank),
            NameText = Array.ConvertAll(looks, look => look.Name),
            StarNumText = Array.ConvertAll(looks, look => look.Points),
            starIconGos = [looks[0].Group],
            shellIconGos = [looks[1].Group],
            rankNums = [.. medals],
            animator = animator,
            effectGo = effect,
        });
    }

    /// <summary>The labels and the point icon of one look, in its accent.</summary>
    private static (Node Group, Label Rank, Label Name, Label Points) Look(Node body, StarRankLook look)
    {
        var group = body.Child(look.IsFestival ? "shells" : "stars");
        var rank = Badge(group, look.Accent);
        var name = group.PlainText(21, CardWidth - 14, y: -32);

        // Another player chose this name.
        name.Markup = false;
        group.Icon(look.PointArt, 32, x: -26, y: -60);
        var points = group.OutlinedText(26, 62, x: 16, y: -58, tint: look.Accent);
        return (group, rank, name, points);
    }

    /// <summary>The place from 4 on, on a round badge that comes and goes with its number.</summary>
    private static Label Badge(Node group, Tint accent)
    {
        var badge = group.Icon(accent.Of("ui/round"), BadgeSize, BadgeX, BadgeY).Node;
        return badge.Add(new Label { FontSize = 24, OutlineColor = accent.Dark, OutlineWidth = 2.4f });
    }

    /// <summary>The light around a card that has just moved up, shown halfway through its lift.</summary>
    private static Node Effect(Node body)
    {
        var effect = body.Child("effect").Hidden();
        effect.Icon("ui/glow", 190).Color = Color.Hex("#ffe27ad0");
        effect.Add(new ParticleEmitter
        {
            Sprite = Art.Get("ui/sparkle"),
            Burst = 14,
            Radius = 50,
            Life = (0.5f, 0.8f),
            Speed = (120, 260),
            Size = (14, 26),
            Spin = (-300, 300),
            Drag = 2.5f,
        });
        return effect;
    }

    private static Clip Lifting() => new Clip(SuccessStarRankItem.OutAnim, OutSeconds)
        .Scale(Bone, (0, 1), (0.25f, Raised + 0.06f, Ease.OutBack), (OutSeconds, Raised))
        .MoveY(Bone, (0, 0), (0.25f, Lift + 4, Ease.OutQuad), (OutSeconds, Lift))
        .Rotate(Bone, (0, 0), (0.15f, -4), (0.3f, 3), (0.45f, -2), (OutSeconds, 0));

    private static Clip Settling() => new Clip(SuccessStarRankItem.BackAnim, BackSeconds)
        .Scale(Bone, (0, Raised), (BackSeconds * 0.7f, 0.96f, Ease.InQuad), (BackSeconds, 1, Ease.OutBack))
        .MoveY(Bone, (0, Lift), (BackSeconds * 0.7f, 0, Ease.InQuad));
}
