namespace EliminateModule;

/// <summary>
/// An effect under construction: a tree of pictures and particles with one timeline. Times are seconds from the moment
/// the effect is shown, sizes are widths in world units, and what is added later is drawn on top.
/// </summary>
public sealed class EffectRig(float seconds)
{
    public static readonly Color[] Gold = [Color.Hex("#fff07a"), Color.Hex("#ffc81f"), Color.White];

    public static readonly Color[] Rainbow =
        [.. new[] { "#ff6a5e", "#a5ec62", "#7fd4ff", "#fff07a", "#dba2ff", "#ffc173" }.Select(Color.Hex)];

    /// <summary>Over the bands that the items' shards are given, and under the flying pieces.</summary>
    public const int BlastOrder = 1400;

    private static readonly Color[] SmokeGreys = [Color.Hex("#ffffff"), Color.Hex("#e6def0"), Color.Hex("#c9bfdc")];

    private int bones;

    public Node Root { get; } = new();

    public Clip Clip { get; } = new("play", seconds);

    /// <summary>Turns a node round and round, clockwise for a positive period.</summary>
    public static Node Spin(Node node, float period) => Repeat(node, MathF.Abs(period), clip =>
        clip.Rotate("", (0, 0), (clip.Length, -360 * MathF.Sign(period), Ease.Linear)));

    public static Node Pulse(Node node, float period, float scale) =>
        Repeat(node, period, clip => clip.Scale("", (0, 1), (period / 2, scale), (period, 1)));

    /// <summary>An empty node with a name of its own, by which <see cref="Clip"/> moves it.</summary>
    public Node Bone(Node? parent = null, float x = 0, float y = 0) => (parent ?? Root).Child($"bone{++bones}", x, y);

    public Node Picture(string art, float size, Node? parent = null, float x = 0, float y = 0)
    {
        var sprite = Art.Get(art);
        var bone = Bone(parent, x, y).Scaled(size / (sprite?.WorldSize.X ?? size));
        bone.Add(new SpriteRenderer { Sprite = sprite });
        return bone;
    }

    /// <summary>A picture that adds light.</summary>
    public Node Light(string art, float size, Node? parent = null, Color? tint = null)
    {
        var bone = Picture(art, size, parent);
        var renderer = bone.Get<SpriteRenderer>()!;
        renderer.Additive = true;
        renderer.Color = tint ?? Color.White;
        return bone;
    }

    /// <summary>Makes a bone appear at a time, grow from a share of its size and fade away.</summary>
    public void Bloom(Node bone, float at, float time, float from = 0.2f, Ease ease = Ease.OutCubic) => Clip
        .Scale(bone.Name, (at, from), (at + time, 1, ease))
        .Fade(bone.Name, (at - GameTime.Delta, 0), (at, 1), (at + time * 0.45f, 1), (at + time, 0));

    /// <summary>Hides a bone from that time on.</summary>
    public void Vanish(Node bone, float at) => Clip.Fade(bone.Name, (at - GameTime.Delta, 1), (at, 0));

    /// <summary>Darkens the board round the effect, or its light would be lost among the bright tiles.</summary>
    public Node Shade(float size, Node? parent = null)
    {
        var shade = Picture("blast/shade", size, parent);
        Clip.Fade(shade.Name, (0, 0), (0.3f, 1));
        return shade;
    }

    public void Flash(float at, float size, float time = 0.22f) => Bloom(Light("fx/glow", size), at, time, 0.5f);

    public void Ring(float at, float size, float time = 0.35f, string art = "fx/ring") => Bloom(Picture(art, size), at, time);

    /// <summary>Streaks that shoot out about as far as <paramref name="reach"/>.</summary>
    public void Sparks(float at, int count, float reach, Color[] tints) => Bone().Add(new ParticleEmitter
    {
        Sprite = Art.Get("blast/streak"),
        Delay = at,
        Burst = count,
        Life = (0.25f, 0.45f),
        Speed = (reach * 3, reach * 6),
        Drag = 4,
        Size = (0.3f + reach * 0.05f, 0.4f + reach * 0.15f),
        SizeOverLife = Curve.Between(1, 0.3f),
        FacesMotion = true,
        Tints = tints,
    });

