namespace Tallowmere.Platform;

/// <summary>Plays a clip, one play at a time, on the game clock: it behaves the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private int endFrame;
    private float fadePerFrame;
    private float fade = 1;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value * fade;
        }
    } = 1;

    public bool IsPlaying => voice is not null;

    /// <summary>From the start and at full volume. Nothing plays while the source is not running.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
        {
            return;
        }

        voice = new Voice(Clip) { Volume = Volume };
        endFrame = Clip.Loops ? int.MaxValue : GameTime.Frame + GameTime.FramesFor(Clip.Length);
        Audio.Playing.Add(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        LetGo();
    }

    /// <summary>Fades to silence and stops. The next play has its full volume again.</summary>
    public void FadeOut(float seconds) => fadePerFrame = IsPlaying ? 1f / GameTime.FramesFor(seconds) : 0;

    protected override void OnUpdate()
    {
        if (voice is null)
        {
            return;
        }

        fade -= fadePerFrame;
        voice.Volume = Volume * fade;
        if (fade <= 0)
        {
            Stop();
        }
        else if (GameTime.Frame >= endFrame)
        {
            LetGo();
        }
    }

    protected override void OnDisable() => Stop();

    private void LetGo()
    {
        if (voice is not null)
        {
            Audio.Playing.Remove(voice);
        }

        voice = null;
        fade = 1;
        fadePerFrame = 0;
    }
}
