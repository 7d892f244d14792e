/*
 * Supplies the steps that Synthesiser.Render applies to a finished mix. The treatments overwrite
 * the array they are given and keep nothing between calls, so the order of the calls shapes the
 * sound. Room gathers its reflections in a second buffer through the two private filters before
 * adding them to the samples. Peak and Loudness only read, and Render derives its gain from them.
 */
namespace Tallowmere.Platform;

/// <summary>Measurements and in-place treatments of a buffer of samples.</summary>
internal static class Effects
{
    private const float RoomDamping = 0.35f;
    private const float LoudnessWindowSeconds = 0.15f;

    // Delays in samples, all prime, so that their repeats never line up into a pitch.
    private static readonly int[] WallDelays = [1153, 1327, 1493, 1619, 1777];
    private static readonly int[] DiffusionDelays = [241, 563];

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The RMS level of the loudest moment, which follows the ear better than the peak does.</summary>
    public static float Loudness(float[] samples)
    {
        var window = Synthesiser.SampleCount(LoudnessWindowSeconds);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            // A running sum over the last window: the newest square enters as the oldest leaves,
            // which spares a second loop.
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        // Divides by the whole window even when the sound is shorter, so a brief click measures
        // quieter than a long tone of equal height.
        return (float)Math.Sqrt(most / window);
    }

    public static void Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    public static void Echo(float[] samples, float seconds, float feedback)
    {
        var delay = Synthesiser.SampleCount(seconds);
        for (var i = delay; i < samples.Length; i++)
        {
            // Reads samples that already carry echoes, so a feedback of 0.5 repeats at 0.5, 0.25,
            // 0.125 and so on. Running backwards would give a single repeat.
            samples[i] += feedback * samples[i - delay];
        }
    }

    /// <summary>Reverberation: damped comb filters side by side, smeared by all-pass filters.</summary>
    public static void Room(float[] samples, float size)
    {
        var wet = new float[samples.Length];
        foreach (var delay in WallDelays)
        {
            // Size sets both how long the reflections last and, below, how loud they are; at 0 the
            // samples stay as they were.
            AddReflections(samples, wet, delay, feedback: float.Lerp(0.55f, 0.88f, size));
        }

        foreach (var delay in DiffusionDelays)
        {
            Diffuse(wet, delay);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * size / WallDelays.Length;
        }
    }

    /// <summary>Takes off the rumble below and the harshness above the given frequencies.</summary>
    public static void Soften(float[] samples, float lowHertz, float highHertz)
    {
        var lowRate = 1 - MathF.Exp(-MathF.Tau * lowHertz / AudioClip.SampleRate);
        var highRate = 1 - MathF.Exp(-MathF.Tau * highHertz / AudioClip.SampleRate);
        var (rumble, smooth) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            smooth += highRate * (samples[i] - smooth);
            // The slow follower tracks only what lies below lowHertz, and subtracting it leaves
            // the band between the two limits.
            rumble += lowRate * (smooth - rumble);
            samples[i] = (float)(smooth - rumble);
        }
    }

    public static void FadeEnd(float[] samples, float seconds)
    {
        // At most half the sound is faded, so a very short one keeps its beginning. The last
        // sample becomes exactly 0.
        var count = Math.Min(Synthesiser.SampleCount(seconds), samples.Length / 2);
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= (float)i / count;
        }
    }

    private static void AddReflections(float[] dry, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot still holds what was written delay samples ago; it must be read before the
            // new value replaces it.
            ref var slot = ref line[i % delay];
            wet[i] += slot;
            // Averages each repeat with earlier ones, so high frequencies die away sooner than low
            // ones.
            damped = slot + RoomDamping * (damped - slot);
            slot = dry[i] + feedback * damped;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        const float Gain = 0.5f;
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = samples[i] + Gain * slot;
            // Feeding back and subtracting with the same gain spreads the sound in time but leaves
            // the level of each frequency alone.
            samples[i] = slot - Gain * fed;
            slot = fed;
        }
    }
}
