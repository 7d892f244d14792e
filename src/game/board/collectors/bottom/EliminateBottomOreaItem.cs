namespace EliminateModule;

/// <summary>The glass of milk under a biscuit's column. It opens once, and dunks the waiting biscuits in turn.</summary>
public class EliminateBottomOreaItem : EliminateBottomCollect
{
    public const string AnimName = "aoliao";
    public const float OpenTime = 0.65f;

    private const int Opening = 0;
    private const int Dunk = 1;
    private const float PauseAfterDunk = 0.1f;

    /// <summary>Of the opening, then of one dunk.</summary>
    public required Animator[] animator;

    /// <summary>What each of the animators moves.</summary>
    public required Node[] effectGo;

    public required Node flyTrans;

    /// <summary>The glass at rest.</summary>
    public required SpriteRenderer showSpriteRenderer;

    private readonly Queue<Action?> OnAnimFinishEvents = [];
    private Routine? animCoroutine;

    public override void InitialCollect()
    {
        // A retry may have put the glass back in its pool in the middle of a dunk.
        animCoroutine?.Stop();
        OnAnimFinishEvents.Clear();
        Rest();
    }

    public override Vector2 GetFlyPosition() => flyTrans.WorldPosition;

    public override void PlayCollectEffect(Action? onCallback)
    {
        OnAnimFinishEvents.Enqueue(onCallback);
        animCoroutine ??= StartRoutine(PlayAnim());
    }

    private Steps PlayAnim()
    {
        showSpriteRenderer.Node.Active = false;
        Play(Opening);
        yield return Wait.Seconds(OpenTime);
        while (OnAnimFinishEvents.Count > 0)
        {
            yield return Wait.Seconds(Play(Dunk) + PauseAfterDunk);
            effectGo[Dunk].Active = false;
            OnAnimFinishEvents.Dequeue()?.Invoke();
        }

        Rest();
    }

    private float Play(int effect)
    {
        effectGo[effect].Active = true;
        return animator[effect].Play(AnimName);
    }

    private void Rest()
    {
        effectGo[Opening].Active = false;
        effectGo[Dunk].Active = false;
        showSpriteRenderer.Node.Active = true;
        animCoroutine = null;
    }
}
