namespace Tallowmere.Platform;

/// <summary>A value over time, through keys in rising time order; it is flat before the first and after the last.</summary>
public sealed class Curve(params Key[] keys)
{
    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new(new Key(0, from), new Key(1, to, ease));

    public float At(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
