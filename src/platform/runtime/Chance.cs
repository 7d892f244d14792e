namespace Tallowmere.Platform;

/// <summary>The only source of chance: the same seed and the same taps give the same game.</summary>
public static class Chance
{
    private static Random rules = new(0);
    private static Random looks = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => rules.NextSingle();

    public static void Seed(int seed)
    {
        rules = new Random(seed);
        looks = new Random(seed);
    }

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? rules.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, rules.NextSingle());

    /// <summary>A draw for looks only, from a stream of its own, so that a new sparkle never changes a board.</summary>
    public static float Jitter(float min, float max) => float.Lerp(min, max, looks.NextSingle());
}
