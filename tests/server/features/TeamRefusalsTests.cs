/*
 * Posts forbidden and malformed requests to a running web server and checks the code of the
 * answer, that no raw user id comes back in it, and that the data folder is the same afterwards. A
 * row of ForbiddenActs gives the path, the body and the expected refusal, with marks where an id
 * is known only at run time. The fixture builds its teams, requests and mails through the server's
 * own calls, then opens the port, and its Resolve swaps the marks just before a body is posted.
 * The rows share that one fixture, so they rely on a refusal leaving it untouched.
 */
using System.Text.Json;
using static Tallowmere.Server.Tests.TeamCalls;

namespace Tallowmere.Server.Tests;

/// <summary>A client of its own, on a port, tries each act that the team rules forbid: refused, it changes nothing.</summary>
public sealed class TeamRefusalsTests(TeamRefusalsTests.Teams teams) : IClassFixture<TeamRefusalsTests.Teams>
{
    /// <summary>
    /// An HTTP status, unlike the other refusals in the table, which are codes inside a 200 answer.
    /// The test tells the two kinds apart by this value.
    /// </summary>
    private const int Malformed = 400;

    /// <summary>
    /// One character past the limit, so the shortest name that is too long. The global:: prefix is
    /// needed because the nested fixture hides the server's own Teams class.
    /// </summary>
    private static readonly string Long = new('n', global::Tallowmere.Server.Teams.MaxNameLength + 1);
    private static readonly string LongText = new('d', global::Tallowmere.Server.Teams.MaxChatLength + 1);

    /// <summary>
    /// The table is static and cannot hold the fixture's ids, so "@" names stand for ids and "#"
    /// marks a user id to be digested. The kick of a bare "secret-mate" goes out as a raw id and
    /// finds nobody, though that player is in the team. Two rows sit just past a level: the leader
    /// at 40 asks for a lowest level of 41, the lone player at 10 asks for 11.
    /// </summary>
    public static TheoryData<string, (string, object?)[], int> ForbiddenActs => new()
    {
        { "editTeam", Edit("secret-mate"), ReplyCode.NotAllowed },
        { "editTeam", Edit("secret-solo"), ReplyCode.NoRecord },
        { "kickTeamMember", [("userId", "secret-mate"), ("kickUserId", "#secret-lead")], ReplyCode.NotAllowed },
        { "kickTeamMember", [("userId", "secret-lead"), ("kickUserId", "#secret-lead")], ReplyCode.NotAllowed },
        { "kickTeamMember", [("userId", "secret-lead"), ("kickUserId", "#secret-shut")], ReplyCode.NoRecord },
        { "kickTeamMember", [("userId", "secret-lead"), ("kickUserId", "secret-mate")], ReplyCode.NoRecord },
        { "createTeam", CreateBody("secret-mate", "Second"), ReplyCode.AlreadyInTeamOnCreate },
        { "joinTeam", [("userId", "secret-mate"), ("teamId", "@shut")], ReplyCode.AlreadyInTeamOnJoin },
        { "joinTeam", [("userId", "secret-solo"), ("teamId", "@shut")], ReplyCode.TeamRefuses },
        { "joinTeam", [("userId", "secret-solo"), ("teamId", "@elite")], ReplyCode.TeamRefuses },
        { "joinTeam", [("userId", "secret-solo"), ("teamId", "@full")], ReplyCode.TeamRefuses },
        { "joinTeam", [("userId", "secret-solo"), ("teamId", "@edge")], ReplyCode.TeamRefuses },
        { "editTeam", [.. Edit("secret-lead").Select(With("minJoinLevel", 41))], ReplyCode.NotAllowed },
        { "createTeam", CreateBody("secret-solo", "Mine", minJoinLevel: 11), ReplyCode.NotAllowed },
        { "joinTeam", [("userId", "secret-solo"), ("teamId", "Moss")], ReplyCode.NoRecord },
        { "leaveTeam", [("userId", "secret-solo")], ReplyCode.NoRecord },
        { "applyHelpInTeam", [("userId", "secret-mate")], ReplyCode.TooSoon },
        { "applyHelpInTeam", [("userId", "secret-solo")], ReplyCode.NoRecord },
        { "givingLifeInTeam", [("userId", "secret-mate"), ("id", "@mate-help")], ReplyCode.CannotGive },
        { "givingLifeInTeam", [("userId", "secret-lead"), ("id", "@mate-help")], ReplyCode.CannotGive },
        { "givingLifeInTeam", [("userId", "secret-mate"), ("id", "@full-help")], ReplyCode.CannotGive },
        { "givingLifeInTeam", [("userId", "secret-mate"), ("id", "@gone-help")], ReplyCode.CannotGive },
        { "givingLifeInTeam", [("userId", "secret-shut"), ("id", "@mate-help")], ReplyCode.NoRecord },
        { "givingLifeInTeam", [("userId", "secret-mate"), ("id", "@chat")], ReplyCode.NoRecord },
        { "givingLifeInTeam", [("userId", "secret-solo"), ("id", "@mate-help")], ReplyCode.NoRecord },
        { "completeUserEmail", [("userId", "secret-lead"), ("emailId", "@mate-mail"), ("data", "")], ReplyCode.NoRecord },
        { "completeUserEmail", [("userId", "secret-mate"), ("emailId", "1 OR 1=1"), ("data", "")], ReplyCode.NoRecord },
        { "multiCompleteUserEmail", Claim("@g1-mail", "@mate-mail"), ReplyCode.NoRecord },
        { "multiCompleteUserEmail", Claim("@g1-mail", "@g1-mail"), ReplyCode.NoRecord },
        { "chatInTeam", [("userId", "secret-solo"), ("content", "hello")], ReplyCode.NoRecord },
        { "chatInTeam", [("userId", "secret-mate"), ("content", "hello"), ("teamId", "@shut")], ReplyCode.NotAllowed },
        { "queryTeamMsg", [("userId", "secret-solo")], ReplyCode.NoRecord },
        { "createTeam", CreateBody("secret-solo", Long), Malformed },
        { "createTeam", CreateBody("secret-solo", "   "), Malformed },
        { "createTeam", [.. CreateBody("secret-solo", "Mine").Select(With("logo", "../../etc/passwd"))], Malformed },
        { "createTeam", [.. CreateBody("secret-solo", "Mine").Select(With("logo", "99"))], Malformed },
        { "createTeam", CreateBody("secret-solo", "Mine", status: 3), Malformed },
        { "editTeam", [.. Edit("secret-lead").Select(With("minJoinLevel", -1))], Malformed },
        { "editTeam", [.. Edit("secret-lead").Select(With("description", LongText))], Malformed },
        { "chatInTeam", [("userId", "secret-lead"), ("content", LongText)], Malformed },
        { "chatInTeam", [("userId", "secret-lead"), ("content", " \n ")], Malformed },
        { "chatInTeam", Line("'; DELETE FROM team_messages; --"), Malformed },
        { "chatInTeam", Line(new string('f', Request.MaxClientKeyLength + 1)), Malformed },
        { "chatInTeam", Line(""), Malformed },
        { "chatInTeam", Line(17), Malformed },
        { "searchTeam", [("name", Long)], Malformed },
        { "multiCompleteUserEmail", [("userId", "secret-g1"), ("listId", "@g1-mail"), ("data", "")], Malformed },
        { "multiCompleteUserEmail", [("userId", "secret-g1"), ("listId", Array.Empty<string>()), ("data", "")], Malformed },
        { "multiCompleteUserEmail", Claim(["@g1-mail", .. Enumerable.Range(1, Mails.Listed).Select(n => $"{n}")]), Malformed },
        { "joinTeam", [("userId", "secret-solo")], Malformed },
        { "givingLifeInTeam", [("userId", "secret-lead"), ("id", 5)], Malformed },
    };

