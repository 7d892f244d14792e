/*
 * Keeps a row for each ranked player, written as saves arrive and read back as the leaderboard.
 * CloudSaves calls Update with the whole merged record after laying an upload, so Query needs this
 * table alone and parses no save.
 */
namespace Tallowmere.Server;

/// <summary>The best players by level. Its table holds only what everybody may see.</summary>
internal sealed class Ranking : IServerFeature
{
    private const int Places = 50;

    public string Schema => """
        CREATE TABLE IF NOT EXISTS ranking (public_id TEXT PRIMARY KEY, nick TEXT, head TEXT, level INTEGER);
        CREATE INDEX IF NOT EXISTS ranking_by_level ON ranking (level DESC)
        """;

    public IEnumerable<Route> Routes => [new("/v1/queryRankInfo", Query, ReadsOnly: true)];

    public static void Update(Sql sql, string userId, RecordMap save)
    {
        var publicId = PublicId.Of(userId);

        // An identity record only points from an account to the device whose record is the player.
        if (save.TextOf(RecordMap.DeviceId) is not "" and var deviceId && deviceId != userId)
        {
            // An earlier upload may have ranked this id before its record named another device,
            // and that row would otherwise stay listed.
            sql.Execute($"DELETE FROM ranking WHERE public_id = {publicId}");
            return;
        }

        var card = PlayerCard.Of(userId, save);
        sql.Execute($"""
            INSERT INTO ranking VALUES ({publicId}, {card.Nick}, {card.Head}, {card.Level})
            ON CONFLICT DO UPDATE SET nick = excluded.nick, head = excluded.head, level = excluded.level
            """);
    }

    /// <summary>
    /// Ties go by rowid, which the upsert in Update leaves as it was: of two players at level 30,
    /// the one whose row was inserted first comes first.
    /// </summary>
    private static Reply Query(Request request, Sql sql) => Reply.Done(sql.Query(
        $"SELECT public_id, nick, head, level FROM ranking ORDER BY level DESC, rowid LIMIT {Places}",
        row => new Dictionary<string, string>
        {
            [RecordMap.UserId] = row.GetString(0),
            [RecordMap.Nick] = row.GetString(1),
            [RecordMap.Head] = row.GetString(2),
            [RecordMap.Level] = row.GetString(3),
        }));
}
