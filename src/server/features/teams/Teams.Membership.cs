/*
 * Handles the requests that change who is in a team and how it is set up. Each handler finds the
 * asker's team through TeamOf and answers a refusal with a reply code before it changes any team.
 * Membership is stored twice, as rows of team_members and as the count in teams.members, so joins
 * and exits go through AddMember and RemoveMember, which change both. Joins, exits and kicks are
 * also posted to the board, after the membership has changed.
 */
namespace Tallowmere.Server;

// Founding, editing, joining and leaving, and the leader's kick.
internal sealed partial class Teams
{
    private static Reply Create(Request request, Sql sql)
    {
        var userId = request.UserId;
        // Trimming comes after the length check, so a name of spaces alone ends up empty and is
        // refused below.
        var name = request.BoundedText("name", MaxNameLength).Trim();
        var form = TeamForm.Of(request);
        var country = request.BoundedText("country", MaxCountryLength);
        if (name == "")
        {
            throw new BadRequestException("name is blank");
        }

        // A player is in one team at most. A create sent twice therefore founds nothing more and
        // gets the existing team's detail with the refusal code.
        if (TeamOf(sql, userId) is { } own)
        {
            return new Reply(ReplyCode.AlreadyInTeamOnCreate, Detail(sql, own, request.Now));
        }

        // A founder at level 5 may ask for a lowest join level of 5, but not 6.
        if (!IsWithinReach(sql, userId, form))
        {
            return new Reply(ReplyCode.NotAllowed);
        }

        KnownPlayers.Meet(request, sql);
        var teamId = NewId();
        // The lower-cased name is the key that Search looks in. The member count starts at 0
        // because AddMember raises it to 1 for the founder.
        sql.Execute($"""
            INSERT INTO teams VALUES ({teamId}, {name}, {name.ToLowerInvariant()}, {form.Logo}, {form.Description},
                {form.Status}, {form.MinJoinLevel}, {country}, {userId}, 0, {WeekOf(request.Now)}, 0)
            """);
        AddMember(sql, teamId, userId, request.Now);
        return Reply.Done(Detail(sql, teamId, request.Now));
    }

    private static Reply Edit(Request request, Sql sql)
    {
        var userId = request.UserId;
        var form = TeamForm.Of(request);
        if (TeamOf(sql, userId) is not { } teamId)
        {
            return new Reply(ReplyCode.NoRecord);
        }

        if (LeaderOf(sql, teamId) != userId || !IsWithinReach(sql, userId, form))
        {
            return new Reply(ReplyCode.NotAllowed);
        }

        // Name and country stay as founded. Members already in stay too, even if they are below
        // the new lowest level.
        sql.Execute($"""
            UPDATE teams SET logo = {form.Logo}, description = {form.Description}, status = {form.Status},
                min_join_level = {form.MinJoinLevel}
            WHERE team_id = {teamId}
            """);
        return Reply.Done();
    }

    private static Reply Join(Request request, Sql sql)
    {
        var (userId, teamId) = (request.UserId, request.Id("teamId"));
        if (TeamOf(sql, userId) is { } own)
        {
            return new Reply(ReplyCode.AlreadyInTeamOnJoin, Detail(sql, own, request.Now));
        }

        // The cast to a nullable tuple makes a missing team come out as null; without it,
        // SingleOrDefault would give (0, 0, 0), which looks like a row.
        var gate = sql.Query(
                $"SELECT status, members, min_join_level FROM teams WHERE team_id = {teamId}",
                row => (Status: row.GetInt32(0), Members: row.GetInt32(1), MinLevel: row.GetInt32(2)))
            .Cast<(int Status, int Members, int MinLevel)?>()
            .SingleOrDefault();
        if (gate is not { } team)
        {
            return new Reply(ReplyCode.NoRecord);
        }

        // With a lowest level of 10, a player at 10 is refused (10 - 1 = 9) and one at 11 gets in.
        if (team.Status != TeamForm.Open || team.Members >= MaxMembers ||
            !MayJoin(PlayerCard.Load(sql, userId).Level, team.MinLevel))
        {
            return new Reply(ReplyCode.TeamRefuses);
        }

        KnownPlayers.Meet(request, sql);
        AddMember(sql, teamId, userId, request.Now);
        Post(sql, teamId, userId, TeamMessage.Join, request.Now, new MessageContent(PublicId.Of(userId)));
        return Reply.Done(Detail(sql, teamId, request.Now));
    }

