namespace Q.Framework.MatchGame;

/// <summary>A pooled sound: plays its source, reports the end of a clip that does not loop, and fades out.</summary>
public sealed class AudioObject(AudioSource audioSource) : Component
{
    private const float FADE_TIME_SECONDS = 1;

    private bool awaitsEnd;
    private Action<AudioObject>? onPlayCompleted;

    public bool IsPlaying => audioSource.IsPlaying;

    public AudioObject Play()
    {
        awaitsEnd = audioSource.Clip is not { Loops: true };
        audioSource.Play();
        return this;
    }

    /// <summary>No end is reported for a play that was stopped.</summary>
    public void Stop(bool fadeOut)
    {
        awaitsEnd = false;
        if (fadeOut)
        {
            audioSource.FadeOut(FADE_TIME_SECONDS);
        }
        else
        {
            audioSource.Stop();
        }
    }

    /// <summary>The callback is called once, at the next end.</summary>
    public void OnCompleted(Action<AudioObject>? callback) => onPlayCompleted += callback;

    protected override void OnUpdate()
    {
        if (awaitsEnd && !audioSource.IsPlaying)
        {
            var callbacks = onPlayCompleted;
            awaitsEnd = false;
            onPlayCompleted = null;
            callbacks?.Invoke(this);
        }
    }
}
