using System.Runtime.InteropServices;

namespace Tallowmere.Platform;

/// <summary>
/// Throws copies of a sprite: a burst, a stream, or both. Lengths are in the node's units (world units on the board,
/// pixels on a canvas). It starts afresh whenever it is enabled.
/// </summary>
public sealed class ParticleEmitter : PictureRenderer
{
    private static readonly Curve Steady = Curve.Constant(1);
    private static readonly Curve LateFade = new((0.6f, 1), (1, 0));

    private readonly List<Particle> particles = [];
    private float clock;
    private float owed;

    public bool PlayOnEnable { get; set; } = true;

    public float Delay { get; set; }

    /// <summary>Particles thrown at once when the delay is over.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles are born anywhere in a box of this size around the node.</summary>
    public Vector2 Area { get; set; }

    /// <summary>And this far out along their direction; a negative speed then draws them in.</summary>
    public Spread Radius { get; set; }

    public Spread Life { get; set; } = 0.6f;

    public Spread Speed { get; set; }

    public Spread Direction { get; set; } = (0, 360);

    /// <summary>The particle's width.</summary>
    public Spread Size { get; set; } = 0.2f;

    public Spread Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns the sprite's x axis along the flight.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle would lose in a second, at the first frame's rate.</summary>
    public float Drag { get; set; }

    public Curve SizeOverLife { get; set; } = Steady;

    public Curve AlphaOverLife { get; set; } = LateFade;

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    /// <summary>Leaves particles where they were born when the node moves on.</summary>
    public bool LeavesBehind { get; set; }

    public bool IsEmitting { get; private set; }

    protected override bool Ticks => true;

    public void Play() => (IsEmitting, clock, owed) = (true, -Delay, Burst);

    /// <summary>Throws no more; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += GameTime.Delta / particle.Life;
            particle.Velocity.Y -= Gravity * particle.Scale * GameTime.Delta;
            particle.Velocity *= Math.Max(0, 1 - Drag * GameTime.Delta);
            particle.Position += particle.Velocity * GameTime.Delta;
            particle.Rotation += particle.Spin * GameTime.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        if (IsEmitting && (clock += GameTime.Delta) >= 0)
        {
            for (owed += Rate * GameTime.Delta; owed >= 1; owed--)
            {
                particles.Add(Spawn());
            }

            IsEmitting = Rate > 0 && clock < Duration;
        }
    }

    protected internal override void Paint(Brush brush)
    {
        if (Sprite is null || particles.Count == 0)
        {
            return;
        }

        brush.Use(Sprite, Size.Max / Sprite.Size.X);
        if (LeavesBehind)
        {
            brush.UseWorldSpace();
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var heading = FacesMotion ? particle.Velocity.Angle() : 0;
            var across = Geometry.Direction(particle.Rotation + heading) * particle.Size * SizeOverLife.At(particle.Age);
            var up = new Vector2(-across.Y, across.X) * Sprite.Size.Y / Sprite.Size.X;
            brush.Quad(
                particle.Position - (across + up) / 2, across, up, Rect.Unit,
                particle.Tint.Faded(AlphaOverLife.At(particle.Age)));
        }
    }

    private Particle Spawn()
    {
        var space = LeavesBehind ? Node.WorldMatrix : Matrix3x2.Identity;
        var direction = Geometry.Direction(Direction.Draw());
        var place = Area * new Vector2(Chance.Jitter(-0.5f, 0.5f), Chance.Jitter(-0.5f, 0.5f)) + direction * Radius.Draw();
        return new Particle
        {
            Position = Vector2.Transform(place, space),
            Velocity = Vector2.TransformNormal(direction * Speed.Draw(), space),
            Scale = space.Magnification(),
            Size = Size.Draw() * space.Magnification(),
            Life = Life.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Tint = Tints[(int)Chance.Jitter(0, Tints.Length) % Tints.Length],
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Scale;
        public float Size;
        public float Life;

        /// <summary>The share of its life that is over.</summary>
        public float Age;
        public float Rotation;
        public float Spin;
        public Color Tint;
    }
}
