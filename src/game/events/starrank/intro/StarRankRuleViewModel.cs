/*
 * Supplies the rule window's title and its lines by index, asking the service at each read whether
 * the festival wording applies.
 */
namespace Q.Framework.MatchGame;

/// <summary>How the competition works, in four lines.</summary>
public sealed class StarRankRuleViewModel : RuleTextsViewModel<StarRankRuleViewModel>
{
    public override string Title => StarRankTexts.TitleOf(IsFestival);

    private static bool IsFestival => GameStart.Instance.StarRankService.IsSeafaringFestival;

    public override string Tip(int index) => StarRankTexts.RuleOf(IsFestival, index);
}
