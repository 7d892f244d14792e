/*
 * Adds the details of the loss to the step, prop and order counts inherited from
 * ZULLevelResultData.
 */
namespace Q.Framework.MatchGame;

/// <summary>A level is lost.</summary>
public sealed class ZULFailLevelData : ZULLevelResultData
{
    public const string level_fail = "level_fail";

    public double is_video_reward_props;
    public string? remain_goal;
    public double is_small_fail;
    public long level_use_time;
}
