/*
 * Supplies the rules window with its title and four rule lines, picking the festival or the weekly
 * wording from the service's current state at each read.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>How the competition works, in four lines.</summary>
public sealed class StarRankRuleViewModel : WindowViewModel<StarRankRuleViewModel>
{
    public string Title => StarRankTexts.TitleOf(IsFestival);

    public string Tip1 => StarRankTexts.RuleOf(IsFestival, 0);

    public string Tip2 => StarRankTexts.RuleOf(IsFestival, 1);

    public string Tip3 => StarRankTexts.RuleOf(IsFestival, 2);

    public string Tip4 => StarRankTexts.RuleOf(IsFestival, 3);

    public ICommand CloseCommand => Click(Close);

    private static bool IsFestival => GameStart.Instance.StarRankService.IsSeafaringFestival;

    /// <summary>
    /// Every hide, by button or otherwise, tells the opener, after the base class has finished its
    /// own hiding.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }
}
