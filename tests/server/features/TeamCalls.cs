using System.Text.Json;

namespace Tallowmere.Server.Tests;

/// <summary>The team and mail requests as the game makes them, each expected to be done.</summary>
internal static class TeamCalls
{
    public static string Digest(string userId) => MatchGameUtil.GetMD5Str(userId);

    /// <summary>A player whose cloud save gives a name and a level.</summary>
    public static void Player(this TestServer server, string userId, string nick, int level) =>
        server.Save(userId, $$"""{"4":"{{nick}}","5":"7","6":{{level}}}""");

    public static (string, object?)[] CreateBody(string userId, string name, int status = 1, int minJoinLevel = 0) =>
    [
        ("userId", userId), ("logo", "104"), ("name", name), ("description", "We play daily"), ("status", status),
        ("minJoinLevel", minJoinLevel), ("country", "NZ"), ("data", ""),
    ];

    public static string Create(this TestServer server, string userId, string name, int status = 1, int minJoinLevel = 0) =>
        server.Done("createTeam", CreateBody(userId, name, status, minJoinLevel)).GetProperty("teamId").GetString()!;

    public static JsonElement Join(this TestServer server, string userId, string teamId) =>
        server.Done("joinTeam", ("userId", userId), ("teamId", teamId));

    /// <summary>The id of the new help request, the newest message on the board.</summary>
    public static string AskForHelp(this TestServer server, string userId) =>
        server.Done("applyHelpInTeam", ("userId", userId)).GetProperty("msgList")[0].GetProperty("id").GetString()!;

    public static JsonElement Give(this TestServer server, string userId, string messageId) =>
        server.Done("givingLifeInTeam", ("userId", userId), ("id", messageId));

    /// <summary>Chat lines from one member, as fast as the server lets one member post.</summary>
    public static void Chat(this TestServer server, string userId, int lines, SteppedClock clock)
    {
        foreach (var line in Enumerable.Range(0, lines))
        {
            server.Done("chatInTeam", ("userId", userId), ("content", $"line {line}"));
            clock.Now += TimeSpan.FromMilliseconds(Teams.ChatPaceMs / ServerSettings.DefaultChatLinesPerMinute);
        }
    }

    /// <summary>
    /// Lines "{prefix} 0", "{prefix} 1"… with the ids "{prefix}-0", "{prefix}-1"…, as fast as the server lets one
    /// member post: a line whose id the server knows is not posted again.
    /// </summary>
    public static void LinesWithIds(this TestServer server, string userId, string prefix, int lines, SteppedClock clock)
    {
        foreach (var line in Enumerable.Range(0, lines))
        {
            server.LineWithId(userId, prefix, line);
            clock.Now += TimeSpan.FromMilliseconds(Teams.ChatPaceMs / ServerSettings.DefaultChatLinesPerMinute);
        }
    }

    public static JsonElement LineWithId(this TestServer server, string userId, string prefix, int line) =>
        server.Done("chatInTeam", ("userId", userId), ("content", $"{prefix} {line}"), ("lineId", $"{prefix}-{line}"));

    public static string[] MailsOf(this TestServer server, string userId) =>
    [
        .. server.Done("queryUserEmail", ("userId", userId)).EnumerateArray().Select(mail => mail.GetProperty("id").GetString()!),
    ];

    public static JsonElement Done(this TestServer server, string path, params (string Name, object? Value)[] members)
    {
        var reply = server.Send(path, members);
        Assert.Equal(1, reply.Code());
        return reply.TryGetProperty("data", out var data) ? data : default;
    }
}
