/*
 * Holds the table of synthesiser voices, keyed by name, each a Timbre of fixed numbers.
 * Tone.Render turns one into samples: it adds the partials and noise bands along the note's pitch
 * curve, shapes them with the envelope and scales the peak to Level. Ratios multiply the note's
 * current pitch, so a voice keeps its make-up when transposed, apart from what the 11,000 Hz limit
 * in Tone drops or holds down. Render takes hertz and length from the tone, and does not read the
 * Pitch and Seconds that open each entry.
 */
using static Tallowmere.Platform.Timbre.Envelope;

namespace Tallowmere.Platform;

/// <summary>The voices that a recipe can name.</summary>
internal static class Timbres
{
    /// <summary>
    /// Pitches are in hertz, and each constant doubles the one before, an octave up: 65.41, 130.82,
    /// 261.64, 523.28 and 1046.56. Changing this one retunes the voices built on them, chirp
    /// included at C6 * 2 = 2093.12. Voices with a plain number, such as paper at 2400 or cloth at
    /// 500, stay where they are.
    /// </summary>
    private const float C2 = 65.41f;
    private const float C3 = C2 * 2;
    private const float C4 = C3 * 2;
    private const float C5 = C4 * 2;
    /// <summary>
    /// Overtones come nearer to Tone's limit up here: glass at this pitch has its top partial at
    /// 6.63 * 1046.56, about 6,939 Hz, and loses it once the note goes above about 1,659 Hz.
    /// </summary>
    private const float C6 = C5 * 2;

