namespace Tallowmere.Desktop;

/// <summary>Mixes the stage's voices as the device asks for them, so that a slow frame leaves no gap in the music.</summary>
internal sealed class SoundOutput : IDisposable
{
    private readonly AudioMixer mixer = new();
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private readonly SoundDevice device;
    private Queue<string>? unrendered;
    private Task? rendering;

    public SoundOutput() => device = new SoundDevice(Mix);

    /// <summary>Without a device the game is simply silent.</summary>
    public void Update()
    {
        if (!device.IsOpen)
        {
            return;
        }

        RenderAhead();
        lock (gate)
        {
            voices.Clear();
            voices.AddRange(Audio.Voices);
        }
    }

    public void Dispose() => device.Dispose();

    private void Mix(Span<short> samples)
    {
        lock (gate)
        {
            mixer.Mix(voices, samples);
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
