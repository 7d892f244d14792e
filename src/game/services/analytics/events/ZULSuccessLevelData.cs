/*
 * Adds the details of the win, the score among them, to the counts that ZULLevelResultData shares
 * with lost and left levels.
 */
namespace Q.Framework.MatchGame;

/// <summary>A level is won.</summary>
public sealed class ZULSuccessLevelData : ZULLevelResultData
{
    public const string level_success = "level_success";

    public double is_video_reward;
    public double is_small_win;
    public double score;
    public long level_use_time;
}
