namespace Q.Framework.MatchGame;

/// <summary>
/// The team button on the home screen, with the count of lives waiting in the inbox. A player without a nickname
/// names themselves first; the team window opens only once they have.
/// </summary>
public sealed class TeamHomeEntry() : ServiceHomeEntry(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex + 1), Tint.Blue)
{
    private const int LabelId = 2001;

    public override HomeSlot Slot => HomeSlot.Teams;

    private static GameStart Root => GameStart.Instance;

    public override void Show(MainMenuCenterViewModel centre)
    {
        Root.TradeUnionService.UserUnreadEmailChangeEvent += OnMails;
        Widget.MainTextStr = centre.GetLocalText(LabelId);
        Widget.Visible = true;
        OnMails(Root.TradeUnionService);
        Root.TradeUnionService.GetUserUnreadEmail();
    }

    public override void Hide() => Root.TradeUnionService.UserUnreadEmailChangeEvent -= OnMails;

    public override void Click()
    {
        if (!string.IsNullOrEmpty(Root.PlayerManager.GetPlayerNick()))
        {
            Root.UIManager.OpenTeamWindow();
            return;
        }

        Root.UIManager.OpenSetPlayerInfoWindow(_ =>
        {
            if (!string.IsNullOrEmpty(Root.PlayerManager.GetPlayerNick()))
            {
                Root.UIManager.OpenTeamWindow();
            }
        });
    }

    private void OnMails(TradeUnionService service)
    {
        if (service.CurrentUserEmailInfos is { Length: > 0 } mails)
        {
            Widget.ShowBadge(mails.Length);
        }
        else
        {
            Widget.HideBadge();
        }
    }
}
