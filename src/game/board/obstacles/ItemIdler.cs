namespace EliminateModule;

/// <summary>Keeps an item stirring. It moves "wave", which leaves "show" free for the clips of hits and taps.</summary>
public sealed class ItemIdler(IdleMotion motion) : Component
{
    /// <summary>Radians per world unit: neighbours move out of step, so a ripple runs over the board.</summary>
    private static readonly Vector2 Ripple = new(2.1f, 1.3f);

    private float angle;

    protected override void OnUpdate()
    {
        angle = (angle + MathF.Tau * GameTime.Delta / motion.Period) % MathF.Tau;
        var phase = angle + Vector2.Dot(Node.WorldPosition, Ripple);
        var stretch = motion.Stretch * MathF.Sin(phase);
        Node.Scale = new Vector2(1 - stretch, 1 + stretch);
        Node.Rotation = motion.Tilt * MathF.Cos(phase);
    }
}
