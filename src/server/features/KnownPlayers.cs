namespace Tallowmere.Server;

/// <summary>
/// The user ids that the server has stored something for. A save marks its own id; this table holds every other that a
/// team or a star list has taken, so that an id counts as a new player once, with the first thing stored for it,
/// whichever path that comes by.
/// </summary>
internal static class KnownPlayers
{
    /// <summary>
    /// After the tables it reads. It runs at every start but fills only an empty table: a file from before the table
    /// holds members and entrants without one, and from its first start here each of them is known. A limit of none
    /// ends the statement before the union is gathered, which a filter on its rows would gather first at every start.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS known_players (user_id TEXT PRIMARY KEY) WITHOUT ROWID;
        INSERT INTO known_players
        SELECT user_id FROM (
            SELECT user_id FROM team_members UNION SELECT user_id FROM star_members UNION SELECT user_id FROM mails
            UNION SELECT user_id FROM help_requests UNION SELECT user_id FROM chat_pace)
        LIMIT CASE WHEN EXISTS (SELECT 1 FROM known_players) THEN 0 ELSE -1 END
        """;

    /// <summary>Counts the request's user id as a new player if nothing is stored for it yet, and then knows it.</summary>
    public static void Meet(Request request, Sql sql)
    {
        var userId = request.UserId;
        if (!CloudSaves.Has(sql, userId) && !IsKnown(sql, userId))
        {
            request.CountNewPlayer();
            sql.Execute($"INSERT INTO known_players VALUES ({userId})");
        }
    }

    /// <summary>Whether a team or a star list has taken the id; its save, if any, is not asked.</summary>
    public static bool IsKnown(Sql sql, string userId) =>
        sql.Query($"SELECT 1 FROM known_players WHERE user_id = {userId}", _ => true).Count > 0;
}
