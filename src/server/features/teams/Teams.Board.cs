using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tallowmere.Server;

// The board: chat, help requests and the lives given to them. Every reply is the board as it stands after the change.
internal sealed partial class Teams
{
    /// <summary>
    /// The newest messages a board shows; older ones go as new ones come, except the help requests that are still open.
    /// </summary>
    public const int BoardLength = 50;

    public const int LivesPerHelp = 5;

    /// <summary>Between two help requests of one player, whatever team each was in.</summary>
    public const long HelpCooldownMs = 3 * 60 * 60 * 1000;

    /// <summary>The span in which a member may post as many chat lines as the settings allow.</summary>
    public const long ChatPaceMs = 60 * 1000;

    // Old messages go a score at a time, so that most posts only add one.
    private const int BoardSlack = 20;

    // A help request that still takes lives: fewer came than it asked for, and its asker is still in the team. Its one
    // hole, {0}, is the lives asked for; it reads the row of team_messages in hand.
    private const string OpenHelp = """
        (category = 4 AND json_array_length(json_extract(shown, '$.content'), '$.curProgress') < {0}
            AND EXISTS (SELECT 1 FROM team_members m WHERE m.user_id = sender_id AND m.team_id = team_messages.team_id))
        """;

    // The team is {1}, and {2} the newest messages but one: those messages, and the open help requests before them.
    private const string BoardQuery = $$"""
        SELECT '[' || coalesce(group_concat(shown, ',' ORDER BY message_id DESC), '') || ']'
        FROM team_messages
        WHERE team_id = {1} AND (
            message_id >= coalesce(
                (SELECT message_id FROM team_messages WHERE team_id = {1} ORDER BY message_id DESC LIMIT 1 OFFSET {2}), 0)
            OR {{OpenHelp}})
        """;

    // The team is {1}: every message up to {2} goes but the open help requests.
    private const string TrimQuery = $$"""
        DELETE FROM team_messages WHERE team_id = {1} AND message_id <= {2} AND NOT {{OpenHelp}}
        """;

    private static Reply QueryBoard(Request request, Sql sql) =>
        TeamOf(sql, request.UserId) is { } teamId ? Reply.Done(Board(sql, teamId, request.Now)) : new Reply(ReplyCode.NoRecord);

    /// <summary>
    /// A line that carries its client's <c>lineId</c> is posted once: sent again, however late, as after an answer lost on
    /// its way, it finds that id among its sender's last and gets the board as a post would, neither posted nor counted
    /// again. A line that names its <c>teamId</c> goes to that team only: one that waited while its sender moved to another
    /// is refused, unless that team took it before the move, when it is done as well.
    /// </summary>
    private Reply Chat(Request request, Sql sql)
    {
        var (userId, text, lineId) = (request.UserId, request.BoundedText("content", MaxChatLength), request.ClientKey("lineId"));
        if (text.Trim() == "")
        {
            throw new BadRequestException("content is blank");
        }

        if (TeamOf(sql, userId) is not { } teamId)
        {
            return new Reply(ReplyCode.NoRecord);
        }

        if (request.OptionalId("teamId") is { } named && named != teamId)
        {
            return lineId is not null && IsPosted(sql, named, userId, lineId)
                ? Reply.Done(Board(sql, teamId, request.Now))
                : new Reply(ReplyCode.NotAllowed);
        }

        if (lineId is not null && IsPosted(sql, teamId, userId, lineId))
        {
            return Reply.Done(Board(sql, teamId, request.Now));
        }

        if (!TakeChatTurn(sql, userId, request.Now))
        {
            return new Reply(ReplyCode.TooSoon);
        }

        var content = new MessageContent(PublicId.Of(userId)) { ChatContent = text };
        var number = Post(sql, teamId, userId, TeamMessage.Chat, request.Now, content);
        if (lineId is not null)
        {
            KeepLineId(sql, teamId, userId, lineId, number);
        }

        return Reply.Done(Board(sql, teamId, request.Now));
    }

    private static bool IsPosted(Sql sql, string teamId, string userId, string lineId) => sql.Query(
            $"SELECT 1 FROM chat_lines WHERE team_id = {teamId} AND sender_id = {userId} AND line_id = {lineId}",
            row => row.GetInt32(0))
        .Count > 0;

    /// <summary>
    /// Keeps the id with the sender's last ones and forgets those that came before them: as many rows a sender as a
    /// board holds, for good. A game sends its next line only once the last is taken, so that one device sends again
    /// only its newest; as many as a board shows cover another device of the same player that posted meanwhile.
    /// </summary>
    private static void KeepLineId(Sql sql, string teamId, string userId, string lineId, long number)
    {
        // One past the sender's last, on from the clock times an older build kept, so that no clock orders them.
        sql.Execute($"""
            INSERT INTO chat_lines
            SELECT {teamId}, {userId}, {lineId}, {number}, coalesce(max(posted), 0) + 1
            FROM chat_lines WHERE sender_id = {userId}
            """);
        sql.Execute($"""
            DELETE FROM chat_lines WHERE sender_id = {userId} AND posted <= (
                SELECT posted FROM chat_lines WHERE sender_id = {userId}
                ORDER BY posted DESC LIMIT 1 OFFSET {BoardLength})
            """);
    }

