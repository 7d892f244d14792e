namespace Tallowmere.Platform;

/// <summary>What is sounding, for the host to play and for tests to look at.</summary>
public static class Audio
{
    public static IReadOnlyList<Voice> Voices => Playing;

    internal static List<Voice> Playing { get; } = [];
}