    /// <summary>
    /// A voice without a Shape is Struck, the enum's zero value. Gains matter relative to each
    /// other, as Render rescales the peak. Life shortens a partial: marimba's second rings for 0.25
    /// of 0.7 s, or 0.175 s; a Swell ignores it. Close ratios beat: bell's 1 and 1.004 at 523.28 Hz
    /// lie about 2 Hz apart. Keep Attack, Focus and Bend's Seconds above zero, since Tone divides
    /// by them, and Release at 0 for a Swell, whose curve would rise again after its length. A
    /// repeated key replaces the earlier entry without an error.
    /// </summary>
    public static readonly Dictionary<string, Timbre> ByName = new()
    {
        // Instruments
        ["marimba"] = new(C5, 0.7f) { Partials = [(1, 1, 1), (4, 0.28f, 0.25f), (9.9f, 0.07f, 0.08f)] },
        ["kalimba"] = new(C5, 1.2f) { Partials = [(1, 1, 1), (2, 0.1f, 0.5f), (5.9f, 0.16f, 0.09f)], Level = 0.9f },
        ["chime"] = new(C6, 1) { Partials = [(1, 1, 1), (2, 0.2f, 0.6f), (4.01f, 0.12f, 0.25f)], Level = 0.7f },
        ["bell"] = new(C5, 1.8f)
        {
            Partials = [(1, 1, 1), (1.004f, 0.4f, 1), (2, 0.5f, 0.7f), (3.01f, 0.25f, 0.45f), (4.17f, 0.16f, 0.25f)],
            Level = 0.8f,
        },
        ["harp"] = new(C4, 1.4f)
        {
            Partials = [(1, 1, 1), (2, 0.45f, 0.6f), (3, 0.22f, 0.4f), (4, 0.1f, 0.25f), (5, 0.05f, 0.15f)],
        },
        ["piano"] = new(C4, 2.2f)
        {
            Partials = [(1, 1, 1), (1.002f, 0.5f, 0.9f), (2.002f, 0.5f, 0.6f), (3.006f, 0.16f, 0.4f), (4.012f, 0.08f, 0.2f)],
            Attack = 0.006f,
        },
        ["bass"] = new(C2, 1.4f) { Partials = [(1, 1, 1), (2, 0.55f, 0.7f), (3, 0.25f, 0.45f), (4, 0.1f, 0.3f)], Attack = 0.01f },
        ["flute"] = new(C5, 0.4f)
        {
            Shape = Held,
            Attack = 0.05f,
            Release = 0.14f,
            Level = 0.55f,
            Partials = [(1, 1, 1), (2, 0.22f, 1), (3, 0.07f, 1)],
            Noise = [(2, 0.03f, 1, 4)],
            Vibrato = (5, 0.004f),
        },
        ["horn"] = new(C4, 0.4f)
        {
            Shape = Held,
            Attack = 0.03f,
            Release = 0.12f,
            Level = 0.7f,
            Partials = [(1, 1, 1), (2, 0.65f, 1), (3, 0.4f, 1), (4, 0.2f, 1), (5, 0.1f, 1), (6, 0.04f, 1)],
            Bend = (0.97f, 0.025f),
            Vibrato = (5.5f, 0.003f),
        },
        ["pad"] = new(C4, 1.5f)
        {
            Shape = Held,
            Attack = 0.35f,
            Release = 0.7f,
            Level = 0.45f,
            Partials = [(1, 1, 1), (1.004f, 0.35f, 1), (1.997f, 0.25f, 1), (3.003f, 0.08f, 1)],
        },

        // Materials
        ["wood"] = new(C5, 0.16f)
        {
            Attack = 0.001f,
            Partials = [(1, 1, 1), (2.57f, 0.45f, 0.5f), (4.4f, 0.2f, 0.3f)],
            Noise = [(3, 0.5f, 0.15f, 1.5f)],
        },
        ["glass"] = new(C6, 0.55f)
        {
            Attack = 0.001f,
            Level = 0.7f,
            Partials = [(1, 1, 1), (2.32f, 0.55f, 0.6f), (4.25f, 0.3f, 0.35f), (6.63f, 0.12f, 0.2f)],
            Noise = [(4, 0.25f, 0.04f, 2)],
        },
        ["ice"] = new(C6, 0.3f)
        {
            Attack = 0.001f,
            Level = 0.8f,
            Partials = [(1, 0.7f, 1), (2.76f, 0.5f, 0.6f), (5.4f, 0.2f, 0.4f)],
            Noise = [(3.5f, 0.7f, 0.7f, 2)],
            Grit = 260,
        },
        ["metal"] = new(C5, 0.7f)
        {
            Attack = 0.001f,
            Partials = [(1, 1, 1), (1.51f, 0.55f, 0.8f), (2.14f, 0.55f, 0.7f), (2.92f, 0.4f, 0.5f), (4.73f, 0.25f, 0.3f)],
            Noise = [(5, 0.4f, 0.04f, 1.5f)],
        },
        ["coin"] = new(C6, 0.4f)
        {
            Attack = 0.001f,
            Level = 0.65f,
            Partials = [(1, 1, 1), (2.01f, 0.5f, 0.8f), (3.02f, 0.3f, 0.5f), (5.1f, 0.15f, 0.2f)],
        },
        ["stone"] = new(C4, 0.25f)
        {
            Attack = 0.001f,
            Partials = [(1, 0.7f, 0.5f), (1.83f, 0.4f, 0.3f)],
            Noise = [(2, 0.8f, 1, 1.2f), (7, 0.5f, 0.5f, 1.5f)],
            Grit = 140,
        },
        ["jelly"] = new(C4, 0.45f)
        {
            Attack = 0.008f,
            Partials = [(1, 1, 1), (2, 0.3f, 0.6f)],
            Noise = [(4, 0.15f, 0.2f, 5)],
            Bend = (0.6f, 0.04f),
            Vibrato = (17, 0.16f),
        },
        ["water"] = new(C5, 0.45f)
        {
            Attack = 0.006f,
            Partials = [(1.5f, 0.6f, 0.4f)],
            Noise = [(2, 0.7f, 1, 2.5f), (6, 0.3f, 0.8f, 1.5f)],
            Bend = (0.55f, 0.04f),
            Grit = 60,
        },
        ["bubble"] = new(C5, 0.18f) { Attack = 0.005f, Partials = [(1, 1, 1), (2, 0.08f, 0.5f)], Bend = (0.5f, 0.025f) },
        ["paper"] = new(2400, 0.3f) { Attack = 0.01f, Level = 0.8f, Noise = [(1, 1, 1, 1), (0.4f, 0.4f, 0.6f, 1)], Grit = 180 },
        ["cloth"] = new(500, 0.25f) { Attack = 0.015f, Noise = [(1, 1, 1, 0.9f)], Partials = [(0.3f, 0.5f, 0.5f)] },
        ["chirp"] = new(C6 * 2, 0.09f) { Shape = Swell, Level = 0.45f, Partials = [(1, 1, 1)], Bend = (0.7f, 0.03f) },
        ["squeak"] = new(C5, 0.18f)
        {
            Shape = Swell,
            Level = 0.65f,
            Partials = [(1, 1, 1), (2, 0.6f, 1), (3, 0.35f, 1), (4, 0.12f, 1)],
            Bend = (0.75f, 0.04f),
            Vibrato = (24, 0.025f),
        },

        // Impacts and air
        ["pop"] = new(C5, 0.13f)
        {
            Attack = 0.001f,
            Partials = [(1, 1, 1)],
            Noise = [(2.5f, 0.45f, 0.25f, 1.5f)],
            Bend = (1.9f, 0.008f),
        },
        ["thud"] = new(C3, 0.3f)
        {
            Partials = [(1, 1, 1), (1.6f, 0.3f, 0.4f)],
            Noise = [(4, 0.25f, 0.15f, 1)],
            Bend = (2, 0.018f),
        },
        ["blast"] = new(C2, 1.1f)
        {
            Partials = [(1, 0.9f, 0.6f)],
            Noise = [(2, 1, 1, 0.8f), (7, 0.6f, 0.6f, 0.7f), (22, 0.25f, 0.25f, 0.7f)],
            Bend = (2.6f, 0.05f),
        },
        ["zap"] = new(C5, 0.3f)
        {
            Level = 0.7f,
            Partials = [(1, 1, 1), (1.5f, 0.35f, 0.8f), (2, 0.3f, 0.6f)],
            Bend = (3, 0.03f),
            Vibrato = (45, 0.06f),
        },
        ["whoosh"] = new(900, 0.4f) { Shape = Swell, Level = 0.8f, Noise = [(1, 1, 1, 2.2f), (2.3f, 0.3f, 1, 2)] },
        ["noise"] = new(1200, 0.3f) { Noise = [(1, 1, 1, 1.2f)] },
        ["crackle"] = new(2800, 0.8f) { Level = 0.8f, Noise = [(1, 1, 1, 1.4f)], Grit = 90 },
        ["shaker"] = new(5500, 0.12f) { Attack = 0.012f, Level = 0.45f, Noise = [(1, 1, 1, 1.8f)] },
    };
}
