/*
 * Turns a team's member array into row models for both the detail panel and the join pop-up. Rows
 * settles what each row shows and whether it may be kicked; the detail panel attaches the command
 * afterwards.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>One member row; <see cref="UserID"/> is the member's digest.</summary>
public sealed class TeamPlayerItemModel
{
    public bool IsMySelf { get; init; }

    public int RankNo { get; init; }

    public required string UserID { get; init; }

    public required string PlayerName { get; init; }

    public int PlayerLevelNum { get; init; }

    /// <summary>
    /// Needs a non-empty digest, so a member without one is not taken for the leader of a team that
    /// names none.
    /// </summary>
    public bool IsLender { get; init; }

    /// <summary>Only the leader's copy of another member's row offers a kick when tapped.</summary>
    public bool CanKick { get; init; }

    public ICommand? KickCommand { get; set; }

    /// <summary>
    /// A null team or member list gives no rows. Null entries are dropped before numbering, so [a,
    /// null, b] gives ranks 1 and 2; the array's order decides the rank, and nothing is sorted
    /// here.
    /// </summary>
    public static List<TeamPlayerItemModel> Rows(TradeUnionDetailInfo? team, string own, bool asLeader) =>
    [
        .. (team?.memberList ?? []).Where(member => member is not null).Select((member, index) => new TeamPlayerItemModel
        {
            IsMySelf = member.md5UserId == own,
            RankNo = index + 1,
            UserID = member.md5UserId ?? "",
            PlayerName = member.nickname ?? "",
            PlayerLevelNum = member.level,
            IsLender = !string.IsNullOrEmpty(member.md5UserId) && member.md5UserId == team!.leaderId,
            CanKick = asLeader && member.md5UserId != own && !string.IsNullOrEmpty(member.md5UserId),
        }),
    ];
}
