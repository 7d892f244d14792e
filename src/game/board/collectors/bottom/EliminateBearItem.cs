/*
 * Chooses which clip a bear plays while it idles, falls, is frozen or is clicked. Every clip
 * starts in PlayAnim, which records its index in lastPlayAnimIndex and schedules the next idle;
 * RandomAnim reads that index to alternate standing with a livelier clip. A fall cancels the idle
 * and shows a still sprite, and landing starts the cycle again.
 */
namespace EliminateModule;

/// <summary>A bear that wants to get to the bottom. It stands for a while, waves or jumps, and stands again.</summary>
public class EliminateBearItem : EliminateSkeletonItem, IEliminateBottomCollectItem
{
    public const string AnimStand = "stand";
    public const string AnimJump = "jump";
    public const string AnimWave = "wave";
    public const string AnimClick = "click";

    private const int StandIndex = -1;
    private const int FrozenIndex = 0;
    private const int WaveIndex = 1;
    private const int JumpIndex = 2;
    private const int ClickIndex = 3;

    private bool isBeFreezed;

    public Action<int, EliminateItemType>? OnInitialBottomCollectEvent { get; set; }

    public override void InitialItem()
    {
        base.InitialItem();
        isBeFreezed = false;
    }

    /// <summary>
    /// Only sets the flag: a clip that is already playing goes on, and the next PlayAnim obeys it.
    /// </summary>
    public override void FreezedItem() => isBeFreezed = true;

    public override void UnFreezedItem() => isBeFreezed = false;

    public override void StartFall(bool isSpawnFall)
    {
        base.StartFall(isSpawnFall);
        if (itemController == null)
        {
            ShowFallSprite(true);
            CancelIdle();
        }
    }

    public override void FinishFall(float fallSpeed)
    {
        base.FinishFall(fallSpeed);
        if (itemController == null)
        {
            ShowFallSprite(false);
            PlayAnim(lastPlayAnimIndex, isLoop: false);
        }
    }

    protected override void RandomAnim()
    {
        // Only StandIndex is negative. After a frozen spell the index is 0, so the bear stands
        // once more before it waves or jumps.
        var hasStood = lastPlayAnimIndex < 0;
        PlayAnim(hasStood ? Pick(WaveIndex, JumpIndex) : StandIndex, isLoop: !hasStood);
    }

    protected override void PlayClickAnim() => PlayAnim(ClickIndex, isLoop: false);

    private static string GetAnimName(int index) => index switch
    {
        WaveIndex => AnimWave,
        JumpIndex => AnimJump,
        ClickIndex => AnimClick,
        _ => AnimStand,
    };

    private void PlayAnim(int index, bool isLoop)
    {
        // FrozenIndex has no clip of its own, and GetAnimName falls through to the stand clip for
        // it.
        lastPlayAnimIndex = isBeFreezed ? FrozenIndex : index;
        var animName = GetAnimName(lastPlayAnimIndex);
        // Only standing is stretched: with 3 loops, the 2.6 second clip puts the next idle 7.8
        // seconds away.
        ScheduleIdle(skeletonAnimation.Play(animName, isLoop) * (animName == AnimStand ? PickLoops() : 1));
    }
}
