namespace EliminateModule;

/// <summary>Plays the targets prompt; a tap while it stands still sends it on its way.</summary>
public sealed class TargetsPromptAnimation : Component
{
    public const string AnimName = "targetsprompt";

    /// <summary>The share of the clip from which a tap skips, and the share it skips to.</summary>
    public const float Time1 = 0.488f;
    public const float Time2 = 0.788f;

    private const float StartDelay = 0.25f;

    public required Animator animator;

    /// <summary>Shares of the clip per second.</summary>
    public float speed = 0.5f;

    private float time;

    protected override bool Ticks => false;

    public void Play()
    {
        StopRoutines();
        StartRoutine(Run());
    }

    public void OnButtonClick()
    {
        Log.Info("click");
        if (time is >= Time1 and < Time2)
        {
            time = Time2;
            animator.Seek(Time2 * animator.LengthOf(AnimName));
        }
    }

    private Steps Run()
    {
        time = 0;
        yield return Wait.Seconds(StartDelay);
        animator.Play(AnimName);
        for (; time < 1; time += GameTime.Delta * speed)
        {
            yield return Wait.Frame;
        }
    }
}
