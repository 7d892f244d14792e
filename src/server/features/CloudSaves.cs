namespace Tallowmere.Server;

/// <summary>
/// One record map for each user id, and its version. An upload that names the version it builds on is laid only over
/// that version; otherwise nothing is laid and the device is told what changed since, to lay over its own record and send
/// what is left. The server never decides between two devices' values: the device that hears of both does.
/// </summary>
internal sealed class CloudSaves : IServerFeature
{
    public string Schema =>
        $"CREATE TABLE IF NOT EXISTS saves (user_id TEXT PRIMARY KEY, map TEXT NOT NULL); {RecordVersion.Schema}";

    public IEnumerable<Route> Routes => [new("/v1/queryUserInfo", Query, ReadsOnly: true), new("/v1/saveUserInfo", Save)];

    public static bool Has(Sql sql, string userId) =>
        sql.Query($"SELECT 1 FROM saves WHERE user_id = {userId}", _ => true).Count > 0;

    private static Reply Query(Request request, Sql sql) => Find(sql, request.UserId) is ({ } save, var version)
        ? Reply.Done(save.Members) with { Version = version.Told(withKinds: true) }
        : new Reply(ReplyCode.NoRecord);

    /// <summary>The record and its version, in one look-up; none, at no version, when there is no record.</summary>
    private static (RecordMap? Save, RecordVersion Version) Find(Sql sql, string userId) => sql.Query($"""
            SELECT map, lineage, number, last_upload, kinds, zones FROM saves LEFT JOIN save_versions USING (user_id)
            WHERE user_id = {userId}
            """,
            row => ((RecordMap?)RecordMap.FromJson(row.GetString(0)), RecordVersion.Of(row, 1)))
        .SingleOrDefault((null, RecordVersion.None));

    private static Reply Save(Request request, Sql sql)
    {
        var (userId, upload, basis) = (request.UserId, request.EmbeddedObject("data"), UploadBasis.Of(request));
        var (save, version) = Find(sql, userId);
        if (basis is not null && basis.Upload == version.LastUpload)
        {
            // Laid already: its answer was lost on the way, or a go-between passed it on twice.
            return Reply.Done() with { Version = version.Told(withKinds: false) };
        }

        if (basis is not null && !version.IsBasisOf(basis))
        {
            return new Reply(ReplyCode.NotInStep, version.ChangedSince(basis, save))
            {
                Version = version.Told(withKinds: true),
            };
        }

        if (save is null)
        {
            // An id that a team or a star list took first was counted then.
            if (!KnownPlayers.IsKnown(sql, userId))
            {
                request.CountNewPlayer();
            }

            save = new RecordMap([]);
        }

        var laid = version.After(save.Merge(upload), basis);
        sql.Execute($"INSERT INTO saves VALUES ({userId}, {save.ToJson()}) ON CONFLICT DO UPDATE SET map = excluded.map");
        laid.Store(sql, userId);
        Ranking.Update(sql, userId, save);
        return Reply.Done() with { Version = laid.Told(withKinds: false) };
    }
}
