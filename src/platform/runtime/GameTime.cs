namespace Tallowmere.Platform;

/// <summary>The game's own clock, which moves in fixed steps.</summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds per frame.</summary>
    public const float Delta = 1f / FramesPerSecond;

    public static int Frame { get; internal set; }

    /// <summary>Seconds since the stage started.</summary>
    public static float Now => (float)((double)Frame / FramesPerSecond);

    /// <summary>How many frames it takes for the seconds to pass; never less than one.</summary>
    public static int FramesFor(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));
}
