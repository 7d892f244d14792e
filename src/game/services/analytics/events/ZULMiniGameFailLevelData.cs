/*
 * Adds the lost level, the time left and the fail and step counts to the player state, each 0
 * until set.
 */
namespace Q.Framework.MatchGame;

/// <summary>A mini-game level is lost.</summary>
public sealed class ZULMiniGameFailLevelData : ZULCommonData
{
    public const string mini_level_fail = "mini_level_fail";

    public double mini_level_id;
    public double remain_time;
    public double mini_fail_num;
    public double mini_use_step;
}
