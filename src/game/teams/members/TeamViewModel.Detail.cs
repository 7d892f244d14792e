/*
 * Drives the detail panel of the team window. The header properties read the service's current
 * team on each access, so RefreshTeamInfo, which rebuilds the rows and announces the change, is
 * what brings new data to the screen. Each request takes a token from Begin, and its reply touches
 * the panel only while that token is current. Paths that stay on the panel must set Interaction to
 * true again, or it would take no more clicks.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

// The detail panel: the player's team and its members. The leader edits and removes members; anyone may leave.
public sealed partial class TeamViewModel
{
    private const int KickRefusedId = 2304;
    private const int LeaveRefusedId = 2305;

    [ObservableProperty]
    public partial List<TeamPlayerItemModel> MemberItems { get; set; } = [];

    /// <summary>The member the kick view was opened for, by digest: it outlives no list rebuild and no panel.</summary>
    [ObservableProperty]
    public partial TeamPlayerItemModel? KickTarget { get; set; }

    public TradeUnionDetailInfo? Team => Service.CurrentTradeUnionInfo;

    public bool IsLeader => Service.IsLeader;

    public string TeamName => Team?.name ?? "";

    public string TeamDescribe => Team?.description ?? "";

    public string TeamLogoArt => TeamLogo.Art(Team?.logo);

    public string MembersText => $"{Team?.MemberCount ?? 0}/{Team?.maxMemberCount ?? 0}";

    public string ScoreText => $"{Team?.score ?? 0}";

    public string MinLevelText => $"{Team?.minJoinLevel ?? 0}";

    public string HelpNumText => $"{Team?.weeklyHelps ?? 0}";

    public string TeamStatusText => TypeText(Team?.status ?? 0);

    public ICommand DetailTabCommand => Click(() => SwitchTo(ShowWindowType.DetailTeam));

    public ICommand ChatTabCommand => Click(() => SwitchTo(ShowWindowType.ChatTeam));

    public ICommand KickCommand => Click(() =>
    {
        if (KickTarget is { } target)
        {
            // Cleared before the request, so the kick view closes at once; the local target still
            // holds the digest to send.
            KickTarget = null;
            RequestKickMember(target.UserID);
        }
    });

    public ICommand KickCloseCommand => Click(() => KickTarget = null);

    public ICommand EditorCommand => Click(() =>
    {
        if (!IsLeader)
        {
            return;
        }

        var token = Begin(overlay: false);
        Root.UIManager.OpenTeamEditorWindow(editor =>
        {
            // If the panel has moved on while the editor was open, the token no longer matches and
            // the newer state is left alone.
            if (token == showing)
            {
                RefreshTeamInfo();
                Interaction = true;
            }
        });
    });

    public ICommand LeaveCommand => Click(() =>
    {
        var token = Begin(overlay: false);
        Root.UIManager.OpenTeamSureWindow(isYes =>
        {
            if (token != showing)
            {
                return;
            }

            // A yes keeps input off, because the leave request takes over from here; only a no
            // gives it back.
            if (isYes)
            {
                RequestLeaveTeam();
            }
            else
            {
                Interaction = true;
            }
        });
    });

    private void ShowDetail()
    {
        if (!Service.IsInSelfTeam)
        {
            SwitchTo(ShowWindowType.SearchTeam);
            return;
        }

        // Draws the team the service already holds, then asks for a newer one, so the panel need
        // not wait for the reply.
        RefreshTeamInfo();
        RequestSelfTeamInfo();
    }

    /// <summary>Reads the header and the rows again from the service's team.</summary>
    private void RefreshTeamInfo()
    {
        var rows = TeamPlayerItemModel.Rows(Team, Own, IsLeader);
        foreach (var row in rows)
        {
            // Each row gets a command, but one that cannot be kicked assigns the present target to
            // itself, so tapping it neither opens nor closes the kick view.
            row.KickCommand = Click(() => KickTarget = row.CanKick ? row : KickTarget);
        }

        MemberItems = rows;
        // The rebuilt rows are new objects, so the target is found again by digest. It becomes
        // null when that member is gone or may no longer be kicked.
        if (KickTarget is { } target)
        {
            KickTarget = rows.FirstOrDefault(row => row.UserID == target.UserID && row.CanKick);
        }

        // An empty name tells listeners that all properties may have changed; the header ones are
        // computed and raise nothing themselves.
        OnPropertyChanged(string.Empty);
    }

    private void RequestKickMember(string memberId)
    {
        var token = Begin();
        Service.KickTeamMember(memberId, (replied, done) =>
        {
            if (!Landed(token))
            {
                return;
            }

            if (!done)
            {
                // Without a reply the tip says so; a reply that is not done means the kick was
                // refused.
                Tip(replied ? KickRefusedId : NoReplyId);
            }

            RefreshTeamInfo();
            Interaction = true;
            if (done)
            {
                // The score is the members' levels summed by the server: only its answer says it without the one removed.
                RequestSelfTeamInfo();
            }
        });
    }

    private void RequestLeaveTeam()
    {
        var token = Begin();
        Service.LeaveTeam((replied, done) =>
        {
            // Tracked before the token check, since the team has been left even if the panel is no
            // longer showing.
            if (done)
            {
                Root.ZULTrackEventService.TrackEventTeamChange("");
            }

            if (!Landed(token))
            {
                return;
            }

            if (done)
            {
                SwitchTo(ShowWindowType.SearchTeam);
                return;
            }

            Tip(replied ? LeaveRefusedId : NoReplyId);
            Interaction = true;
        });
    }
}
