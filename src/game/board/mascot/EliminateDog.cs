/*
 * Runs the mascot as a state machine over lists of clips. The Play methods go through Enter, which
 * sets the mood and the standing mood to fall back to, and starts the list; OnUpdate then calls
 * PlayAnim whenever the current clip's time is up. A looping clip of Nervous, Victory or Fail sets
 * isGameFinishAnimLoop, which stops that timer and so holds the clip.
 */
namespace EliminateModule;

/// <summary>The mascot's moods: each plays its list of clips once through, then falls back to the standing mood.</summary>
public partial class EliminateDog : Component
{
    private const int FewestIdleLoops = 6;
    private const int MostIdleLoops = 11;

    public required Skeleton skeletonAnimation;
    public required SpineAnimInfo[] idleAnimNames;
    public required SpineAnimInfo[] appearAnimNames;
    public required SpineAnimInfo[] nervousAnimNames;
    public required SpineAnimInfo[] praiseAnimNames;
    public required SpineAnimInfo[] victoryAnimNames;
    public required SpineAnimInfo[] failAnimNames;
    public required SpineAnimInfo[] clickAnimNames;

    private DogAnimState loopAnimState = DogAnimState.Idle;
    /// <summary>
    /// Index of the clip to play next, not of the one playing: PlayAnim advances it as it reads.
    /// </summary>
    private int curAnimIndex;
    /// <summary>
    /// Seconds the current entry is to last; animTime counts up towards it and starts at 0 with
    /// each entry.
    /// </summary>
    private float animCountdown;
    private float animTime;

    /// <summary>The current clip loops until another mood is asked for.</summary>
    private bool isGameFinishAnimLoop;

    public DogAnimState CurAnimState { get; private set; }

    private SpineAnimInfo[] CurrentList => CurAnimState switch
    {
        DogAnimState.Appear => appearAnimNames,
        DogAnimState.Nervous => nervousAnimNames,
        DogAnimState.Praise => praiseAnimNames,
        DogAnimState.Victory => victoryAnimNames,
        DogAnimState.Fail => failAnimNames,
        DogAnimState.click => clickAnimNames,
        _ => idleAnimNames,
    };

    public void PlayAppearAnim() => Enter(DogAnimState.Appear, standing: DogAnimState.Idle);

    public void PlayIdleAnim() => Enter(DogAnimState.Idle, standing: DogAnimState.Idle);

    public void PlayNervousAnim() => Enter(DogAnimState.Nervous, standing: DogAnimState.Nervous);

    /// <summary>
    /// Hands on the present standing mood, so a dog praised while Nervous goes back to trembling,
    /// and one praised while Idle to breathing.
    /// </summary>
    public void PlayPraiseAnim() => Enter(DogAnimState.Praise, loopAnimState);

    /// <summary>
    /// Sets the standing mood to Idle, so a tap during the dance leads to Idle once the click clip
    /// is over.
    /// </summary>
    public void PlayVictoryAnim() => Enter(DogAnimState.Victory, standing: DogAnimState.Idle);

    public void PlayFailAnim() => Enter(DogAnimState.Fail, loopAnimState);

    public void PlayClickAnim()
    {
        // Taps during the click clip are ignored, so quick tapping cannot keep restarting it.
        if (CurAnimState != DogAnimState.click)
        {
            Enter(DogAnimState.click, loopAnimState);
        }
    }

    public void ClearAnim()
    {
        isGameFinishAnimLoop = false;
        loopAnimState = DogAnimState.Idle;
        skeletonAnimation.Stop();
    }

    protected override void OnUpdate()
    {
        if (isGameFinishAnimLoop || CurAnimState == DogAnimState.None)
        {
            return;
        }

        animTime += GameTime.Delta;
        if (animTime > animCountdown)
        {
            PlayAnim();
        }
    }

    private void Enter(DogAnimState state, DogAnimState standing)
    {
        // The mood and index must be set before PlayAnim, which reads its list through
        // CurAnimState.
        CurAnimState = state;
        loopAnimState = standing;
        curAnimIndex = 0;
        isGameFinishAnimLoop &= state == DogAnimState.Appear;
        PlayAnim();
    }

    private void PlayAnim()
    {
        // With a list of one clip, the first call plays entry 0 and leaves the index at 1; the
        // next call finds the list used up and turns to the standing mood. The standing mood's
        // list therefore needs at least one entry, or the read below fails.
        if (curAnimIndex >= CurrentList.Length)
        {
            CurAnimState = loopAnimState;
            curAnimIndex = 0;
        }

        var (animName, isLoop) = CurrentList[curAnimIndex++];
        animTime = 0;

        // A loop that is already going is left alone, so that an idle board allocates nothing.
        var isGoing = isLoop && skeletonAnimation.IsPlaying && skeletonAnimation.Current == animName;
        animCountdown = isGoing ? skeletonAnimation.LengthOf(animName) : skeletonAnimation.Play(animName, isLoop);
        if (isLoop)
        {
            // Tested after any fall back to the standing mood, so returning to Nervous holds its
            // loop again.
            isGameFinishAnimLoop = CurAnimState is DogAnimState.Nervous or DogAnimState.Victory or DogAnimState.Fail;
            // Idle runs for a random whole number of rounds. The cast drops the fraction, so the +
            // 1 lets the upper limit come up too: 6 to 11 rounds of a 9.6 second clip last 57.6 to
            // 105.6 seconds.
            animCountdown *= CurAnimState == DogAnimState.Idle ? (int)Chance.Jitter(FewestIdleLoops, MostIdleLoops + 1) : 1;
        }
    }

    /// <summary>One clip of a mood's list.</summary>
    public readonly record struct SpineAnimInfo(string animName, bool isLoop = false);
}