    [Theory]
    [MemberData(nameof(ForbiddenActs))]
    public async Task A_forbidden_act_is_refused_and_changes_nothing(string path, (string, object?)[] members, int refusal)
    {
        // Taken before the request goes out and compared after the answer, so a refusal that still
        // wrote something fails here even when its code is right.
        var before = Wire.Contents(teams.Folder);

        var request = RawHttp.Post(teams.Url, path, Wire.Body([.. members.Select(teams.Resolve)]));
        var (status, body) = await RawHttp.Exchange(teams.Url, request);

        // A malformed request must give status 400, and its body is not parsed. Any other refusal
        // must give status 200 with the code in the body, so a row expecting NoRecord compares
        // (200, NoRecord).
        Assert.Equal(
            refusal == Malformed ? (Malformed, (int?)null) : (200, refusal),
            (status, status == 200 ? JsonElement.Parse(body).Code() : (int?)null));
        // The fixture's user ids start with "secret-" while the saved nicknames leave that out, so
        // this word in an answer means a raw id got through.
        Assert.DoesNotContain("secret", body);
        Assert.Equal(before, Wire.Contents(teams.Folder));
    }

    /// <summary>
    /// Takes an object so that a row can send a line id of the wrong type, such as the number 17,
    /// as well as a bad string.
    /// </summary>
    private static (string, object?)[] Line(object lineId) => [("userId", "secret-lead"), ("content", "hi"), ("lineId", lineId)];

    /// <summary>
    /// A complete edit, so a row that changes one member through With is refused for that member
    /// alone.
    /// </summary>
    private static (string, object?)[] Edit(string userId) =>
        [("userId", userId), ("logo", "120"), ("description", "Ours now"), ("status", 2), ("minJoinLevel", 0)];

