namespace EliminateModule;

/// <summary>What the two dungeons are dressed with.</summary>
public static class EscapeScenery
{
    /// <summary>Over the tiles and under the HUD; the danger goes over the hero.</summary>
    public const int HeroOrder = HudOrder.Panels - 2;

    public const int DangerOrder = HudOrder.Panels - 1;

    /// <summary>A child of a world node that counts in pixels and is drawn at that order.</summary>
    public static Node Layer(this Node node, int order)
    {
        var layer = node.PixelSpace();
        layer.Order = order;
        return layer;
    }

    /// <summary>A wall torch, burning.</summary>
    public static void Torch(this Node wall, float x, float y)
    {
        var torch = wall.Child("torch", x, y);
        var glow = torch.Icon("fx/glow", 280, y: 50);
        (glow.Color, glow.Additive) = (Color.Hex("#ff9a3060"), true);
        glow.Node.Pulsing(1.12f, seconds: 0.7f);
        torch.Child("flame", 0, 38).Add(new ParticleEmitter
        {
            Sprite = Art.Get("minigames/monster/flame"),
            Rate = 14,
            Direction = (82, 98),
            Speed = (60, 100),
            Life = (0.4f, 0.55f),
            Size = (44, 56),
            Rotation = 270,
            SizeOverLife = Curve.Between(1, 0.2f),
        });
        torch.Picture("minigames/torch");
    }
}
