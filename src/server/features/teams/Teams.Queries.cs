using System.Runtime.CompilerServices;

namespace Tallowmere.Server;

// What a team shows: its detail with the members, and the lists that a player without one chooses from.
internal sealed partial class Teams
{
    // The team's one hole is {0}.
    private const string MembersQuery = $$"""
        SELECT m.user_id, m.week, m.weekly_helps, {{PlayerCard.SaveColumns}}
        FROM team_members m LEFT JOIN saves s USING (user_id) WHERE m.team_id = {0}
        """;

    private static Reply QueryUserTeam(Request request, Sql sql) =>
        TeamOf(sql, request.UserId) is { } teamId ? Reply.Done(Detail(sql, teamId, request.Now)) : new Reply(ReplyCode.NoRecord);

    private static Reply QueryTeamInfo(Request request, Sql sql) =>
        Detail(sql, request.Id("teamId"), request.Now) is { } detail ? Reply.Done(detail) : new Reply(ReplyCode.NoRecord);

    /// <summary>Teams that would take the player now, as a join checks the level, the fullest first.</summary>
    private static Reply QueryTeams(Request request, Sql sql)
    {
        var level = PlayerCard.Load(sql, request.UserId).Level;
        return Reply.Done(Rows(sql, $"""
            SELECT team_id, name, logo, members, min_join_level FROM teams
            WHERE status = {TeamForm.Open} AND members < {MaxMembers} AND min_join_level <= {PlayedLevel(level) - 1}
            ORDER BY members DESC, rowid DESC LIMIT {ListedTeams}
            """));
    }

    /// <summary>A literal piece of the name in any case: the text is only ever a value, never a pattern.</summary>
    private static Reply Search(Request request, Sql sql)
    {
        var piece = request.BoundedText("name", MaxNameLength).Trim().ToLowerInvariant();
        return Reply.Done(Rows(sql, $"""
            SELECT team_id, name, logo, members, min_join_level FROM teams WHERE instr(name_key, {piece}) > 0
            ORDER BY members DESC, rowid LIMIT {ListedTeams}
            """));
    }

    private static List<object> Rows(Sql sql, FormattableString query) => sql.Query(query, row => (object)new
    {
        _id = row.GetString(0),
        name = row.GetString(1),
        logo = row.GetString(2),
        maxMemberCount = MaxMembers,
        curMemberCount = row.GetInt32(3),
        minJoinLevel = row.GetInt32(4),
    });

    /// <summary>Null when there is no such team. Its score is the sum of its members' levels.</summary>
    private static object? Detail(Sql sql, string teamId, long now)
    {
        var week = WeekOf(now);
        var team = sql.Query(
                $"""
                SELECT name, logo, description, min_join_level, leader_id, status, week, weekly_helps
                FROM teams WHERE team_id = {teamId}
                """,
                row => new
                {
                    Name = row.GetString(0),
                    Logo = row.GetString(1),
                    Description = row.GetString(2),
                    MinJoinLevel = row.GetInt32(3),
                    Leader = row.GetString(4),
                    Status = row.GetInt32(5),
                    WeeklyHelps = row.GetInt64(6) == week ? row.GetInt32(7) : 0,
                })
            .SingleOrDefault();
        if (team is null)
        {
            return null;
        }

        var members = MembersOf(sql, teamId);
        return new
        {
            teamId,
            name = team.Name,
            logo = team.Logo,
            description = team.Description,
            maxMemberCount = MaxMembers,
            minJoinLevel = team.MinJoinLevel,
            score = members.Sum(member => (long)member.Card.Level),
            weeklyHelps = team.WeeklyHelps,
            leaderId = PublicId.Of(team.Leader),
            status = team.Status,
            memberList = members.Select(member => new
            {
                md5UserId = member.Card.PublicId,
                nickname = member.Card.Nick,
                avatarUrl = member.Card.Head,
                weeklyHelps = member.Week == week ? member.WeeklyHelps : 0,
                level = member.Card.Level,
            }).ToList(),
        };
    }

    /// <summary>In the order the game ranks them: the highest level first, then by digest.</summary>
    private static List<(string UserId, PlayerCard Card, long Week, int WeeklyHelps)> MembersOf(Sql sql, string teamId) =>
    [
        .. sql.Query(
                FormattableStringFactory.Create(MembersQuery, teamId),
                row => (UserId: row.GetString(0), Card: PlayerCard.Read(row.GetString(0), row, first: 3),
                    Week: row.GetInt64(1), WeeklyHelps: row.GetInt32(2)))
            .OrderByDescending(member => member.Card.Level)
            .ThenBy(member => member.Card.PublicId, StringComparer.Ordinal),
    ];
}
