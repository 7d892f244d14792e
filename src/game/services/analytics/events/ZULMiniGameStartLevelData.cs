/*
 * Adds the level and its start count to the player state, both 0 until set.
 */
namespace Q.Framework.MatchGame;

/// <summary>A mini-game level starts.</summary>
public sealed class ZULMiniGameStartLevelData : ZULCommonData
{
    public const string mini_level_start = "mini_level_start";

    public double mini_level_id;
    public double start_num;
}
