/*
 * Carries the same fields as the fail event except the fail count, so wins and losses can be
 * compared.
 */
namespace Q.Framework.MatchGame;

/// <summary>A mini-game level is won.</summary>
public sealed class ZULMiniGameSuccessLevelData : ZULCommonData
{
    public const string mini_level_success = "mini_level_success";

    public double mini_level_id;
    public double remain_time;
    public double mini_use_step;
}
