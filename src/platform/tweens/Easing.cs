/*
 * Turns linear progress into eased progress, which Curve.At, for one, uses to blend two key
 * values.
 */
namespace Tallowmere.Platform;

/// <summary>Evaluates eases. Each family is given by its "in" shape; "out" and "in-out" are that shape mirrored.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are settled before any formula runs, so an ease finishes at exactly 1; OutExpo by
    /// its formula would stop at 1 - 2^-10, about 0.999.
    /// </summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.Linear => t,
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutExpo => Out(Expo, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float Out(Func<float, float> shape, float t) => 1 - shape(1 - t);

    /// <summary>
    /// Each half runs the shape at double speed and half height: for cubic, 0.25 gives 0.0625 and
    /// 0.75 gives 0.9375.
    /// </summary>
    private static float InOut(Func<float, float> shape, float t) =>
        t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>
    /// Negative until t is about 0.63 (1.70158 / 2.70158), so OutBack rises above 1 before it
    /// settles.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
