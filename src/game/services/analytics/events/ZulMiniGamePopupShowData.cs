/*
 * Carries the mini-game level with the same unlock_mini and pass_mini fields as the enter event,
 * so the two can be compared.
 */
namespace Q.Framework.MatchGame;

/// <summary>A mini-game's start window opens.</summary>
public sealed class ZulMiniGamePopupShowData : ZULCommonData
{
    public const string mini_popup_show = "mini_popup_show";

    public double mini_level_id;
    public double unlock_mini;
    public double pass_mini;
}
