/*
 * Chooses the clips of a creature from the names it is given. RandomAnim plays an idle clip and
 * books its own next call, while falls and taps interrupt that cycle and lead back into it. An
 * item under a controller leaves its fall clips and pictures alone.
 */
namespace EliminateModule;

/// <summary>A creature whose clips are named by its template. Any other idle clip is followed by the first.</summary>
public class EliminateSpineItem : EliminateSkeletonItem
{
    public required SpineAnimInfo[] idleAnimNames;
    public required string clickAnimName;

    /// <summary>When empty, the still picture falls in the skeleton's place.</summary>
    public string fallStartAnimName = "";

    public string fallFinishAnimName = "";

    public override void StartFall(bool isSpawnFall)
    {
        base.StartFall(isSpawnFall);
        if (itemController != null)
        {
            return;
        }

        CancelIdle();
        if (fallStartAnimName != "")
        {
            skeletonAnimation.Play(fallStartAnimName, loop: false);
        }
        else
        {
            ShowFallSprite(true);
        }
    }

    public override void FinishFall(float fallSpeed)
    {
        base.FinishFall(fallSpeed);
        if (itemController != null)
        {
            return;
        }

        // Dropping the pending idle step first and showing the skeleton again readies it for the
        // landing clip or the next idle.
        CancelIdle();
        ShowFallSprite(false);
        if (fallFinishAnimName != "")
        {
            PlayOnce(fallFinishAnimName);
        }
        else
        {
            RandomAnim();
        }
    }

    protected override void RandomAnim()
    {
        // From clip 0 the draw covers the whole list, 0 included; from any other it returns to 0.
        lastPlayAnimIndex = lastPlayAnimIndex == 0 ? Pick(0, idleAnimNames.Length - 1) : 0;
        var (animName, isLoop) = idleAnimNames[lastPlayAnimIndex];
        // A looping clip of 2 seconds that draws 6 rounds holds for 12; one that does not loop
        // holds for its single run.
        var seconds = skeletonAnimation.Play(animName, isLoop) * (isLoop ? PickLoops() : 1);
        if (idleAnimNames.Length > 1)
        {
            ScheduleIdle(seconds);
        }
    }

    protected override void PlayClickAnim() => PlayOnce(clickAnimName);

    private void PlayOnce(string animName) => ScheduleIdle(skeletonAnimation.Play(animName, loop: false));

    /// <summary>One idle clip.</summary>
    public sealed record SpineAnimInfo(string animName, bool isLoop);
}
