namespace Tallowmere.Platform;

/// <summary>The game's own clock, which moves in fixed steps.</summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds per frame.</summary>
    public const float Delta = 1f / FramesPerSecond;

    private static int? seenFrame;

    public static int Frame { get; private set; }

    /// <summary>
    /// The last frame whose picture the player has seen. A host that may hold pictures back reports each one it shows;
    /// until it does, every frame counts as seen.
    /// </summary>
    public static int SeenFrame => seenFrame ?? Frame;

    /// <summary>Seconds since the stage started.</summary>
    public static float Now => (float)((double)Frame / FramesPerSecond);

    /// <summary>Called by the host as it puts the picture of the frame just stepped on the screen.</summary>
    public static void PictureShown() => seenFrame = Frame;

    internal static void Reset() => (Frame, seenFrame) = (0, null);

    internal static void Advance() => Frame++;

    /// <summary>How many frames it takes for the seconds to pass; never less than one.</summary>
    public static int FramesFor(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));
}
