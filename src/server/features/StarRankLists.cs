using System.Runtime.CompilerServices;
using System.Globalization;

namespace Tallowmere.Server;

/// <summary>
/// The weekly star competition: the players of one period in lists of twenty, each with the highest total it has sent.
/// A period is only a key to the server; its times are the players' own clocks, never compared with the server's.
/// </summary>
internal sealed class StarRankLists : IServerFeature
{
    public const int ListSize = 20;

    // The list's one hole is {0}.
    private const string ListingQuery = $$"""
        SELECT m.user_id, m.stars, m.timer, {{PlayerCard.SaveColumns}}
        FROM star_members m LEFT JOIN saves s USING (user_id) WHERE m.list_id = {0}
        ORDER BY m.stars DESC, m.timer, m.user_id
        """;

    // A list's members lie side by side, and a period fills one list at a time, so that a join writes few pages.
    public string Schema => """
        CREATE TABLE IF NOT EXISTS star_lists (
            list_id INTEGER PRIMARY KEY, start_time INTEGER NOT NULL, end_time INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS star_filling (
            start_time INTEGER NOT NULL, end_time INTEGER NOT NULL, list_id INTEGER NOT NULL, members INTEGER NOT NULL,
            PRIMARY KEY (start_time, end_time)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS star_members (
            list_id INTEGER NOT NULL, user_id TEXT NOT NULL, start_time INTEGER NOT NULL, end_time INTEGER NOT NULL,
            stars INTEGER NOT NULL, timer INTEGER NOT NULL, PRIMARY KEY (list_id, user_id)) WITHOUT ROWID;
        CREATE UNIQUE INDEX IF NOT EXISTS star_members_by_player ON star_members (start_time, end_time, user_id)
        """;

    public IEnumerable<Route> Routes =>
    [
        new("/v1/joinList", Join),
        new("/v1/saveDataToList", Save),
        new("/v1/queryListById", QueryById, ReadsOnly: true),
        new("/v1/queryListByDate", QueryByDate, ReadsOnly: true),
    ];

    private static Reply Join(Request request, Sql sql)
    {
        var userId = request.UserId;
        var (start, end) = (request.Number("startTime"), request.Number("endTime"));
        var points = StarPoints.Of(request);
        if (ListOf(sql, userId, start, end) is { } joined)
        {
            KeepLarger(sql, joined, userId, points);
            return Listing(sql, joined);
        }

        KnownPlayers.Meet(request, sql);

        // The list that the period is filling takes the player, unless it is full or there is none yet (list 0).
        var listId = sql.Query(
                $"""
                INSERT INTO star_filling VALUES ({start}, {end}, 0, 1) ON CONFLICT DO UPDATE SET
                    list_id = CASE WHEN members < {ListSize} THEN list_id ELSE 0 END,
                    members = CASE WHEN members < {ListSize} THEN members + 1 ELSE 1 END
                RETURNING list_id
                """,
                row => row.GetInt64(0))
            .Single();
        if (listId == 0)
        {
            listId = sql.Query(
                    $"INSERT INTO star_lists (start_time, end_time) VALUES ({start}, {end}) RETURNING list_id",
                    row => row.GetInt64(0))
                .Single();
            sql.Execute($"UPDATE star_filling SET list_id = {listId} WHERE start_time = {start} AND end_time = {end}");
        }

        sql.Execute($"INSERT INTO star_members VALUES ({listId}, {userId}, {start}, {end}, {points.Stars}, {points.Timer})");
        return Listing(sql, listId);
    }

    private static Reply Save(Request request, Sql sql)
    {
        var (userId, listId) = (request.UserId, ListIdOf(request));
        var points = StarPoints.Of(request);
        if (!IsMember(sql, listId, userId))
        {
            return new Reply(ReplyCode.NotAllowed);
        }

        KeepLarger(sql, listId, userId, points);
        return Reply.Done();
    }

    private static Reply QueryById(Request request, Sql sql) => Listing(sql, ListIdOf(request));

    /// <summary>An id that no list can have is no list's.</summary>
    private static long ListIdOf(Request request) =>
        long.TryParse(request.Id("listId"), NumberStyles.None, CultureInfo.InvariantCulture, out var listId) ? listId : 0;

    private static Reply QueryByDate(Request request, Sql sql) =>
        ListOf(sql, request.UserId, request.Number("startTime"), request.Number("endTime")) is { } listId
            ? Listing(sql, listId)
            : new Reply(ReplyCode.NoRecord);

    private static long? ListOf(Sql sql, string userId, long start, long end) => sql.Query(
            $"SELECT list_id FROM star_members WHERE start_time = {start} AND end_time = {end} AND user_id = {userId}",
            row => (long?)row.GetInt64(0))
        .SingleOrDefault();

    private static bool IsMember(Sql sql, long listId, string userId) =>
        sql.Query($"SELECT 1 FROM star_members WHERE list_id = {listId} AND user_id = {userId}", _ => true).Count > 0;

    /// <summary>Totals only grow in a period, so of two uploads that crossed on the way the larger is the later.</summary>
    private static void KeepLarger(Sql sql, long listId, string userId, StarPoints points) => sql.Execute($"""
        UPDATE star_members SET stars = {points.Stars}, timer = {points.Timer}
        WHERE list_id = {listId} AND user_id = {userId} AND stars < {points.Stars}
        """);

    private static Reply Listing(Sql sql, long listId)
    {
        var userArray = sql.Query(FormattableStringFactory.Create(ListingQuery, listId), row =>
        {
            var card = PlayerCard.Read(row.GetString(0), row, first: 3);
            return new
            {
                md5UserId = card.PublicId,
                nickname = card.Nick,
                avatarUrl = card.Head,
                starNum = row.GetInt32(1),
                timer = row.GetInt64(2),
            };
        });
        return userArray.Count > 0
            ? Reply.Done(new { listId = listId.ToString(CultureInfo.InvariantCulture), userArray })
            : new Reply(ReplyCode.NoRecord);
    }
}
