namespace Tallowmere.Platform;

/// <summary>Turns the playing voices into one mono stream for the host, behind a limiter, so that no cascade clips.</summary>
public sealed class AudioMixer
{
    private const float Ceiling = 0.95f * short.MaxValue;
    private const float LimiterRecoveryPerSample = 1 / (0.25f * AudioClip.SampleRate);

    // Changes of volume, a stop included, glide over a few milliseconds: a jump would click.
    private const float GlidePerSample = 1 / (0.004f * AudioClip.SampleRate);

    private readonly Dictionary<Voice, Channel> channels = [];
    private float[] sum = [];
    private float limiter = 1;

    /// <summary>Fills the next stretch of the stream. A voice starts once its clip has been rendered.</summary>
    public void Mix(IEnumerable<Voice> voices, Span<short> output)
    {
        foreach (var voice in voices)
        {
            if (!channels.TryGetValue(voice, out var channel))
            {
                channels[voice] = channel = new Channel { Volume = voice.Volume };
            }

            channel.IsListed = true;
        }

        if (sum.Length != output.Length)
        {
            sum = new float[output.Length];
        }

        Array.Clear(sum);
        foreach (var (voice, channel) in channels)
        {
            if (!Add(voice, channel) && !channel.IsListed)
            {
                channels.Remove(voice);
            }

            channel.IsListed = false;
        }

        Limit(output);
    }

    /// <summary>False once the voice has nothing more to play.</summary>
    private bool Add(Voice voice, Channel channel)
    {
        if (!voice.Clip.Samples.IsCompletedSuccessfully)
        {
            return false;
        }

        var samples = voice.Clip.Samples.Result;
        var volume = voice.IsStopped ? 0 : voice.Volume;
        for (var i = 0; i < sum.Length && channel.Position < samples.Length; i++)
        {
            channel.Volume += Math.Clamp(volume - channel.Volume, -GlidePerSample, GlidePerSample);
            sum[i] += samples[channel.Position++] * channel.Volume;
            if (voice.Clip.Loops && channel.Position == samples.Length)
            {
                channel.Position = 0;
            }
        }

        return channel.Position < samples.Length && (!voice.IsStopped || channel.Volume > 0);
    }

    private void Limit(Span<short> output)
    {
        for (var i = 0; i < output.Length; i++)
        {
            limiter = Math.Min(limiter + (1 - limiter) * LimiterRecoveryPerSample, Ceiling / Math.Abs(sum[i]));
            output[i] = (short)(sum[i] * limiter);
        }
    }

    private sealed class Channel
    {
        public int Position { get; set; }

        public float Volume { get; set; }

        public bool IsListed { get; set; }
    }
}
