namespace EliminateModule;

/// <summary>How an item stirs while it waits.</summary>
/// <param name="Period">Seconds per round.</param>
/// <param name="Stretch">The share by which it grows tall and thin.</param>
/// <param name="Tilt">Degrees to either side.</param>
public sealed record IdleMotion(float Period, float Stretch, float Tilt)
{
    public static IdleMotion Breathe { get; } = new(2.6f, 0.022f, 0);
    public static IdleMotion Snore { get; } = new(3.6f, 0.018f, 0);
    public static IdleMotion Sway { get; } = new(3.2f, 0, 3.5f);
    public static IdleMotion Quiver { get; } = new(1.3f, 0.03f, 0);
    public static IdleMotion Waddle { get; } = new(2.2f, 0.015f, 2.5f);
}
