namespace Q.Framework.MatchGame;

/// <summary>A golden ticket on a purple button, with its bar, its countdown and the token that stars fly in on.</summary>
public static class MainMenuCandyPassEntryTemplate
{
    /// <summary>Where the token pops up, from the button: out over the map.</summary>
    private static readonly Vector2 FlyStart = new(230, -150);

    public static MainMenuCandyPassEntry Build(Node column)
    {
        var entry = column.Child("candyPass").Sized(126, 150);
        var body = entry.Child("body").Filling();
        var light = body.Child("light");
        light.Icon("ui/glow", 150, y: 14).Color = Color.Hex("#ffe27a");
        light.Pulsing(1.1f, 1.4f);

        var normal = body.Child("normal");
        normal.Icon("ui/round#purple", 116, y: 14);
        normal.Icon("pass/golden_ticket", 100, y: 22).Node.Swaying(degrees: 4);
        var open = body.Child("open").Hidden();
        open.Icon("ui/round#yellow", 116, y: 14);
        open.Icon("items/gift", 86, y: 24).Node.Bobbing(6, 1);
        var openText = open.OutlinedText(26, 120, y: -16, tint: Tint.Orange);

        var bar = body.Bar(108, 24, y: -26, tint: Tint.Yellow);
        var locked = body.Child("lock").Hidden();
        locked.Icon("ui/round#grey", 116, y: 14).Alpha = 0.6f;
        locked.Icon("ui/lock", 56, y: 18);
        var label = body.Tag(Tint.Purple, 136, y: -56);
        var badge = body.Badge(x: 44, y: 60, size: 40);

        var fly = body.Child("collect").Hidden();
        var start = fly.Child("start", FlyStart.X, FlyStart.Y);
        var token = fly.Child("token").Hidden();
        token.Icon("ui/glow", 130).Color = Color.Hex("#fff2a8");
        token.Icon("ui/star#yellow", 84);
        var count = token.OutlinedText(34, 120, y: -40, tint: Tint.Orange);
        var landing = fly.Child("landing").Hidden().Add(new ParticleEmitter
        {
            Sprite = Art.Get("ui/sparkle"),
            Burst = 14,
            Duration = 0.25f,
            Life = (0.3f, 0.5f),
            Speed = (160, 320),
            Size = (26, 50),
            SizeOverLife = Curve.Between(1, 0.2f),
        }).Node;

        return entry.Add(new MainMenuCandyPassEntry
        {
            mainText = label,
            mainButton = entry.Add(new Button()),
            FillImage = bar,
            collectAnimGo = fly,
            collectAnimStartPoint = start,
            collectAnimMoveTrans = token,
            collectStarNumText = count,
            collectAnimFinishEffect = landing,
            numTipGo = badge.Node.Parent!,
            numTipText = badge,
            normalGo = normal,
            openGo = open,
            lockGo = locked,
            openText = openText,
            lightEffectGo = light,
        });
    }
}
