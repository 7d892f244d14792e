namespace EliminateModule;

/// <summary>A roll of paper that tumbles away in one of the clips "hit1" to "hit9".</summary>
public class EliminateToiletPaperParticle : EliminateParticle
{
    public const int ClipCount = 9;

    public override void PlayAnimator()
    {
        if (_animator != null)
        {
            maxTime = _animator.Play($"hit{1 + (int)Chance.Jitter(0, ClipCount) % ClipCount}");
        }
    }
}
