/*
 * Shows another team and sends the request to join it. The team must be set before Show, which
 * builds the member rows from it, while the texts read it on each access. A join runs from the
 * button through the level check to the service; success sets IsJoinTeam before closing, so the
 * opener can read the outcome once Hide notifies it.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Another team's details and members, with the button to join it when the player's level allows.</summary>
public sealed partial class TeamJoinViewModel : WindowViewModel<TeamJoinViewModel>
{
    private const int TitleId = 2101;
    private const int CannotJoinId = 2008;
    private const int NoReplyId = 2006;
    private const int OpenTypeId = 2107;
    private const int ClosedTypeId = 2108;

    public TradeUnionDetailInfo? currentTradeUnionInfo { get; set; }

    /// <summary>
    /// The search panel reads this after closing, to choose between the detail panel and staying on
    /// the list.
    /// </summary>
    public bool IsJoinTeam { get; private set; }

    [ObservableProperty]
    public partial List<TeamPlayerItemModel> Items { get; set; } = [];

    public string Title => this.GetLocalText(TitleId);

    public string TeamLogoArt => TeamLogo.Art(currentTradeUnionInfo?.logo);

    public string TeamName => currentTradeUnionInfo?.name ?? "";

    public string TeamDescribe => currentTradeUnionInfo?.description ?? "";

    public string MembersText => $"{currentTradeUnionInfo?.MemberCount ?? 0}/{currentTradeUnionInfo?.maxMemberCount ?? 0}";

    public string TeamScoreText => $"{currentTradeUnionInfo?.score ?? 0}";

    public string TeamMinLevelText => $"{currentTradeUnionInfo?.minJoinLevel ?? 0}";

    public string TeamHelpNumText => $"{currentTradeUnionInfo?.weeklyHelps ?? 0}";

    /// <summary>
    /// Any status but Open reads as closed, and so does a missing team.
    /// </summary>
    public string TeamTypeText =>
        this.GetLocalText(currentTradeUnionInfo?.status == (int)TradeUnionState.Open ? OpenTypeId : ClosedTypeId);

    public ICommand CloseCommand => Click(Close);

    public ICommand JoinCommand => Click(OnClickJoinTeamBtn);

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        // Cleared on each opening, or an earlier join would be reported again when the window
        // closes without one.
        IsJoinTeam = false;
        // With asLeader false no row can be kicked, and no kick command is attached.
        Items = TeamPlayerItemModel.Rows(currentTradeUnionInfo, "", asLeader: false);
    }

    public override void Hide()
    {
        base.Hide();
        // The window may be closed while a join is still waiting, so the loading window is taken
        // down here too.
        Root.LoadingService.CloseLoadingWindow();
        NotifyOpener();
    }

    private void OnClickJoinTeamBtn()
    {
        // The level compared is one below GetPlayerLevel: for a minimum of 10, a value of 11
        // passes and 10 is refused.
        if (currentTradeUnionInfo is not { } team || Root.PlayerManager.GetPlayerLevel() - 1 < team.minJoinLevel)
        {
            Tip(CannotJoinId);
            return;
        }

        Interaction = false;
        Root.LoadingService.OpenLoadingWindow(false, true);
        var asked = currentTradeUnionInfo;
        Root.TradeUnionService.JoinTeam(team.teamId ?? "", (replied, joined) =>
        {
            Root.LoadingService.CloseLoadingWindow();
            // Tracked before the check below, since the join has happened whichever team the
            // window holds by now.
            if (joined is not null)
            {
                Root.ZULTrackEventService.TrackEventJoinTeam(joined.name ?? "", joined.MemberCount);
                Root.ZULTrackEventService.TrackEventTeamChange(joined.name);
            }

            // Compares references: if the window was given another team object meanwhile, this
            // reply must not close it or change its state.
            if (asked != currentTradeUnionInfo)
            {
                return;
            }

            if (joined is not null)
            {
                IsJoinTeam = true;
                Close();
                return;
            }

            Interaction = true;
            Tip(replied ? CannotJoinId : NoReplyId);
        });
    }

    private void Tip(int id) => Root.ShowTips(this.GetLocalText(id));
}
