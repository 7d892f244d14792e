namespace Q.Framework.MatchGame;

/// <summary>A mini-game level is left through its exit.</summary>
public sealed class ZulMiniGameExitLevelData : ZULCommonData
{
    public const string mini_level_exit = "mini_level_exit";

    public double mini_level_id;
    public double remain_time;
    public double mini_use_step;
}
