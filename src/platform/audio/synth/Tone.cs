/*
 * Synthesises one note into a buffer of samples. Render first works out the pitch for each sample,
 * then adds partials and noise bands that follow it, and last applies the envelope and scales the
 * peak. The same values give the same samples, as Seed drives the noise. Record equality compares
 * a Timbre's arrays by reference, so two tones are equal only if their timbres share the same
 * arrays.
 */
namespace Tallowmere.Platform;

/// <summary>One note apart from when and how loud it is played. Equal tones are rendered once.</summary>
internal sealed record Tone(Timbre Timbre, float FromHertz, float ToHertz, float Seconds, int Seed)
{
    private const float HighestHertz = 11_000;
    private const float EndFadeSeconds = 0.005f;

    // A struck partial has fallen by 52 dB at the end of its life; a held one eases off a little.
    private const float StruckDecay = 6;
    /// <summary>
    /// Leaves exp(-0.5), about 0.61 of the gain, at the end of a partial with life 1.
    /// </summary>
    private const float HeldDecay = 0.5f;

    public float TotalSeconds => Seconds + Timbre.Release;

    public float[] Render()
    {
        var samples = new float[Synthesiser.SampleCount(TotalSeconds)];
        var pitch = PitchCurve(samples.Length);
        foreach (var (ratio, gain, life) in Timbre.Partials)
        {
            AddPartial(samples, pitch, ratio, gain, life);
        }

        // The bands draw from one generator in turn, so adding or reordering bands changes the
        // noise of those after them.
        var random = new Random(Seed);
        foreach (var (ratio, gain, life, focus) in Timbre.Noise)
        {
            AddNoise(samples, pitch, ratio, gain, life, focus, random);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= EnvelopeAt((float)i / AudioClip.SampleRate);
        }

        // Comes last, so Level is the final peak; the floor keeps a silent note from dividing by
        // zero.
        Effects.Scale(samples, Timbre.Level / Math.Max(Effects.Peak(samples), 1e-6f));
        return samples;
    }

    private float[] PitchCurve(int count)
    {
        // A struck note has all but gone by half its length, so its sweep ends there.
        var sweepSeconds = Timbre.Shape == Timbre.Envelope.Struck ? Seconds / 2 : Seconds;
        var pitch = new float[count];
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            // Sweeps by equal ratios, not equal steps: from 220 to 880 Hz it passes 440 halfway.
            // Both ends must be above zero.
            var sweep = FromHertz * MathF.Pow(ToHertz / FromHertz, Math.Min(time / sweepSeconds, 1));
            var bend = 1 + (Timbre.Bend.Ratio - 1) * MathF.Exp(-time / Timbre.Bend.Seconds);
            var vibrato = 1 + Timbre.Vibrato.Depth * MathF.Sin(MathF.Tau * Timbre.Vibrato.Hertz * time);
            pitch[i] = sweep * bend * vibrato;
        }

        return pitch;
    }

    private void AddPartial(float[] samples, float[] pitch, float ratio, float gain, float life)
    {
        // Overtones that would pass the limit are dropped, while a ratio up to 1 is kept and held
        // at the limit below.
        if (Math.Max(FromHertz, ToHertz) * ratio > HighestHertz && ratio > 1)
        {
            return;
        }

        var decay = DecayPerSample(life);
        var phase = 0f;
        for (var i = 0; i < samples.Length && gain > 1e-5f; i++)
        {
            samples[i] += gain * MathF.Sin(MathF.Tau * phase);
            phase += Math.Min(pitch[i] * ratio, HighestHertz) / AudioClip.SampleRate;
            phase -= (int)phase;
            gain *= decay;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter that follows the pitch.</summary>
    private void AddNoise(float[] samples, float[] pitch, float ratio, float gain, float life, float focus, Random random)
    {
        var decay = DecayPerSample(life);
        var (band, low, grain) = (0f, 0f, 1f);
        for (var i = 0; i < samples.Length && gain > 1e-5f; i++)
        {
            if (random.NextSingle() < Timbre.Grit / AudioClip.SampleRate)
            {
                // The product of two draws makes most grains quiet and a few loud, up to 2. With
                // Grit 0 this is never reached and grain stays 1.
                grain = 2 * random.NextSingle() * random.NextSingle();
            }

            var tuning = MathF.Tan(MathF.PI * Math.Min(pitch[i] * ratio, HighestHertz) / AudioClip.SampleRate);
            var input = grain * (2 * random.NextSingle() - 1);
            // Must use band and low as the previous sample left them; the next two lines then
            // advance both.
            var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / focus));
            band = 2 * output - band;
            low += 2 * tuning * output;

            // A narrow or low band passes little of the noise; make up for it.
            samples[i] += gain * output / MathF.Sqrt(tuning * focus);
            gain *= decay;
        }
    }

    private float DecayPerSample(float life) => Timbre.Shape switch
    {
        Timbre.Envelope.Struck => MathF.Exp(-StruckDecay / (Seconds * life * AudioClip.SampleRate)),
        Timbre.Envelope.Held => MathF.Exp(-HeldDecay / (TotalSeconds * life * AudioClip.SampleRate)),
        _ => 1,
    };

    /// <summary>
    /// A flute note of 0.4 s with a release of 0.14 s starts to fall at 0.4 s and is silent at 0.54
    /// s.
    /// </summary>
    private float EnvelopeAt(float time) => Timbre.Shape == Timbre.Envelope.Swell
        ? MathF.Pow(MathF.Sin(MathF.PI * time / Seconds), 2)
        : Smooth(time / Timbre.Attack) * Smooth((TotalSeconds - time) / Math.Max(Timbre.Release, EndFadeSeconds));

    private static float Smooth(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