    /// <summary>Twinkles that are thrown out about as far as <paramref name="reach"/> and sink.</summary>
    public void Stars(float at, int count, float reach, Color[] tints, string art = "fx/spark") => Bone().Add(new ParticleEmitter
    {
        Sprite = Art.Get(art),
        Delay = at,
        Burst = count,
        Life = (0.4f, 0.7f),
        Speed = (reach * 1.5f, reach * 4.5f),
        Drag = 4,
        Gravity = 3,
        Size = (0.22f, 0.35f + reach * 0.06f),
        SizeOverLife = new Curve((0, 0.5f), (0.2f, 1), (1, 0)),
        Spin = (-240, 240),
        Tints = tints,
    });

    public void Smoke(float at, int count, float reach) => Clouds("fx/puff", at, count, reach, (0.5f, 0.8f), SmokeGreys);

    /// <summary>A whole explosion that covers a square of that side.</summary>
    public void Explosion(float at, float size)
    {
        var reach = size / 2;
        var count = (int)(6 + size * 3);
        Smoke(at + 0.08f, count, reach);
        Ring(at, size * 1.55f, 0.3f + size * 0.03f);
        Clouds("blast/fireball", at, count, reach * 0.9f, (0.25f, 0.36f + size * 0.03f), [Color.White]);
        Bloom(Picture("blast/burst", size * 1.25f), at, 0.2f + size * 0.025f, 0.3f);
        Flash(at, size * 1.5f, 0.16f);
        Sparks(at, count + 4, reach * 1.3f, Gold);
    }

    /// <summary>Streaks drawn in from all round while something charges up.</summary>
    public void Gather(float from, float until, float reach, Color[] tints)
    {
        const float life = 0.28f;
        Bone().Add(new ParticleEmitter
        {
            Sprite = Art.Get("blast/streak"),
            Delay = from,
            Duration = until - from - life,
            Rate = 45,
            Radius = reach,
            Life = life,
            Speed = -reach / life * 0.8f,
            Size = (0.4f, 0.7f),
            AlphaOverLife = new Curve((0, 0), (0.4f, 1), (1, 0.6f)),
            FacesMotion = true,
            Tints = tints,
        });
    }

    /// <summary>Twinkles left along the way of a moving bone.</summary>
    public ParticleEmitter Glitter(Node parent, float rate, Color[] tints) => Bone(parent).Add(new ParticleEmitter
    {
        Sprite = Art.Get("fx/spark"),
        Rate = rate,
        Life = (0.25f, 0.45f),
        Speed = (0.3f, 1.4f),
        Size = (0.16f, 0.34f),
        SizeOverLife = Curve.Between(1, 0),
        Tints = tints,
        LeavesBehind = true,
    });

    /// <summary>A trail that starts clean each time its pooled effect is shown again.</summary>
    public void Ribbon(Node parent, string art, float width, float life)
    {
        var bone = Bone(parent);
        bone.Add(new Trail { Sprite = Art.Get(art), Width = width, Life = life });
        bone.Add(new EliminateClear());
    }

    /// <summary>Finishes an effect that goes back to its pool when its time is up.</summary>
    public Node Timed()
    {
        Root.Add(new EliminateParticle { playTime = seconds });
        return Held(BlastOrder);
    }

    /// <summary>Finishes an effect that holds its last pose until the reaction that showed it releases it.</summary>
    public Node Held(int order)
    {
        Root.Order = order;
        Root.Add(new Animator(Clip) { Default = Clip.Name });
        return Root;
    }

    private static Node Repeat(Node node, float period, Func<Clip, Clip> keys)
    {
        node.Add(new Animator(keys(new Clip("loop", period) { Loops = true })) { Default = "loop" });
        return node;
    }

    private void Clouds(string art, float at, int count, float reach, Spread life, Color[] tint) => Bone().Add(new ParticleEmitter
    {
        Sprite = Art.Get(art),
        Delay = at,
        Burst = count,
        Radius = (0, reach * 0.3f),
        Life = life,
        Speed = (reach * 2.5f, reach * 5.5f),
        Drag = 6,
        Gravity = -1.5f,
        Size = (0.3f + reach * 0.25f, 0.45f + reach * 0.45f),
        SizeOverLife = new Curve((0, 0.5f), (0.25f, 1, Ease.OutQuad), (1, 0.25f, Ease.InQuad)),
        Rotation = (0, 360),
        Spin = (-90, 90),
        Tints = tint,
    });
}
