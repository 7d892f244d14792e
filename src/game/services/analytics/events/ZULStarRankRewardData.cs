/*
 * Adds the placing, the number of competitors and the reward text to the player state;
 * rewards_earned stays null until set.
 */
namespace Q.Framework.MatchGame;

/// <summary>A star-rank reward was taken.</summary>
public sealed class ZULStarRankRewardData : ZULCommonData
{
    public const string tournament_rewards = "tournament_rewards";

    public double tournament_placing;
    public double competitors_num;
    public string? rewards_earned;
    public double tournament_collect;
}
