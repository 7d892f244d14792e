namespace Tallowmere.Platform;

/// <summary>What a named voice is made of: ringing partials and bands of noise, all relative to the note's pitch.</summary>
internal sealed record Timbre(float Pitch, float Seconds)
{
    public enum Envelope
    {
        /// <summary>Dies away over the note's length.</summary>
        Struck,

        /// <summary>Holds for the note's length and is then let go.</summary>
        Held,

        /// <summary>Rises and falls once.</summary>
        Swell,
    }

    public Envelope Shape { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that a held note rings on after its length.</summary>
    public float Release { get; init; }

    /// <summary>The peak of one note, set so that voices of equal gain sound about equally loud.</summary>
    public float Level { get; init; } = 1;

    /// <summary>Life is the share of the note for which the partial rings.</summary>
    public (float Ratio, float Gain, float Life)[] Partials { get; init; } = [];

    /// <summary>Focus is the band's Q: 1 is a rush of air, 10 nearly a note.</summary>
    public (float Ratio, float Gain, float Life, float Focus)[] Noise { get; init; } = [];

    /// <summary>The note starts at this ratio of its pitch and settles.</summary>
    public (float Ratio, float Seconds) Bend { get; init; } = (1, 1);

    public (float Hertz, float Depth) Vibrato { get; init; }

    /// <summary>Grains per second that break the noise up; 0 leaves it smooth.</summary>
    public float Grit { get; init; }
}
