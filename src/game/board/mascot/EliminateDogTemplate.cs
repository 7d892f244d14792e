/*
 * Builds the mascot: a root node that holds the scaled dog, anchored at the bottom, and the
 * EliminateDog component that drives his skeleton. Each mood gets one clip, and its isLoop flag
 * has to agree with the clip's own Loops setting.
 */
namespace EliminateModule;

/// <summary>The mascot of a level, standing on the bottom of the place he is given.</summary>
public static class EliminateDogTemplate
{
    /// <summary>
    /// Makes the dog about 180 high and 138 wide, from 340 by 260 at scale 1.
    /// </summary>
    private const float HudScale = 0.53f;

    public static EliminateDog Build(bool isHard)
    {
        var root = new Node();
        var skeleton = DogSkeleton.Build(root, HudScale, isHard: isHard);
        skeleton.Node.Anchored(Anchors.Bottom);
        return root.Add(new EliminateDog
        {
            skeletonAnimation = skeleton,
            idleAnimNames = [new(DogSkeleton.Idle, isLoop: true)],
            appearAnimNames = [new(DogSkeleton.Appear)],
            nervousAnimNames = [new(DogSkeleton.Nervous, isLoop: true)],
            praiseAnimNames = [new(DogSkeleton.Praise)],
            victoryAnimNames = [new(DogSkeleton.Victory, isLoop: true)],
            failAnimNames = [new(DogSkeleton.Fail, isLoop: true)],
            clickAnimNames = [new(DogSkeleton.Click)],
        });
    }
}
