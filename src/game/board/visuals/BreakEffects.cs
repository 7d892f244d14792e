namespace EliminateModule;

/// <summary>Builders of the effects that items break with, for the rows of the item table.</summary>
public static class BreakEffects
{
    private const float Gravity = 17;
    public const float PlayTime = 0.85f;
    private const float ChipShare = 0.6f;

    private static readonly Color Dust = Color.Hex("#fff1d6");
    private static readonly Curve Dwindle = new((0, 0.7f), (0.1f, 1), (0.65f, 0.9f), (1, 0.2f));
    private static readonly Curve Swell = Curve.Between(0.35f, 1, Ease.OutCubic);
    private static readonly Curve Fade = Curve.Between(1, 0, Ease.InQuad);

    /// <summary>Something light bursts: a flash and a ring in its colour, sparks, and its debris.</summary>
    public static Func<Node> Pop(Color light, params Debris[] debris) =>
        () => Assemble([Flash("fx/glow", light, 1.4f), Flash("fx/ring", light, 1.15f), .. Throw(debris, 1), Sparks()]);

    /// <summary>Something solid falls apart in a cloud of dust.</summary>
    public static Func<Node> Smash(params Debris[] debris) => Smash(1, 1, debris);

    /// <summary>The same for an item that covers several cells.</summary>
    public static Func<Node> Smash(int width, int height, params Debris[] debris) => () =>
    {
        var share = MathF.Sqrt(width * height);
        ParticleEmitter[] emitters = [Puffs((int)(6 * share)), .. Throw(debris, share)];
        foreach (var emitter in emitters)
        {
            emitter.Area += EliminateUtility.GetGridPosition(height - 1, width - 1);
        }

        return Assemble([Flash("fx/ring", Dust, 1.3f * share), .. emitters]);
    };

    /// <summary>A hit that the item survives knocks a few pieces off.</summary>
    public static Func<Node> Chip(params Debris[] debris) => () => Assemble([.. Throw(debris, ChipShare), Sparks()]);

    /// <summary>A self-releasing effect of any emitters, later ones on top.</summary>
    public static Node Assemble(IEnumerable<ParticleEmitter> emitters, float playTime = PlayTime)
    {
        var root = new Node { Order = 0 };
        var infos = emitters.Select((emitter, i) => new EliminateParticle.EliminateParticleInfo(root.Child().Add(emitter), i));
        root.Add(new EliminateParticle { playTime = playTime, particleInfos = [.. infos] });
        return root;
    }

    /// <summary>An emitter for each sort of debris, with that share of its count.</summary>
    public static IEnumerable<ParticleEmitter> Throw(Debris[] debris, float share) => debris.Select(sort => new ParticleEmitter
    {
        Sprite = Art.Get(sort.Art),
        Burst = (int)MathF.Ceiling(sort.Count * share),
        Area = new Vector2(0.45f),
        Direction = (15, 165),
        Speed = (1.6f, 4.6f),
        Gravity = Gravity * sort.Weight,
        Drag = 1 / sort.Weight,
        Life = (0.5f, 0.8f),
        Size = (sort.Size * 0.55f, sort.Size),
        SizeOverLife = Dwindle,
        Rotation = (0, 360),
        Spin = (-420, 420),
    });

    private static ParticleEmitter Flash(string art, Color light, float size) => new()
    {
        Sprite = Art.Get(art),
        Color = light,
        Burst = 1,
        Life = 0.24f,
        Size = size,
        SizeOverLife = Swell,
        AlphaOverLife = Fade,
    };

    private static ParticleEmitter Sparks() => new()
    {
        Sprite = Art.Get("fx/spark"),
        Burst = 3,
        Radius = 0.15f,
        Speed = (1.5f, 3),
        Drag = 5,
        Life = (0.25f, 0.45f),
        Size = (0.18f, 0.34f),
        SizeOverLife = Dwindle,
    };

    private static ParticleEmitter Puffs(int count) => new()
    {
        Sprite = Art.Get("fx/puff"),
        Color = Dust,
        Burst = count,
        Radius = (0.1f, 0.25f),
        Speed = (0.8f, 1.6f),
        Drag = 4,
        Life = (0.35f, 0.55f),
        Size = (0.4f, 0.6f),
        SizeOverLife = Swell,
        AlphaOverLife = Fade,
        Rotation = (-30, 30),
    };
}
