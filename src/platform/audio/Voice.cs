namespace Tallowmere.Platform;

/// <summary>One play of a clip.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip { get; } = clip;

    public float Volume { get; set; } = 1;

    /// <summary>Cut short. A voice that merely reached its end is not stopped, so the host lets it ring out.</summary>
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
