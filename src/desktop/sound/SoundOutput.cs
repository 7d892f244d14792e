using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Tallowmere.Desktop;

/// <summary>Streams the stage's voices to the sound device. Without one the game is simply silent.</summary>
internal sealed class SoundOutput : IDisposable
{
    private const int SamplesPerBuffer = AudioClip.SampleRate / GameTime.FramesPerSecond;

    // A frame's worth each: enough to ride out a slow frame, too little to hear as a lag.
    private const int QueuedBuffers = 5;

    private readonly DynamicSoundEffectInstance? stream = Open();
    private readonly AudioMixer mixer = new();
    private readonly byte[] buffer = new byte[SamplesPerBuffer * sizeof(short)];
    private Queue<string>? unrendered;
    private Task? rendering;

    public void Update()
    {
        if (stream is null)
        {
            return;
        }

        RenderAhead();
        for (var queued = stream.PendingBufferCount; queued < QueuedBuffers; queued++)
        {
            mixer.Mix(Audio.Voices, MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }
    }

    public void Dispose() => stream?.Dispose();

    private static DynamicSoundEffectInstance? Open()
    {
        try
        {
            var opened = new DynamicSoundEffectInstance(AudioClip.SampleRate, AudioChannels.Mono);
            opened.Play();
            return opened;
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device.");
            return null;
        }
    }

    /// <summary>Has the sounds synthesised one after another, so that none comes late the first time it is played.</summary>
    private void RenderAhead()
    {
        unrendered ??= new(Assets.AllPaths().Where(path => path.EndsWith(".sound", StringComparison.Ordinal)));
        if (rendering is not { IsCompleted: false } && unrendered.TryDequeue(out var path))
        {
            rendering = Assets.Load<AudioClip>(path)?.Samples;
        }
    }
}
