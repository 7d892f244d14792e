/*
 * Adds the level, its kind and the boosters taken along to the inherited player state.
 */
namespace Q.Framework.MatchGame;

/// <summary>A level starts.</summary>
public sealed class ZULEnterLevelData : ZULCommonData
{
    public const string level_enter = "level_enter";

    public double level_id;
    /// <summary>
    /// Starts empty rather than null, unlike level_sort below.
    /// </summary>
    public string level_type = "";
    public string? level_sort;
    public double is_video_reward;
    public double use_bomb_pre;
    public double use_rocket_pre;
    public double use_compass_pre;
}
