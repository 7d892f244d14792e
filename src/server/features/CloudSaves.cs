namespace Tallowmere.Server;

/// <summary>One record map for each user id.</summary>
internal sealed class CloudSaves : IServerFeature
{
    private const int NoRecordCode = 102;

    public string Schema =>
        $"CREATE TABLE IF NOT EXISTS saves (user_id TEXT PRIMARY KEY, map TEXT NOT NULL); {SaveOrder.Schema}";

    public IEnumerable<Route> Routes => [new("/v1/queryUserInfo", Query, ReadsOnly: true), new("/v1/saveUserInfo", Save)];

    public static RecordMap? Find(Sql sql, string userId) =>
        sql.Query($"SELECT map FROM saves WHERE user_id = {userId}", row => RecordMap.FromJson(row.GetString(0)))
            .SingleOrDefault();

    public static bool Has(Sql sql, string userId) =>
        sql.Query($"SELECT 1 FROM saves WHERE user_id = {userId}", _ => true).Count > 0;

    private static Reply Query(Request request, Sql sql) =>
        Find(sql, request.UserId) is { } save ? Reply.Done(save.Members) : new Reply(NoRecordCode);

    private static Reply Save(Request request, Sql sql)
    {
        var (userId, upload, place) = (request.UserId, request.EmbeddedObject("data"), SaveOrder.Of(request));
        if (place?.TryKeep(sql, userId) == false)
        {
            // The record took a later upload from that device, which this one would undo: done, so that it goes no more.
            return Reply.Done();
        }

        if (Find(sql, userId) is not { } save)
        {
            // An id that a team or a star list took first was counted then.
            if (!KnownPlayers.IsKnown(sql, userId))
            {
                request.CountNewPlayer();
            }

            save = new RecordMap([]);
        }

        save.Merge(upload);
        sql.Execute($"INSERT INTO saves VALUES ({userId}, {save.ToJson()}) ON CONFLICT DO UPDATE SET map = excluded.map");
        Ranking.Update(sql, userId, save);
        return Reply.Done();
    }
}
