/*
 * Runs the search panel. Opening it asks for suggestions and the search button asks by name, both
 * through RequestTeamItems, which fills SearchItems. Tapping a row fetches that team's details and
 * opens the join pop-up, whose closing leads to the detail panel or back to the list. A reply is
 * checked against the token from Begin and dropped if the panel has moved on.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

// The search panel: the teams the server suggests, or those whose name holds the text, each opened in the join pop-up.
public sealed partial class TeamViewModel
{
    private const int NoTeamsId = 2009;

    private string teamNameInputStr = "";

    /// <summary>What the rows shown were asked for: "" for the server's suggestions.</summary>
    private string listedTeamName = "";

    [ObservableProperty]
    public partial List<TeamItemModel> SearchItems { get; set; } = [];

    [ObservableProperty]
    public partial bool SearchTipVisible { get; set; }

    /// <summary>
    /// Only remembers the typed text; nothing is asked until the search command runs.
    /// </summary>
    public ICommand SearchInputCommand => new RelayCommand<string>(text => teamNameInputStr = text ?? "");

    public ICommand SearchCommand => Click(() => RequestTeamItems(teamNameInputStr));

    /// <summary>
    /// Clearing starts no request, so the rows shown stay until the next search.
    /// </summary>
    public ICommand ClearSearchCommand => new RelayCommand(() =>
    {
        teamNameInputStr = "";
        InputResets++;
    });

    public ICommand CreateTabCommand => Click(() => SwitchTo(ShowWindowType.CreateTeam));

    public ICommand SearchTabCommand => Click(() => SwitchTo(ShowWindowType.SearchTeam));

    private void ShowSearch() => RequestTeamItems("");

    private void RequestTeamItems(string teamName)
    {
        // Kept so that the same list can be asked for again when a tapped team turns out to be
        // gone.
        listedTeamName = teamName;
        var token = Begin();
        Action<bool, TradeUnionInfo[]?> onReply = (replied, teams) =>
        {
            if (!Landed(token))
            {
                return;
            }

            if (!replied)
            {
                Tip(NoReplyId);
            }

            // Only an answer without teams shows this text; when no reply came, the tip has
            // already said so.
            SearchTipVisible = replied && teams is not { Length: > 0 };
            SearchItems = [.. (teams ?? []).Where(team => team is not null).Select(Row)];
            Interaction = true;
        };
        if (teamName == "")
        {
            Service.QueryTeam(onReply);
        }
        else
        {
            Service.SearchTeam(teamName, onReply);
        }
    }

    private TeamItemModel Row(TradeUnionInfo team)
    {
        var row = new TeamItemModel
        {
            TeamID = team._id ?? "",
            TeamName = team.name ?? "",
            TeamCurrentMembers = team.curMemberCount,
            TeamMaxMembers = team.maxMemberCount,
            TeamLogoUrl = team.logo,
            TeamMinLevel = team.minJoinLevel,
        };
        // Set after construction, because the handler captures the row itself.
        row.InfoCommand = Click(() => OnClickTeamInfoBtn(row));
        return row;
    }

    private void OnClickTeamInfoBtn(TeamItemModel item)
    {
        var token = Begin();
        Service.QueryTeamDetailInfo(item.TeamID, (replied, team) =>
        {
            if (!Landed(token))
            {
                return;
            }

            if (!replied)
            {
                Tip(NoReplyId);
            }

            if (team is null && replied)
            {
                // The team is gone since the list came: the list is asked for again, so its row does not stay to be tapped
                // in vain.
                RequestTeamItems(listedTeamName);
                // Interaction is not restored here: the new list request does that when its reply
                // lands.
                return;
            }

            // Only a missing reply gets this far without a team. The tip is already up, so input
            // is simply given back and the list stays.
            if (team is null)
            {
                Interaction = true;
                return;
            }

            Root.UIManager.OpenTeamJoinWindow(team, join =>
            {
                if (token != showing)
                {
                    return;
                }

                // Both are needed: the pop-up may close without a join, and the detail panel sends
                // a player who has no team back to search.
                if (join.IsJoinTeam && Service.IsExistSelfTeam)
                {
                    SwitchTo(ShowWindowType.DetailTeam);
                }
                else
                {
                    Interaction = true;
                }
            });
        });
    }
}