    private static Reply Leave(Request request, Sql sql)
    {
        var userId = request.UserId;
        if (TeamOf(sql, userId) is not { } teamId)
        {
            return new Reply(ReplyCode.NoRecord);
        }

        RemoveMember(sql, teamId, userId);
        // The last member out takes the team with them, and a message posted then would belong to
        // no team.
        if (sql.Query($"SELECT 1 FROM teams WHERE team_id = {teamId}", _ => true).Count > 0)
        {
            Post(sql, teamId, userId, TeamMessage.Leave, request.Now, new MessageContent(PublicId.Of(userId)));
        }

        return Reply.Done();
    }

    private static Reply Kick(Request request, Sql sql)
    {
        var (userId, kicked) = (request.UserId, request.Id("kickUserId"));
        if (TeamOf(sql, userId) is not { } teamId)
        {
            return new Reply(ReplyCode.NoRecord);
        }

        if (LeaderOf(sql, teamId) != userId || kicked == PublicId.Of(userId))
        {
            return new Reply(ReplyCode.NotAllowed);
        }

        // The request names the member by public id, while rows are keyed by user id. Searching
        // within the leader's own team makes anyone outside it NoRecord.
        var member = sql.Query(
                $"SELECT user_id FROM team_members WHERE team_id = {teamId} AND public_id = {kicked}", row => row.GetString(0))
            .SingleOrDefault();
        if (member is null)
        {
            return new Reply(ReplyCode.NoRecord);
        }

        RemoveMember(sql, teamId, member);
        var content = new MessageContent(kicked) { KickedNickname = PlayerCard.Load(sql, member).Nick };
        // The leader is the message's sender; its content names the kicked player.
        Post(sql, teamId, userId, TeamMessage.Kick, request.Now, content);
        return Reply.Done();
    }

    /// <summary>As the join pop-up checks: the level below the player's own must reach the team's lowest.</summary>
    private static bool MayJoin(int level, int minJoinLevel) => PlayedLevel(level) - 1 >= minJoinLevel;

    /// <summary>The game's stepper takes the lowest join level no higher than the leader's own level.</summary>
    private static bool IsWithinReach(Sql sql, string leaderId, TeamForm form) =>
        form.MinJoinLevel <= PlayedLevel(PlayerCard.Load(sql, leaderId).Level);

    /// <summary>A player whose save has not come yet is at the first level, as every game starts.</summary>
    private static int PlayedLevel(int savedLevel) => Math.Max(FirstLevel, savedLevel);

    private static string LeaderOf(Sql sql, string teamId) =>
        sql.Query($"SELECT leader_id FROM teams WHERE team_id = {teamId}", row => row.GetString(0)).Single();

    /// <summary>
    /// The insert fails if the player already has a row, so callers check TeamOf first.
    /// </summary>
    private static void AddMember(Sql sql, string teamId, string userId, long now)
    {
        sql.Execute($"INSERT INTO team_members VALUES ({userId}, {PublicId.Of(userId)}, {teamId}, {now}, {WeekOf(now)}, 0)");
        sql.Execute($"UPDATE teams SET members = members + 1 WHERE team_id = {teamId}");
    }

    /// <summary>A leaving leader hands over to the member ranked first; the last one out deletes the team.</summary>
    private static void RemoveMember(Sql sql, string teamId, string userId)
    {
        sql.Execute($"DELETE FROM team_members WHERE user_id = {userId}");
        sql.Execute($"UPDATE teams SET members = members - 1 WHERE team_id = {teamId}");
        // Read after the delete, so the leaver can't be picked as the next leader.
        var rest = MembersOf(sql, teamId);
        if (rest.Count == 0)
        {
            sql.Execute($"DELETE FROM team_messages WHERE team_id = {teamId}");
            sql.Execute($"DELETE FROM chat_lines WHERE team_id = {teamId}");
            sql.Execute($"DELETE FROM teams WHERE team_id = {teamId}");
        }
        else if (LeaderOf(sql, teamId) == userId)
        {
            sql.Execute($"UPDATE teams SET leader_id = {rest[0].UserId} WHERE team_id = {teamId}");
        }
    }
}
