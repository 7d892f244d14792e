using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>Whether to leave the team: the question of the team's own, with the chat lines that leaving loses.</summary>
public sealed partial class TeamSureViewModel : YesNoViewModel
{
    private const int TipId = 2402;
    private const int LinesLostId = 2405;

    public override void Show()
    {
        var waiting = GameStart.Instance.TradeUnionService.ChatOutbox.Lines.Count;
        TipText = waiting == 0
            ? this.GetLocalText(TipId)
            : this.GetLocalText(TipId) + "\n"
                + string.Format(CultureInfo.InvariantCulture, this.GetLocalText(LinesLostId), waiting);
        base.Show();
    }
}