    private static Reply AskForHelp(Request request, Sql sql)
    {
        var userId = request.UserId;
        if (TeamOf(sql, userId) is not { } teamId)
        {
            return new Reply(ReplyCode.NoRecord);
        }

        var last = sql.Query($"SELECT last FROM help_requests WHERE user_id = {userId}", row => row.GetInt64(0));
        if (last is [var then] && request.Now - then < HelpCooldownMs)
        {
            return new Reply(ReplyCode.TooSoon);
        }

        sql.Execute($"INSERT INTO help_requests VALUES ({userId}, {request.Now}) ON CONFLICT DO UPDATE SET last = excluded.last");
        var content = new MessageContent(PublicId.Of(userId)) { SumProgress = LivesPerHelp, CurProgress = [] };
        Post(sql, teamId, userId, TeamMessage.Help, request.Now, content);
        return Reply.Done(Board(sql, teamId, request.Now));
    }

    /// <summary>A life for a team mate who asked and is still in the team, once from each giver, until enough came.</summary>
    private static Reply GiveLife(Request request, Sql sql)
    {
        var (userId, id) = (request.UserId, request.Id("id"));
        if (TeamOf(sql, userId) is not { } teamId)
        {
            return new Reply(ReplyCode.NoRecord);
        }

        var found = long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var messageId)
            ? sql.Query(
                $"""
                SELECT sender_id, json_extract(shown, '$.content') FROM team_messages
                WHERE team_id = {teamId} AND message_id = {messageId} AND category = {TeamMessage.Help}
                """,
                row => (Asker: row.GetString(0), Content: MessageContent.FromJson(row.GetString(1))))
            : [];
        if (found is not [var help])
        {
            return new Reply(ReplyCode.NoRecord);
        }

        var giver = PublicId.Of(userId);
        var given = help.Content.CurProgress ?? [];
        if (help.Asker == userId || given.Contains(giver) || given.Count >= LivesPerHelp || TeamOf(sql, help.Asker) != teamId)
        {
            return new Reply(ReplyCode.CannotGive);
        }

        var content = help.Content with { CurProgress = [.. given, giver] };
        sql.Execute($"""
            UPDATE team_messages SET shown = json_set(shown, '$.content', {content.ToJson()})
            WHERE team_id = {teamId} AND message_id = {messageId}
            """);
        CountHelp(sql, teamId, userId, request.Now);
        Mails.Send(sql, help.Asker, Mails.LifeGift, new MessageContent(giver).ToJson(), request.Now);
        return Reply.Done(Board(sql, teamId, request.Now));
    }

    private static void CountHelp(Sql sql, string teamId, string userId, long now)
    {
        var week = WeekOf(now);
        sql.Execute($"""
            UPDATE teams SET weekly_helps = CASE WHEN week = {week} THEN weekly_helps + 1 ELSE 1 END, week = {week}
            WHERE team_id = {teamId}
            """);
        sql.Execute($"""
            UPDATE team_members SET weekly_helps = CASE WHEN week = {week} THEN weekly_helps + 1 ELSE 1 END, week = {week}
            WHERE user_id = {userId}
            """);
    }

    /// <summary>Posts the message and answers its number.</summary>
    private static long Post(Sql sql, string teamId, string userId, int category, long now, MessageContent content)
    {
        var nick = PlayerCard.Load(sql, userId).Nick;
        // A team numbers its messages 1, 2, 3…, so that the highest is the newest.
        var number = sql.Query(
                $"""
                INSERT INTO team_messages
                SELECT team, number, category, sender, json_object(
                    'id', CAST(number AS TEXT), 'category', category, 'senderId', sender_public, 'senderNickname', nick,
                    'createTime', now, 'content', content)
                FROM (
                    SELECT {teamId} AS team, coalesce(max(message_id), 0) + 1 AS number, {category} AS category,
                        {userId} AS sender, {PublicId.Of(userId)} AS sender_public, {nick} AS nick, {now} AS now,
                        {content.ToJson()} AS content
                    FROM team_messages WHERE team_id = {teamId})
                RETURNING message_id
                """,
                row => row.GetInt64(0))
            .Single();
        if (number % BoardSlack == 0)
        {
            sql.Execute(FormattableStringFactory.Create(TrimQuery, LivesPerHelp, teamId, number - BoardLength));
        }

        return number;
    }

    /// <summary>Counts the line in the member's minute, or refuses it and changes nothing once that minute is full.</summary>
    private bool TakeChatTurn(Sql sql, string userId, long now) => sql.Query(
            $"""
            INSERT INTO chat_pace VALUES ({userId}, {now}, 1) ON CONFLICT DO UPDATE SET
                lines = CASE WHEN {now} - since >= {ChatPaceMs} THEN 1 ELSE lines + 1 END,
                since = CASE WHEN {now} - since >= {ChatPaceMs} THEN {now} ELSE since END
            WHERE {now} - since >= {ChatPaceMs} OR lines < {chatLinesPerMinute}
            RETURNING lines
            """,
            row => row.GetInt32(0))
        .Count > 0;

    /// <summary>
    /// Newest first, with the server's time to tell their ages by. Each message is kept as the board shows it. Open help
    /// requests stay whatever is said after them, so that chat never takes a team mate's lives away.
    /// </summary>
    private static object Board(Sql sql, string teamId, long now) => new
    {
        curTime = now,
        msgList = StoredJson.Raw(sql.Query(
                FormattableStringFactory.Create(BoardQuery, LivesPerHelp, teamId, BoardLength - 1), row => row.GetString(0))
            .Single()),
    };
}
