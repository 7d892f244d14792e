namespace Tallowmere.Platform;

/// <summary>A range that each particle draws its own value from. Written as a number or as (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Chance.Jitter(Min, Max);
}
