namespace Q.Framework.MatchGame;

/// <summary>A level is left through its exit.</summary>
public sealed class ZULExitLevelData : ZULLevelResultData
{
    public const string level_exit = "level_exit";

    public double is_video_reward_props;
    public string? remain_goal;
    public double is_small_fail;
    public double is_aIdifficult;
}
