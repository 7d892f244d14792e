using System.Globalization;

namespace Tallowmere.Server;

/// <summary>Each player's mails until they are claimed. Only the owner sees or claims one, and each only once.</summary>
internal sealed class Mails : IServerFeature
{
    /// <summary>A life that a team mate gave.</summary>
    public const int LifeGift = 6;

    /// <summary>The most a reply lists, and the most one batch claims.</summary>
    public const int Listed = 100;

    public string Schema => """
        CREATE TABLE IF NOT EXISTS mails (
            mail_id INTEGER PRIMARY KEY AUTOINCREMENT, user_id TEXT NOT NULL, category INTEGER NOT NULL,
            content TEXT NOT NULL, created INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS mails_by_owner ON mails (user_id, mail_id)
        """;

    public IEnumerable<Route> Routes =>
    [
        new("/v1/queryUserEmail", Query, ReadsOnly: true),
        new("/v1/completeUserEmail", Claim),
        new("/v1/multiCompleteUserEmail", ClaimAll),
    ];

    public static void Send(Sql sql, string userId, int category, string content, long now) =>
        sql.Execute($"INSERT INTO mails (user_id, category, content, created) VALUES ({userId}, {category}, {content}, {now})");

    private static Reply Query(Request request, Sql sql) => Reply.Done(sql.Query(
        $"SELECT mail_id, category, content FROM mails WHERE user_id = {request.UserId} ORDER BY mail_id LIMIT {Listed}",
        row => new
        {
            id = row.GetInt64(0).ToString(CultureInfo.InvariantCulture),
            category = row.GetInt32(1),
            content = row.GetString(2),
        }));

    private static Reply Claim(Request request, Sql sql) => Take(sql, request.UserId, [request.Id("emailId")]);

    private static Reply ClaimAll(Request request, Sql sql) => Take(sql, request.UserId, request.Ids("listId", Listed));

    /// <summary>All of them, or none when any is not the player's to claim.</summary>
    private static Reply Take(Sql sql, string userId, string[] ids)
    {
        var mailIds = ids
            .Select(id => long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var mailId) ? mailId : -1)
            .Distinct()
            .ToList();
        if (mailIds.Count < ids.Length || mailIds.Any(mailId => !Owns(sql, userId, mailId)))
        {
            return new Reply(ReplyCode.NoRecord);
        }

        foreach (var mailId in mailIds)
        {
            sql.Execute($"DELETE FROM mails WHERE mail_id = {mailId}");
        }

        return Reply.Done();
    }

    private static bool Owns(Sql sql, string userId, long mailId) =>
        sql.Query($"SELECT 1 FROM mails WHERE mail_id = {mailId} AND user_id = {userId}", _ => true).Count > 0;
}
