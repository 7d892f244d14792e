/*
 * Adds the mini-game level and its counts to the player state; mini_enter_way is a plain string,
 * so nothing here holds it to TryAgain, Game or Home.
 */
namespace Q.Framework.MatchGame;

/// <summary>A mini-game level is entered, and by which way.</summary>
public sealed class ZULMiniGameEnterLevelData : ZULCommonData
{
    public const string mini_level_enter = "mini_level_enter";
    public const string TryAgain = "tryagain";
    public const string Game = "game";
    public const string Home = "home";

    public double mini_level_id;
    public string? mini_enter_way;
    public double enter_num;
    public double unlock_mini;
    public double pass_mini;
}