    private static (string, object?)[] Claim(params string[] mails) =>
        [("userId", "secret-g1"), ("listId", mails), ("data", "")];

    /// <summary>
    /// Swaps the value of the member with this name and passes the others through. A name that the
    /// body lacks changes nothing, so the row would then send the body as it was.
    /// </summary>
    private static Func<(string, object?), (string, object?)> With(string name, object value) =>
        member => member.Item1 == name ? (name, value) : member;

    /// <summary>
    /// Five teams: Moss, open, whose members have asked for lives (one answered once, one five times, one by a player who
    /// left since); Shut, closed; Elite, above the players' levels; Edge, just above the lone player's; and Full. And a
    /// player in none.
    /// </summary>
    public sealed class Teams : IAsyncLifetime
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");
        /// <summary>
        /// Filled while the fixture is built and read by Resolve; a mark missing here would be sent
        /// as plain text.
        /// </summary>
        private readonly Dictionary<string, string> names = [];
        private TestServer server = null!;
        private WebServer web = null!;

        public string Folder => folder.FullName;

        public Uri Url => new(web.Url);

        /// <summary>
        /// The order matters: players need their levels before they create teams, requests need
        /// members to answer them, and mails exist only after a gift.
        /// </summary>
        public async Task InitializeAsync()
        {
            server = new TestServer(Folder);
            (string, int)[] players =
                [("lead", 40), ("mate", 30), ("solo", 10), ("shut", 50), ("elite", 600), ("gone", 20), ("edge", 30)];
            foreach (var (id, level) in players)
            {
                // The nickname is the id without "secret-", which keeps the search for that word
                // in the answers meaningful.
                server.Player($"secret-{id}", id, level);
            }

            var moss = server.Create("secret-lead", "Moss");
            string[] members = ["secret-mate", "secret-gone", .. Enumerable.Range(1, 5).Select(giver => $"secret-g{giver}")];
            foreach (var member in members)
            {
                server.Join(member, moss);
            }

            names["@shut"] = server.Create("secret-shut", "Shut", status: 2);
            names["@elite"] = server.Create("secret-elite", "Elite", minJoinLevel: 500);
            // The lone player's level is 10, yet this team refuses them: the level below their
            // own, 9, has to reach the lowest level asked.
            names["@edge"] = server.Create("secret-edge", "Edge", minJoinLevel: 10);
            names["@full"] = server.Create("secret-full", "Full");
            // Starts at 1 because the creator already holds the first place.
            for (var member = 1; member < global::Tallowmere.Server.Teams.MaxMembers; member++)
            {
                server.Join($"secret-full-{member}", names["@full"]);
            }

            names["@mate-help"] = server.AskForHelp("secret-mate");
            // One gift leaves the request open, so the leader's second gift is refused for being a
            // repeat and not because the request is full.
            server.Give("secret-lead", names["@mate-help"]);
            names["@full-help"] = server.AskForHelp("secret-g1");
            // Five gifts fill this request, so secret-mate, who has not given to it, is still
            // refused.
            foreach (var giver in new[] { "secret-lead", "secret-g2", "secret-g3", "secret-g4", "secret-g5" })
            {
                server.Give(giver, names["@full-help"]);
            }

            names["@gone-help"] = server.AskForHelp("secret-gone");
            // Leaving after asking makes a request whose asker is no longer in the team.
            server.Done("leaveTeam", ("userId", "secret-gone"));
            names["@chat"] = server.Done("chatInTeam", ("userId", "secret-lead"), ("content", "hi"))
                .GetProperty("msgList")[0].GetProperty("id").GetString()!;
            // Single holds because one gift was made to this player; a second would make the
            // fixture fail here.
            names["@mate-mail"] = server.MailsOf("secret-mate").Single();
            names["@g1-mail"] = server.MailsOf("secret-g1")[0];
            web = await WebServer.StartAsync(server.Server);
        }

        /// <summary>Puts the fixture's ids in place of their names, and digests in place of ids marked with "#".</summary>
        public (string, object?) Resolve((string Name, object? Value) member) => member.Value switch
        {
            string name when names.TryGetValue(name, out var id) => (member.Name, id),
            string marked when marked.StartsWith('#') => (member.Name, Digest(marked[1..])),
            string[] listed => (member.Name, listed.Select(name => names.GetValueOrDefault(name, name)).ToArray()),
            _ => member,
        };

        /// <summary>
        /// The port closes before the server behind it, and the folder goes last, once the server
        /// that uses it is disposed.
        /// </summary>
        public async Task DisposeAsync()
        {
            await web.DisposeAsync();
            server.Dispose();
            folder.Delete(recursive: true);
        }
    }
}
