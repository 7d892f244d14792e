using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>How the competition works, in four lines.</summary>
public sealed class StarRankRuleViewModel : WindowViewModel<StarRankRuleViewModel>
{
    public string Title => StarRankTexts.TitleOf(GameStart.Instance.StarRankService.IsSeafaringFestival);

    public string Tip1 => StarRankTexts.Text(StarRankTexts.Rules[0]);

    public string Tip2 => StarRankTexts.Text(StarRankTexts.Rules[1]);

    public string Tip3 => StarRankTexts.Text(StarRankTexts.Rules[2]);

    public string Tip4 => StarRankTexts.Text(StarRankTexts.Rules[3]);

    public ICommand CloseCommand => Click(Close);

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }
}
