namespace Q.Framework.MatchGame;

/// <summary>What every event's button on the home screen is built with.</summary>
public static class MainMenuEventEntryTemplate
{
    /// <summary>Where the token pops up, from the button: out over the map.</summary>
    private static readonly Vector2 FlyStart = new(230, -150);

    /// <summary>
    /// The hidden parts of the fly-in: its root, where the token appears, the token with its label, and the landing
    /// burst.
    /// </summary>
    public static (Node Root, Node Start, Node Token, Label Count, Node Landing) FlyIn(
        Node body, string tokenArt, Color glow, Tint tint)
    {
        var fly = body.Child("collect").Hidden();
        var start = fly.Child("start", FlyStart.X, FlyStart.Y);
        var token = fly.Child("token").Hidden();
        token.Icon("ui/glow", 130).Color = glow;
        token.Icon(tokenArt, 84);
        var count = token.OutlinedText(34, 120, y: -40, tint: tint);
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
        return (fly, start, token, count, landing);
    }

    /// <summary>
    /// The elements every event's button has, once its own pictures, label, bar, badge and fly-in are in place.
    /// </summary>
    public static MainMenuEventEntryParts Parts(
        Node entry, Label label, Image bar, Label badge, (Node Root, Node Start, Node Token, Label Count, Node Landing) fly) =>
        new(label, entry.Add(new Button()), bar, fly.Root, fly.Start, fly.Token, fly.Count, fly.Landing,
            badge.Node.Parent!, badge);
}
