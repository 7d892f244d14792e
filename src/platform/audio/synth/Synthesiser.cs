/*
 * Renders a recipe into 16-bit samples: it mixes the notes, runs the mix through Effects, folds
 * music into its loop and scales the result once at the end. Nothing is kept between calls, so the
 * result depends only on the recipe.
 */
namespace Tallowmere.Platform;

/// <summary>Renders a recipe. Every sound leaves at the same loudness, times its volume, and never clips.</summary>
internal static class Synthesiser
{
    private const float EffectLoudness = 0.14f;
    private const float MusicLoudness = 0.065f;
    private const float Ceiling = 0.8f;
    private const float RumbleHertz = 30;
    private const float HarshHertz = 8000;
    private const float EndFadeSeconds = 0.04f;

    /// <summary>
    /// At least 1, because callers use the count as a divisor and as a buffer length.
    /// </summary>
    public static int SampleCount(float seconds) => Math.Max(1, (int)MathF.Round(seconds * AudioClip.SampleRate));

    public static short[] Render(Recipe recipe)
    {
        var mix = MixNotes(recipe);
        if (recipe.Echo.Feedback > 0)
        {
            Effects.Echo(mix, recipe.Echo.Seconds, recipe.Echo.Feedback);
        }

        Effects.Room(mix, recipe.Room);
        Effects.Soften(mix, RumbleHertz, HarshHertz);
        // Fades the end of the ringing tail before the fold; afterwards it would cut a dip into
        // the loop's seam.
        Effects.FadeEnd(mix, EndFadeSeconds);

        var isMusic = recipe.LoopSeconds > 0;
        if (isMusic)
        {
            mix = FoldIntoLoop(mix, SampleCount(recipe.LoopSeconds));
        }

        var loudness = recipe.Volume * (isMusic ? MusicLoudness : EffectLoudness);
        // The smaller gain wins. With volume 1, loudness 0.2 and peak 0.9, the choice is between
        // 0.7 and 0.89, so the peak ends at 0.63. A volume above 1 does not raise the ceiling.
        var gain = Math.Min(loudness / Effects.Loudness(mix), Ceiling * Math.Min(recipe.Volume, 1) / Effects.Peak(mix));
        return Array.ConvertAll(mix, sample => (short)(sample * gain * short.MaxValue));
    }

    private static float[] MixNotes(Recipe recipe)
    {
        var mix = new float[SampleCount(recipe.RingSeconds)];
        // Notes with equal tones share one rendering and differ only in start and gain.
        foreach (var plays in recipe.Notes.GroupBy(note => note.Tone))
        {
            var samples = plays.Key.Render();
            foreach (var (_, start, gain) in plays)
            {
                var offset = (int)(start * AudioClip.SampleRate);
                // Cuts a note off where the mix ends, so that rounding cannot write past it.
                var count = Math.Min(samples.Length, mix.Length - offset);
                for (var i = 0; i < count; i++)
                {
                    mix[offset + i] += gain * samples[i];
                }
            }
        }

        return mix;
    }

    /// <summary>What rings past the end is laid over the start, so that the loop has no seam.</summary>
    private static float[] FoldIntoLoop(float[] mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Length; i++)
        {
            // With a loop of 4 s and 5 s of ringing, the last second lands on the first. A shorter
            // mix leaves silence at the end.
            loop[i % length] += mix[i];
        }

        return loop;
    }
}
